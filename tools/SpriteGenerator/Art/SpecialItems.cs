using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>The six special items, drawn the same way as pickups and as icons.</summary>
public static class SpecialItems
{
    public sealed record Item(string Name, Action<Painter> Draw);

    public static readonly IReadOnlyList<Item> All =
    [
        new("BlueClock", p => ItemArt.Clock(p, Palette.Blue)),
        new("ErlenmeyerFlask", ItemArt.Flask),
        new("Loupe", ItemArt.Loupe),
        new("ChestKey", p => ItemArt.Key(p, Palette.Gold, ornate: true)),
        new("RedClock", p => ItemArt.Clock(p, Palette.Red)),
        new("GrapplingHook", ItemArt.GrapplingHook),
    ];

    /// <summary>The colour of the halo behind each pickup.</summary>
    public static SKColor Halo => Palette.Lamp;
}
