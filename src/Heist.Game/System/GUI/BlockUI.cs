using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The full-screen input blocker: dark (<see cref="BlockType.Black"/>) or invisible, with an optional
/// waiting spinner, and in tutorials a spotlight: a hole around one control, the frame and/or hand
/// marker on it and four corner brackets sliding onto its corners. Reached through the popup
/// controller's <c>SetBlockUIState</c> and <c>SetTargetUI</c>.
///
/// Switching it off, or removing the spotlight, clears the hole and drops spotlights still waiting
/// for their delay. Life cycle: its late step keeps the dim rectangles around the hole in place.
/// </summary>
public sealed class BlockUI : Component
{
    public const float CornerSlideSeconds = 0.4f;

    public Color blackColor = new(0.04f, 0.02f, 0.08f, 0.8f);
    public Color transparentColor = Color.Clear;
    public Image? blockImg;
    public Image? fetchImg;
    public Image? frameImg;
    public Image? handImg;

    /// <summary>Converts the target's corners to screen pixels; none stands for the default UI camera.</summary>
    public Camera? uiCamera;

    public Image? topLeftCornerImg;
    public Image? topRightCornerImg;
    public Image? botRightCornerImg;
    public Image? botLeftCornerImg;

    /// <summary>The four rectangles that dim around the hole: below, above, left, right.</summary>
    public List<Image> dimImgs = new();

    private readonly List<Tween> _pendingSpotlights = new();
    private float _rectangleOffSet = 15f;
    private SpotlightDim? _dim;
    private Tween? _fade;

    /// <summary>Margin around the hole, in screen pixels.</summary>
    public float RectangleOffSet
    {
        get => _rectangleOffSet;
        set => _rectangleOffSet = value;
    }

    /// <summary>The rectangle left clear, in pixels from the screen's lower left; empty when there is no hole.</summary>
    public UiRect HoleScreenRect { get; private set; }

    private UiView View => UiView.Of(uiCamera, UiContext.For(this).ScreenSize);

    private SpotlightDim? Dim => _dim ??= blockImg is null ? null : new SpotlightDim(blockImg, dimImgs);

    public void SetBlockUIState(bool isActive, BlockType blockType, bool useFetching, float timeDelay, Action? onComplete)
    {
        SetMarkers(false, false);
        Show(fetchImg, useFetching);
        _fade?.Kill();
        _fade = null;
        if (!isActive)
        {
            GameObject.SetActive(false);
            ClearSpotlight();
            return;
        }

        if (blockType is not (BlockType.Black or BlockType.Transparent))
        {
            Log.Error($"blockType {(int)blockType} is out of range: the blocker stays off.");
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        var color = blockType == BlockType.Black ? blackColor : transparentColor;
        if (blockImg is null || timeDelay <= 0f)
        {
            if (blockImg is not null)
            {
                blockImg.Color = color;
            }

            onComplete?.Invoke();
            return;
        }

        _fade = blockImg.ColorTo(color, timeDelay).OnComplete(onComplete);
    }

    public void SetTargetUI(bool isActive, TargetUIType targetUIType, RectTransform? targetTransform, float timeDelay)
    {
        SetMarkers(false, false);
        if (!isActive || targetTransform is null)
        {
            ClearSpotlight();
            return;
        }

        if (timeDelay <= 0f)
        {
            ApplySpotlight(targetUIType, targetTransform);
            return;
        }

        Tween? pending = null;
        pending = World.Tweens.DelayedCall(timeDelay, () =>
        {
            _pendingSpotlights.Remove(pending!);
            if (targetTransform.IsAlive)
            {
                ApplySpotlight(targetUIType, targetTransform);
            }
        });
        _pendingSpotlights.Add(pending);
    }

    /// <summary>Cuts the hole around the target (none removes it).</summary>
    public void SetRectangle(RectTransform? target)
    {
        HoleScreenRect = target is null ? SpotlightHole.None : SpotlightHole.Around(target, View, _rectangleOffSet);
        Dim?.Apply(HoleScreenRect, View);
        if (target is null)
        {
            ShowCorners(false);
        }
    }

    /// <summary>Puts a bracket on each corner of the target, sliding in from outside.</summary>
    public void SetupCorners(RectTransform target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var d = 0.04f * _rectangleOffSet;
        Slide(botLeftCornerImg, corners[0], new Vector3(-d, -d, 0f));
        Slide(topLeftCornerImg, corners[1], new Vector3(-d, d, 0f));
        Slide(topRightCornerImg, corners[2], new Vector3(d, d, 0f));
        Slide(botRightCornerImg, corners[3], new Vector3(d, -d, 0f));
        ShowCorners(true);
    }

    protected override void LateUpdate() => Dim?.Apply(HoleScreenRect, View);

    private static void Show(Image? image, bool shown) => image?.GameObject.SetActive(shown);

    private void Slide(Image? corner, Vector3 at, Vector3 outward)
    {
        if (corner is null)
        {
            return;
        }

        var t = corner.Transform;
        World.Tweens.Kill(t);
        t.Position = at;
        t.Move(at, CornerSlideSeconds).From(at + outward).SetEase(Ease.Linear);
    }

    private void ApplySpotlight(TargetUIType type, RectTransform target)
    {
        if (type is not (TargetUIType.Frame or TargetUIType.Hand or TargetUIType.FrameAndHand))
        {
            Log.Error($"targetUIType {(int)type} is out of range: no spotlight.");
            return;
        }

        Show(fetchImg, false);
        SetMarkers(type != TargetUIType.Hand, type != TargetUIType.Frame);
        SetRectangle(target);
        PlaceMarkers(target);
        SetupCorners(target);
    }

    /// <summary>The markers sit on the middle of the target, whatever its pivot; the frame takes the hole's size.</summary>
    private void PlaceMarkers(RectTransform target)
    {
        var at = target.TransformPoint(new Vector3(target.Rect.Center, 0f));
        if (handImg is not null)
        {
            handImg.Transform.Position = at;
        }

        if (frameImg is not null && Dim is { } dim)
        {
            frameImg.RectTransform.SizeDelta = dim.LocalHole(HoleScreenRect, View).Size;
            frameImg.Transform.Position = at;
        }
    }

    private void SetMarkers(bool frame, bool hand)
    {
        Show(frameImg, frame);
        Show(handImg, hand);
    }

    private void ShowCorners(bool shown)
    {
        Show(topLeftCornerImg, shown);
        Show(topRightCornerImg, shown);
        Show(botRightCornerImg, shown);
        Show(botLeftCornerImg, shown);
    }

    private void ClearSpotlight()
    {
        foreach (var pending in _pendingSpotlights)
        {
            pending.Kill();
        }

        _pendingSpotlights.Clear();
        SetRectangle(null);
    }
}
