/*
 * Defines body parts, masks and animals as sprites, each with a pivot given as a fraction of its
 * size from the bottom left. Build runs the four generators and joins their results into one list,
 * while the drawing routines wait until a sprite is rasterized. HeadNeckY ties two groups
 * together: the thief's head and the masks both derive their pivots from it, so changing it moves
 * both.
 */
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>
/// The thief's bones and masks, the blacksmith's bones, and small animals.
/// Limbs pivot on their top joint; a mask shares the head's pivot (the neck), so both sit on the head bone.
/// </summary>
public static class CharactersAtlas
{
    /// <summary>
    /// Counted in pixels down from the top of the head sprite, whereas pivots count up, hence the 1
    /// - y / height conversions below.
    /// </summary>
    private const float HeadNeckY = 68;

    public static AtlasDefinition Build() => new("characters", [.. Thief(), .. Masks(), .. Blacksmith(), .. Animals()]);

    private static IEnumerable<SpriteDefinition> Thief()
    {
        yield return new SpriteDefinition("thief/head", ThiefArt.HeadWidth, ThiefArt.HeadHeight, ThiefArt.Head)
            .WithPivot(0.5f, 1 - HeadNeckY / ThiefArt.HeadHeight);
        yield return new SpriteDefinition("thief/torso", 76, 96, ThiefArt.Torso).WithPivot(0.5f, 0.08f);
        yield return LimbArt.Limb("thief/upperArm", 12, 10, 34, Palette.Hoodie);
        yield return LimbArt.Limb("thief/lowerArm", 10, 9, 30, Palette.Hoodie, Palette.HoodieShade);
        // A pivot y of 0.8 lies 6 px below the top of this 30 px sprite (0.2 * 30).
        yield return new SpriteDefinition("thief/hand", 30, 30, ThiefArt.Hand).WithPivot(0.47f, 0.8f);
        yield return LimbArt.Limb("thief/upperLeg", 14, 12, 36, Palette.Trousers);
        yield return LimbArt.Limb("thief/lowerLeg", 12, 10, 34, Palette.Trousers);
        yield return new SpriteDefinition("thief/foot", 52, 28, ThiefArt.Foot).WithPivot(0.3f, 0.78f);
    }

    private static IEnumerable<SpriteDefinition> Masks()
    {
        // The head's neck sits 30 px below its centre; the mask keeps the same offset.
        var pivotY = 1 - (MaskArt.CenterY + HeadNeckY - ThiefArt.HeadHeight / 2f) / MaskArt.Size;
        // Adding the neck's distance below the head's centre to MaskArt.CenterY makes the mask's
        // centre land on the head's centre once the two pivots coincide.
        return MaskArt.All.Select(m => new SpriteDefinition("mask/" + m.Name, MaskArt.Size, MaskArt.Size, m.Draw)
            .WithPivot(MaskArt.CenterX / MaskArt.Size, pivotY));
    }

    private static IEnumerable<SpriteDefinition> Blacksmith()
    {
        yield return new SpriteDefinition("blacksmith/head", 80, 88, BlacksmithArt.Head).WithPivot(0.5f, 1 - 72f / 88);
        yield return new SpriteDefinition("blacksmith/torso", 100, 110, BlacksmithArt.Torso).WithPivot(0.5f, 0.08f);
        yield return new SpriteDefinition("blacksmith/apron", 80, 98, BlacksmithArt.Apron).WithPivot(0.5f, 0.96f);
        // The hammer turns about a point 19.5 px above its bottom edge (0.15 * 130), while the
        // apron above hangs from a point about 4 px below its top.
        yield return new SpriteDefinition("blacksmith/hammer", 60, 130, BlacksmithArt.Hammer).WithPivot(0.5f, 0.15f);
        yield return LimbArt.Limb("blacksmith/arm", 17, 14, 62, Palette.Skin.Darker(0.08f), BlacksmithArt.Leather);
        yield return LimbArt.Limb("blacksmith/leg", 18, 16, 60, Palette.Trousers.Lighter(0.1f), Palette.Shoe);
    }

    private static IEnumerable<SpriteDefinition> Animals()
    {
        yield return Animal("animal/chicken", 94, 90, AnimalArt.Chicken);
        yield return Animal("animal/mice", 72, 44, AnimalArt.Mouse);
        yield return Animal("animal/sheep", 130, 98, AnimalArt.Sheep);
        yield return Animal("animal/bird", 62, 52, AnimalArt.Bird);
        yield return Animal("animal/dog", 132, 96, AnimalArt.Dog);
    }

    /// <summary>
    /// A bottom-centre pivot lets animals of different heights stand on the same ground line
    /// without per-sprite offsets.
    /// </summary>
    private static SpriteDefinition Animal(string name, int width, int height, Action<Painter> draw) =>
        new SpriteDefinition(name, width, height, draw).WithPivot(0.5f, 0);
}
