using Heist.Engine.Hosting;
using Heist.Engine.Input;
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.EndToEnd;

/// <summary>Plays the first level's lessons through the real loop: hint cards by touch, the thief by keyboard.</summary>
internal sealed class ScriptedTutorial(HeadlessHost host, ScriptedThief thief)
{
    private InputState Input => host.World.Input;

    private static Level Level => LevelController.Instance!.currentLevel!;

    private static PopupInGame Display => PopupController.Instance!.Get<PopupInGame>()!;

    public FirstTutorial Lessons => Level.GetComponentInChildren<FirstTutorial>()!;

    /// <summary>Taps the hint card of the step shown and checks the step it leads to.</summary>
    public void TapHint(CanvasGroup hint)
    {
        Assert.True(hint.GameObject.ActiveInHierarchy, $"{hint.GameObject.Name} is not shown");
        var rect = (RectTransform)hint.Transform;
        var at = rect.LocalToScreenPoint(rect.GameObject.GetComponentInParent<Canvas>()!.View);
        Input.PointerDown(at);
        host.Step();
        Input.PointerUp(at);
        host.Step();
    }

    public void TapHints(params CanvasGroup?[] hints)
    {
        foreach (var hint in hints)
        {
            TapHint(hint!);
        }
    }

    /// <summary>Steps 1 to 10: the cards, the walk to the big clock, the grab and the blue clock into the car, the time and target cards.</summary>
    public void LearnTheControls()
    {
        Assert.Equal(1, Lessons.Step);
        TapHints(Display.tutorial1, Display.tutorial2, Display.tutorial3);
        Assert.Equal(4, Lessons.Step);

        Assert.True(thief.WalkUntil(Key.Right, () => Lessons.Step == 5), "the thief never bumped into the clock");
        AssertKeysDoNothing("the stick is under the overlay in step 5", Key.Left, Key.Space);
        thief.Tap(Key.E);
        Assert.Equal(6, Lessons.Step);
        Assert.True(thief.WalkUntil(Key.Left, () => Lessons.Step == 7), "the blue clock never went into the car");

        AssertKeysDoNothing("the controls are hidden in step 7", Key.Right, Key.Space, Key.Enter);
        TapHints(Display.tutorial7, Display.tutorial8, Display.tutorial9);
        Assert.Equal(10, Lessons.Step);
    }

    /// <summary>Holds each key a moment: the thief stays where it is, as no control for them can be touched.</summary>
    private void AssertKeysDoNothing(string why, params Key[] keys)
    {
        host.Step(60);
        var thiefAt = Level.Player!.Transform.Position;
        foreach (var key in keys)
        {
            Input.PressKey(key);
            host.Step(20);
            Input.ReleaseKey(key);
            host.Step(20);
        }

        Assert.True(System.Numerics.Vector3.Distance(thiefAt, Level.Player.Transform.Position) < 0.05f, why);
    }
}
