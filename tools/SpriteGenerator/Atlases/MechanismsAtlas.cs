/*
 * Lists the sprites of the interactive props, grouped by four iterators that Build joins in order.
 * States of one object, such as locked and open, are separate sprites drawn by the same routine
 * with a different flag. Each pair keeps the same size and pivot, so swapping one for the other
 * leaves the object in place. Standing serves objects that rest on a floor, while moving parts set
 * the pivot they turn or hang from.
 */
using Heist.SpriteGenerator.Art;
using Heist.SpriteGenerator.Art.Mechanisms;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Locks and their keys, the reward and spawn boxes, the lever, the pulley, the trampoline and the moving props.</summary>
public static class MechanismsAtlas
{
    public static AtlasDefinition Build() =>
        new("mechanisms", [.. Locks(), .. Boxes(), .. Movers(), .. Props()]);

    private static IEnumerable<SpriteDefinition> Locks()
    {
        yield return Standing("mechanism/door/locked", 100, 220, p => MechanismArt.Door(p, open: false));
        yield return Standing("mechanism/door/open", 100, 220, p => MechanismArt.Door(p, open: true));
        yield return Standing("mechanism/vault/locked", 120, 220, p => MechanismArt.Vault(p, open: false));
        yield return Standing("mechanism/vault/open", 120, 220, p => MechanismArt.Vault(p, open: true));
        // Scale 0.8 fits a drawing 100 units wide into 80 pixels, and the offset of -24 lifts the
        // key into a sprite just 44 pixels high. The safe key below uses the same numbers, so both
        // keys line up.
        yield return new SpriteDefinition("mechanism/doorKey", 80, 44, p => p.Transformed(0, -24, 0, 0.8f, () => ItemArt.Key(p, Palette.Gold, ornate: false)));
        yield return new SpriteDefinition("mechanism/safeKey", 80, 44, p => p.Transformed(0, -24, 0, 0.8f, () => ItemArt.Key(p, Palette.Silver, ornate: true)));
        yield return new SpriteDefinition("mechanism/hint", 100, 100, MechanismArt.HintBubble);
    }

    private static IEnumerable<SpriteDefinition> Boxes()
    {
        yield return Standing("mechanism/strongbox/locked", 100, 80, p => MechanismArt.Strongbox(p, open: false));
        yield return Standing("mechanism/strongbox/open", 100, 80, p => MechanismArt.Strongbox(p, open: true));
        yield return Standing("mechanism/wardrobe/closed", 140, 200, p => MechanismArt.Wardrobe(p, open: false));
        yield return Standing("mechanism/wardrobe/open", 140, 200, p => MechanismArt.Wardrobe(p, open: true));
        yield return Standing("mechanism/mattress", 180, 72, MechanismArt.Mattress);
    }

    private static IEnumerable<SpriteDefinition> Movers()
    {
        yield return Standing("mechanism/lever/base", 80, 40, MechanismArt.LeverBase);
        // The pivot is 0.05 x 80 = 4 pixels above the bottom edge, so the handle turns about its
        // foot.
        yield return new SpriteDefinition("mechanism/lever/handle", 28, 80, MechanismArt.LeverHandle).WithPivot(0.5f, 0.05f);
        // 0.39 x 72 puts the pivot about 28 pixels above the bottom, below the middle of the
        // picture; it has to match the wheel's centre in the art or the wheel will wobble as it
        // turns.
        yield return new SpriteDefinition("mechanism/pulley", 80, 72, MechanismArt.PulleyWheel).WithPivot(0.5f, 0.39f);
        yield return new SpriteDefinition("mechanism/rope", 16, 50, MechanismArt.Rope).WithPivot(0.5f, 1f);
        yield return new SpriteDefinition("mechanism/platform", 220, 34, MechanismArt.Platform);
    }

    private static IEnumerable<SpriteDefinition> Props()
    {
        yield return new SpriteDefinition("mechanism/arrow", 60, 70, MechanismArt.Arrow);
        yield return Standing("mechanism/vane", 104, 124, MechanismArt.Vane);
        yield return new SpriteDefinition("mechanism/marker", 60, 60, MechanismArt.Marker);
    }

    /// <summary>
    /// Pivot y 0 is the bottom edge, so a sprite placed at floor height stands on it whatever its
    /// height.
    /// </summary>
    private static SpriteDefinition Standing(string name, int width, int height, Action<Painter> draw) =>
        new SpriteDefinition(name, width, height, draw).WithPivot(0.5f, 0);
}
