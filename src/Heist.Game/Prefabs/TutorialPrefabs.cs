using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The pieces of the tutorial yard: the lessons' keeper, and the big clock the thief bumps into and the
/// fence that holds it in the lessons' corner, both met only while the thief is on the "TutorialObject"
/// layer; and the hints (a line and a pointing hand, the line's term set by the level).
/// </summary>
internal static class TutorialPrefabs
{
    public const string Lessons = "Tutorial/Lessons";
    public const string Clock = "Tutorial/Clock";
    public const string Fence = "Tutorial/Fence";
    public const string Hint = "Tutorial/Hint";
    private const float ClockScale = 1.6f;
    private const float HandTurn = 135f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Lessons, static () => Holder("Lessons", new FirstTutorial()));
        registry.Register(Clock, BuildClock);
        registry.Register(Fence, BuildFence);
        registry.Register(Hint, BuildHint);
    }

    /// <summary>A standing clock, solid only for a body on the "TutorialObject" layer.</summary>
    private static GameObject BuildClock()
    {
        var layer = GameLayers.Index(GameLayers.TutorialObject);
        var go = new GameObject("Tutorial Clock") { Layer = layer };
        go.Transform.LocalScale = new Vector3(ClockScale, ClockScale, 1f);
        var picture = go.AddComponent(Parts.Sprite("clock", SortingLayer.Default, 8));
        go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Static });
        var box = go.AddComponent(Parts.BoxFor(picture.Sprite, 1f));
        box.Friction = 0.5f;
        box.ExcludeLayers = ~(1 << layer);
        go.AddComponent(new TutorialClock());
        return go;
    }

    /// <summary>An unseen wall that only a body on the "TutorialObject" layer meets.</summary>
    private static GameObject BuildFence()
    {
        var layer = GameLayers.Index(GameLayers.TutorialObject);
        var go = new GameObject("Tutorial Fence") { Layer = layer };
        go.AddComponent(new BoxCollider2D { Size = new Vector2(0.3f, 8f), ExcludeLayers = ~(1 << layer) });
        return go;
    }

    private static GameObject BuildHint()
    {
        var go = new GameObject("Tutorial Hint");
        var hint = go.AddComponent(new TutorialHint());
        hint.label = Parts.Child(go, "Line", new Vector2(0f, 0.95f), Parts.Label(string.Empty, 0.4f, NightPalette.Notice, 40));
        hint.label.MaxWidth = 6f;
        hint.label.VerticalAlignment = VerticalAlignment.Bottom;
        var hand = Parts.Child(go, "Hand", Vector2.Zero, Parts.Sprite("icon/hand", SortingLayer.Glow, 40));
        hand.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        // The picture points up and to the left; turned to point down.
        hand.Transform.LocalRotation = HandTurn;
        hint.hand = hand.Transform;
        return go;
    }

    private static GameObject Holder(string name, Component component)
    {
        var go = new GameObject(name);
        go.AddComponent(component);
        return go;
    }
}
