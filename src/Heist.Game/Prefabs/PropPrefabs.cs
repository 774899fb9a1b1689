/*
 * Registers templates as lambdas that each end in Prop, so the picture is looked up and a fresh
 * mover made whenever a lambda runs, not at registration.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>Moving props, "Props/&lt;Name&gt;": a bobbing hint arrow, a spinning weathervane and a marker shown only in testing builds.</summary>
internal static class PropPrefabs
{
    public const string Arrow = "Props/Arrow";
    public const string Vane = "Props/Vane";
    public const string DebugMarker = "Props/DebugMarker";

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Arrow, () => Prop("Arrow", "mechanism/arrow", SortingLayer.Glow, new GoBounce { amplitude = 0.15f }));
        registry.Register(Vane, () => Prop("Vane", "mechanism/vane", SortingLayer.Background, new GoRotate { rotateY = true, speed = 0.6f }));
        registry.Register(DebugMarker, () => Prop("Debug Marker", "mechanism/marker", SortingLayer.Glow, new GoDebug()));
    }

    /// <summary>
    /// Attaches the mover to the same object as the sprite, so each call needs a new component.
    /// Sorting order 30 is shared, and only the layer sets how the props stack against other
    /// things.
    /// </summary>
    private static GameObject Prop(string name, string sprite, SortingLayer layer, Component mover)
    {
        var go = new GameObject(name);
        go.AddComponent(Parts.Sprite(sprite, layer, 30));
        go.AddComponent(mover);
        return go;
    }
}
