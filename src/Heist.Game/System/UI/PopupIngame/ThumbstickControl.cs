using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The on-screen stick: a finger that goes down on the base takes it, the knob follows it within the
/// base, and <see cref="Horizontal"/> gives -1 to 1. Life cycle: enable attaches to the input, disable
/// detaches and lets the stick rest.
/// </summary>
public sealed class ThumbstickControl : Component
{
    public RectTransform? background;
    public RectTransform? knob;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float radius = 110f;

    private readonly Thumbstick _stick = new();
    private InputState? _input;

    public float Horizontal => _stick.Horizontal;

    protected override void OnEnable()
    {
        _stick.Contains = Contains;
        _input = World.Input;
        _stick.Attach(_input);
    }

    protected override void OnDisable()
    {
        if (_input is not null)
        {
            _stick.Detach(_input);
            _input = null;
        }

        PlaceKnob();
    }

    protected override void Update()
    {
        if (background is null)
        {
            return;
        }

        if (View() is not { } view)
        {
            return;
        }

        _stick.Centre = background.LocalToScreenPoint(view);
        _stick.Radius = Vector2.Distance(_stick.Centre, background.LocalToScreenPoint(view, background.Rect.Center + new Vector2(radius, 0f)));
        PlaceKnob();
    }

    private UiView? View() => background?.GameObject.GetComponentInParent<Canvas>() is { } canvas ? canvas.View : null;

    private bool Contains(Vector2 screenPoint)
        => background is not null && View() is { } view && background.ContainsScreenPoint(screenPoint, view);

    private void PlaceKnob()
    {
        if (knob is not null)
        {
            knob.AnchoredPosition = _stick.Value * radius;
        }
    }
}
