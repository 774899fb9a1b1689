using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

public enum MovementType
{
    /// <summary>The content goes anywhere.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past its edges and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// Moves <see cref="Content"/> (a child of <see cref="Viewport"/>, itself by default) by dragging,
/// horizontally and or vertically, under the finger from where it pressed, keeping its edges at
/// the viewport's. After a drag the content glides on with its speed (inertia) and springs back
/// when it was pulled past an edge (elasticity). Normalized positions run from 0 to 1: left to right, and bottom to top.
/// Content smaller than the viewport sits by its pivot. Give the viewport a <see cref="RectMask"/>
/// to clip the content.
///
/// Life cycle: on enable it checks the content's place; its late step glides, springs and measures
/// the speed of a drag, on unscaled time.
/// </summary>
public sealed class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private Vector2 _velocity;
    private int _dragPointer = -1;
    private UiRect _viewBounds;
    private UiRect _contentBounds;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _dragPointer >= 0;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> ValueChanged { get; } = new();

    public RectTransform RectTransform => UiObjects.RectOf(this);

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform ViewRect => Viewport ?? RectTransform;

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Lays the content out now and shows its end: the bottom of a vertical view, else the right end.</summary>
    public void ScrollToEnd()
    {
        if (Content is null)
        {
            return;
        }

        LayoutRebuilder.ForceRebuildImmediate(Content);
        StopMovement();
        if (Vertical)
        {
            VerticalNormalizedPosition = 0f;
        }
        else if (Horizontal)
        {
            HorizontalNormalizedPosition = 1f;
        }
    }

    /// <summary>Moves the content back inside its edges at once.</summary>
    public void ClampToBounds()
    {
        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        SetContentPosition(Content.AnchoredPosition + Offset(Vector2.Zero));
        StopMovement();
    }

    public void OnInitializePotentialDrag(PointerEventData e) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Primary || IsDragging || Content is null || !ViewRect.ScreenPointToLocal(e.PressPosition, UiObjects.ViewOf(this), out _pointerStart))
        {
            return;
        }

        _dragPointer = e.PointerId;
        _contentStart = Content.AnchoredPosition;
        UpdateBounds();
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.PointerId != _dragPointer || Content is null || !ViewRect.ScreenPointToLocal(e.Position, UiObjects.ViewOf(this), out var local))
        {
            return;
        }

        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            position -= new Vector2(Rubber(offset.X, _viewBounds.Width), Rubber(offset.Y, _viewBounds.Height));
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (e.PointerId == _dragPointer)
        {
            _dragPointer = -1;
        }
    }

    protected override void OnEnable()
    {
        if (Content is not null && Content.Parent != ViewRect)
        {
            Log.Warning($"{Name}: the content {Content.Name} is not a child of the viewport; it will scroll by its own parent's units.");
        }
    }

    protected override void OnDisable()
    {
        _dragPointer = -1;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var dt = World.Time.UnscaledDeltaTime;
        UpdateBounds();
        var offset = Offset(Vector2.Zero);
        if (!IsDragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                position = position.With(axis, Glide(axis, position.Get(axis), offset.Get(axis), dt));
            }

            if (MovementType == MovementType.Clamped)
            {
                position += Offset(position - Content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (IsDragging && Inertia && dt > 0f)
        {
            var fresh = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(1f, dt * 10f));
        }

        _previousPosition = Content.AnchoredPosition;
    }

    private static float Rubber(float overStretch, float viewSize)
        => viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    private bool Moves(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>One axis of the late step: spring back past an edge, or glide on and slow down.</summary>
    private float Glide(int axis, float position, float offset, float dt)
    {
        var speed = _velocity.Get(axis);
        if (!Moves(axis))
        {
            speed = 0f;
        }
        else if (MovementType == MovementType.Elastic && offset != 0f)
        {
            // Within half a unit the spring has arrived.
            if (MathF.Abs(offset) < 0.5f)
            {
                position += offset;
                speed = 0f;
            }
            else
            {
                position = SmoothDamp.Toward(position, position + offset, ref speed, Elasticity, dt);
                speed = MathF.Abs(speed) < 1f ? 0f : speed;
            }
        }
        else if (Inertia)
        {
            speed *= MathF.Pow(DecelerationRate, dt);
            speed = MathF.Abs(speed) < 1f ? 0f : speed;
            position += speed * dt;
        }
        else
        {
            speed = 0f;
        }

        _velocity = _velocity.With(axis, speed);
        return position;
    }

    private void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        position = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
        if (position == current)
        {
            return;
        }

        content.AnchoredPosition = position;
        UpdateBounds();
        ValueChanged.Invoke(NormalizedPosition);
    }

    private void UpdateBounds()
    {
        _viewBounds = ViewRect.Rect;
        _contentBounds = ContentBounds();
    }

    /// <summary>The content's rectangle in the viewport's space, grown around its pivot to the viewport's size where smaller.</summary>
    private UiRect ContentBounds()
    {
        if (Content is null)
        {
            return _viewBounds;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var view = ViewRect;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = view.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }

        var missing = Vector2.Max(_viewBounds.Size - (max - min), Vector2.Zero);
        var pivot = Content.Pivot;
        return UiRect.FromMinMax(min - missing * pivot, max + missing * (Vector2.One - pivot));
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to keep its edges at the viewport's.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Moves(axis))
            {
                continue;
            }

            var min = _contentBounds.Min.Get(axis) + delta.Get(axis);
            var max = _contentBounds.Max.Get(axis) + delta.Get(axis);
            var viewMin = _viewBounds.Min.Get(axis);
            var viewMax = _viewBounds.Max.Get(axis);
            if (min > viewMin + 0.001f)
            {
                offset = offset.With(axis, viewMin - min);
            }
            else if (max < viewMax - 0.001f)
            {
                offset = offset.With(axis, viewMax - max);
            }
        }

        return offset;
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        var hidden = _contentBounds.Size.Get(axis) - _viewBounds.Size.Get(axis);
        var shift = _viewBounds.Min.Get(axis) - _contentBounds.Min.Get(axis);
        return hidden <= 0.001f ? (shift > 0.001f ? 1f : 0f) : shift / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        var hidden = _contentBounds.Size.Get(axis) - _viewBounds.Size.Get(axis);
        var wantedMin = _viewBounds.Min.Get(axis) - value * hidden;
        var delta = wantedMin - _contentBounds.Min.Get(axis);
        if (MathF.Abs(delta) > 0.001f)
        {
            SetContentPosition(Content.AnchoredPosition.With(axis, Content.AnchoredPosition.Get(axis) + delta));
        }

        _velocity = _velocity.With(axis, 0f);
    }
}
