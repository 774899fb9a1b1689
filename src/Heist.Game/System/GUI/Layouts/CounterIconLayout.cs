/*
 * Defines the gold, diamond and energy icons as templates that differ only in object name and
 * sprite. Icon wraps a factory that builds the sprite object, hangs a spark emitter under it and
 * hands that emitter to the Resource component.
 */
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The flying icons of the counters: a sprite on its own canvas above the screens, trailing warm sparks.</summary>
public static class CounterIconLayout
{
    /// <summary>
    /// Lower than the input blocker's 900, so the blocker sorts above flying icons.
    /// </summary>
    public const int SortingOrder = 800;
    public const float Size = 72f;

    public static readonly Template Gold = Icon("GoldIcon", "icon/gold");
    public static readonly Template Diamond = Icon("DiamondIcon", "icon/diamond");
    public static readonly Template Energy = Icon("EnergyIcon", "icon/energy");

    private static Template Icon(string name, string sprite) => new(name, () =>
    {
        var go = UiLayers.CreateObject(name);
        go.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder });
        go.AddComponent(new Image { Sprite = sprite, RaycastTarget = false }).Sized(Size, Size);
        var trail = new GameObject("Trail") { Layer = go.Layer };
        trail.Transform.SetParent(go.Transform, keepWorldPose: false);
        // World space and zero speed leave sparks where they were emitted while the icon moves on;
        // 40 a second living 0.3 seconds keeps about 12 alive.
        var sparks = trail.AddComponent(new ParticleSystem
        {
            SimulationSpace = ParticleSimulationSpace.World,
            RateOverTime = 40f,
            StartLifetime = 0.3f,
            StartSpeed = 0f,
            StartSize = 0.18f,
            StartColor = Color.FromHex("#FFE08A"),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.Clear)),
            SortingLayer = SortingLayer.UI,
        });
        go.AddComponent(new Resource { trailRenderer = sparks });
        return go;
    });
}
