/*
 * Sets up the interface as a second camera plus one "HUD" root that holds the counters and the
 * guide. The object layer decides which camera sees an object: this camera's mask has just the UI
 * bit, and the demo's main camera masks that bit out. The sorting layer SortingLayer.UI is a
 * separate setting that orders the drawing within the view. Build fills the root first and then
 * moves the whole tree to the UI layer.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Showcase.Demo.DemoObjects;

namespace Heist.Showcase.Demo;

/// <summary>
/// The interface over the street, on the UI layer and drawn by a camera of its own on top: a
/// nine-sliced counter panel with icons and outlined numbers, a greyed-out locked icon, and an
/// item guide "video" playing a frame sequence in a slot.
/// </summary>
internal static class Hud
{
    public static Camera Build(Scene scene, SpriteLibrary sprites)
    {
        var layer = scene.World.Layers.NameToLayer("UI");
        // Depth 1 draws it after the street's camera, and clearing nothing keeps the street's
        // picture underneath. The mask is a bit field, so layer 5 would give 32.
        var camera = scene.Create("UI Camera").AddComponent(new Camera
        {
            Depth = 1f,
            ClearFlags = CameraClearFlags.Nothing,
            CullingMask = 1 << layer,
        });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);

        var hud = scene.Create("HUD");
        AddCounters(scene, sprites, hud.Transform);
        AddGuide(scene, sprites, hud.Transform);
        // Has to come after both Add calls, because it reaches the children present at that
        // moment; a part added later would stay off the UI layer and out of this camera's mask.
        hud.SetLayerRecursively(layer);
        return camera;
    }

    private static void AddCounters(Scene scene, SpriteLibrary sprites, Transform hud)
    {
        // Centred at -6.35 and 4.6 wide, the panel ends at x = -4.05, which leaves room for the
        // locked icon at -3.4.
        var panel = Add(scene, hud, "Counters", new Vector2(-6.35f, 4.35f), Sliced(sprites, "panel/dark", new Vector2(4.6f, 0.9f), 0, SortingLayer.UI));
        (string Icon, string Text, float X)[] counters = [("icon/gold", "1,250", -1.85f), ("icon/diamond", "36", -0.25f), ("icon/energy", "<color=#9DF36B>28</color>/30", 1.1f)];
        foreach (var (icon, text, x) in counters)
        {
            // The icon's name serves both as the object's name and as the sprite's key.
            var picture = Add(scene, panel.Transform, icon, new Vector2(x, 0f), Sprite(sprites, icon, 1, SortingLayer.UI));
            picture.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            // A child of the panel, not of the icon, so the icon's 0.62 scale does not shrink the
            // number. The offset is in panel units: the first count starts at -1.85 + 0.38 =
            // -1.47.
            Add(scene, panel.Transform, "Count", new Vector2(x + 0.38f, 0.02f), new TextRenderer
            {
                Text = text,
                FontSize = 0.4f,
                Alignment = HorizontalAlignment.Left,
                StyleName = "Outline",
                SortingLayer = SortingLayer.UI,
                SortingOrder = 2,
            });
        }

        var locked = Add(scene, hud, "Locked", new Vector2(-3.4f, 4.35f), Sprite(sprites, "icon/lucky", 1, SortingLayer.UI));
        locked.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        locked.GetComponent<SpriteRenderer>()!.Look = SpriteLook.Grey;
    }

    private static void AddGuide(Scene scene, SpriteLibrary sprites, Transform hud)
    {
        var slot = Add(scene, hud, "Guide", new Vector2(7.9f, 4.05f), Sliced(sprites, "panel/slot", new Vector2(1.3f, 1.3f), 0, SortingLayer.UI));
        var video = Add(scene, slot.Transform, "Guide Video", Vector2.Zero, Sprite(sprites, "icon/BlueClock", 1, SortingLayer.UI));
        video.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1f);
        string[] frames = ["icon/BlueClock", "icon/RedClock", "icon/Loupe", "icon/ErlenmeyerFlask", "icon/GrapplingHook", "icon/ChestKey"];
        // OfType drops the sprites that were not found, so a missing one shortens the sequence
        // instead of showing an empty frame. With all six at 1.5 frames a second, one pass takes 4
        // seconds.
        video.AddComponent(new FrameSequencePlayer { Frames = frames.Select(sprites.Get).OfType<Sprite>().ToList(), FrameRate = 1.5f });
        // Hangs from the slot, clear of the video's scale; the slot reaches 0.65 down, so -0.9 is
        // below its edge.
        Add(scene, slot.Transform, "Guide Label", new Vector2(0f, -0.9f), new TextRenderer
        {
            Text = "<size=80%>ITEM GUIDE</size>",
            FontSize = 0.3f,
            StyleName = "Outline",
            SortingLayer = SortingLayer.UI,
            SortingOrder = 2,
        });
    }
}
