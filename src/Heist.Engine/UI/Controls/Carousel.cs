using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// A row of panels (the active children of <see cref="Content"/>, centred on it and set
/// <see cref="PanelSpacing"/> apart) of which one is selected and shown at the carousel's centre.
/// A drag moves the row; at its end the row snaps to the nearest panel, or to the next one in the
/// drag's direction when the drag went past <see cref="SwipeThreshold"/> of a step.
/// <see cref="SelectionChanged"/> is raised by every rebuild and by every change of panel.
///
/// Life cycle: its per-frame step eases the row to the selected panel on unscaled time; while the
/// carousel is not live (a hidden screen) rebuilds and moves jump straight to the panel.
/// </summary>
public sealed class Carousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<RectTransform> _panels = new();
    private int _selected;
    private bool _moving;
    private int _dragPointer = -1;
    private float _pointerStart;
    private float _contentStart;

    public RectTransform? Content { get; set; }

    /// <summary>Distance between panel centres in canvas units; 0 uses the carousel's own width.</summary>
    public float PanelSpacing { get; set; }

    /// <summary>The panel a rebuild selects, clamped to the panels there are.</summary>
    public int StartingPanel { get; set; }

    /// <summary>How fast the row eases to its panel: the share of the distance left shrinks by e every 1/SnapSpeed seconds.</summary>
    public float SnapSpeed { get; set; } = 12f;

    /// <summary>The share of a step a drag must cover to move to the next panel.</summary>
    public float SwipeThreshold { get; set; } = 0.15f;

    public int SelectedPanel => _selected;

    public int PanelCount => _panels.Count;

    public IReadOnlyList<RectTransform> Panels => _panels;

    public bool IsMoving => _moving;

    public UiEvent<int> SelectionChanged { get; } = new();

    public RectTransform RectTransform => UiObjects.RectOf(this);

    private float Spacing => PanelSpacing > 0f ? PanelSpacing : RectTransform.Rect.Width;

    /// <summary>Takes the content's active children as the panels, places them and jumps to the starting panel.</summary>
    public void Rebuild()
    {
        _panels.Clear();
        if (Content is null)
        {
            return;
        }

        var spacing = Spacing;
        for (var i = 0; i < Content.ChildCount; i++)
        {
            if (Content.GetChild(i) is RectTransform panel && panel.GameObject.ActiveSelf)
            {
                var x = _panels.Count * spacing;
                panel.SetShape(panel.AnchorMin with { X = 0.5f }, panel.AnchorMax with { X = 0.5f }, panel.Pivot with { X = 0.5f }, panel.SizeDelta, panel.AnchoredPosition with { X = x });
                _panels.Add(panel);
            }
        }

        if (_panels.Count == 0)
        {
            return;
        }

        _selected = Math.Clamp(StartingPanel, 0, _panels.Count - 1);
        Jump();
        SelectionChanged.Invoke(_selected);
    }

    /// <summary>Selects a panel (clamped) and moves the row to it.</summary>
    public void GoToPanel(int index)
    {
        if (_panels.Count == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, _panels.Count - 1);
        var changed = index != _selected;
        _selected = index;
        if (IsActiveAndEnabled)
        {
            _moving = true;
        }
        else
        {
            Jump();
        }

        if (changed)
        {
            SelectionChanged.Invoke(index);
        }
    }

    public void Next() => GoToPanel(_selected + 1);

    public void Previous() => GoToPanel(_selected - 1);

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Primary || _dragPointer >= 0 || !TryPointer(e.PressPosition, out _pointerStart))
        {
            return;
        }

        _dragPointer = e.PointerId;
        _contentStart = Content!.AnchoredPosition.X;
        _moving = false;
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.PointerId == _dragPointer && TryPointer(e.Position, out var x))
        {
            Content!.AnchoredPosition = Content.AnchoredPosition with { X = _contentStart + x - _pointerStart };
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (e.PointerId != _dragPointer || Content is null)
        {
            return;
        }

        _dragPointer = -1;
        var spacing = Spacing;
        var moved = Content.AnchoredPosition.X - _contentStart;
        var nearest = spacing > 0f ? (int)MathF.Round(-Content.AnchoredPosition.X / spacing) : _selected;
        if (nearest == _selected && MathF.Abs(moved) > SwipeThreshold * spacing)
        {
            nearest += moved < 0f ? 1 : -1;
        }

        GoToPanel(nearest);
        _moving = true;
    }

    protected override void OnDisable()
    {
        _dragPointer = -1;
        if (_moving)
        {
            Jump();
        }
    }

    protected override void Update()
    {
        if (!_moving || _dragPointer >= 0 || Content is null)
        {
            return;
        }

        var target = -_selected * Spacing;
        var x = Content.AnchoredPosition.X;
        x = target + (x - target) * MathF.Exp(-SnapSpeed * World.Time.UnscaledDeltaTime);
        if (MathF.Abs(x - target) < 0.5f)
        {
            x = target;
            _moving = false;
        }

        Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
    }

    private void Jump()
    {
        _moving = false;
        if (Content is not null)
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { X = -_selected * Spacing };
        }
    }

    /// <summary>The pointer's x in the space the content moves in.</summary>
    private bool TryPointer(Vector2 screen, out float x)
    {
        x = 0f;
        if (Content?.Parent is not RectTransform space || !space.ScreenPointToLocal(screen, UiObjects.ViewOf(this), out var local))
        {
            return false;
        }

        x = local.X;
        return true;
    }
}
