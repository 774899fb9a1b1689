using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

/// <summary>A world with an event system and a 1920x1080 canvas at (0, 0), so a canvas unit is a screen pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Ui = new UiBuilder();
        Events = Ui.EventSystem();
        Canvas = Ui.Canvas("Canvas");
    }

    protected UiBuilder Ui { get; }

    protected EventSystem Events { get; }

    protected Canvas Canvas { get; }

    protected InputState Input => World.Input;

    /// <summary>The screen point of a canvas position (units from the centre, y up).</summary>
    protected static Vector2 Screen(float x, float y) => new(960f + x, 540f - y);

    /// <summary>The screen point at the centre of a component's rectangle.</summary>
    protected static Vector2 ScreenOf(Component component)
    {
        var rect = (RectTransform)component.Transform;
        var world = rect.TransformPoint(new Vector3(rect.Rect.Center, 0f));
        return rect.GameObject.GetComponentInParent<Canvas>()!.View.WorldToScreen(world);
    }

    /// <summary>A plain rectangle under <paramref name="parent"/> with a size and an anchored position.</summary>
    protected RectTransform Box(Component parent, float width, float height, float x = 0f, float y = 0f, string name = "Box")
    {
        var rect = Ui.Rect(parent, name);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    protected void Frame(int count = 1) => Host.Step(count);

    protected void Press(Vector2 at)
    {
        Input.PointerDown(at);
        Frame();
    }

    protected void MoveTo(Vector2 at)
    {
        Input.PointerMove(at);
        Frame();
    }

    protected void Release(Vector2 at)
    {
        Input.PointerUp(at);
        Frame();
    }

    protected void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Presses, moves in even steps (one frame each) and releases.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        }

        Release(to);
    }

    /// <summary>A button with its own click count, built by the theme's builder.</summary>
    protected (Button Button, Func<int> Clicks) CountingButton(Component parent, string name = "Button")
    {
        var clicks = 0;
        var button = Ui.Button(parent, name, () => clicks++, name: name);
        return (button, () => clicks);
    }
}

/// <summary>Sprite sizes for tests, by name.</summary>
public sealed class FakeSprites : ISpriteMetrics
{
    public Dictionary<string, SpriteMetrics> Sizes { get; } = new();

    public bool TryGet(string name, out SpriteMetrics metrics) => Sizes.TryGetValue(name, out metrics);
}
