/*
 * Checks the sprite atlases as data, without starting the engine. The manifests are loaded once
 * into a static list; AtlasNames turns it into one theory case per atlas, and Find leads from the
 * name back to the manifest. General rules on format, bounds, overlap and borders run over each
 * atlas, while fixed lists and counts pin down the content the tests expect by name.
 */
namespace Heist.Engine.Tests.Sprites;

public sealed class SpriteManifestTests
{
    private const int RgbaColorType = 6;
    private static readonly IReadOnlyList<AtlasManifest> Atlases = AtlasManifest.LoadAll();

    /// <summary>
    /// Cases come from what was loaded, so a missing atlas would simply yield no case; the fixed
    /// list in the next test catches that. MemberData needs a public static member.
    /// </summary>
    public static TheoryData<string> AtlasNames() => [.. Atlases.Select(a => a.Name)];

    [Fact]
    public void EveryAtlasTheGameLoadsIsPresent()
    {
        // An exact comparison: an extra atlas fails as well as a missing one. Sorting ordinally
        // makes the load order irrelevant.
        Assert.Equal(["cars", "characters", "console", "farmyard", "maps", "mechanisms", "objects", "rooms", "shop", "suburbs", "suburbs2", "ui"], Atlases.Select(a => a.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void AtlasIsAnRgbaPngWithinTheSizeLimit(string name)
    {
        var atlas = Find(name);
        Assert.Equal(name + ".png", atlas.AtlasFile);
        Assert.Equal(100, atlas.PixelsPerUnit);
        Assert.InRange(atlas.Png.Width, 1, 2048);
        Assert.InRange(atlas.Png.Height, 1, 2048);
        Assert.Equal(8, atlas.Png.BitDepth);
        // Colour type 6 is truecolour with alpha in the PNG standard; with 8 bits a channel that
        // makes four bytes a pixel.
        Assert.Equal(RgbaColorType, atlas.Png.ColorType);
        Assert.NotEmpty(atlas.Sprites);
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void EverySpriteLiesInsideItsAtlas(string name)
    {
        var atlas = Find(name);
        foreach (var s in atlas.Sprites)
        {
            Assert.True(s.W > 0 && s.H > 0, $"{s.Name} is empty");
            // The far edge may touch the border: in an atlas 2048 wide, x 1948 with width 100 fits
            // and x 1949 does not.
            Assert.True(s.X >= 0 && s.Y >= 0 && s.X + s.W <= atlas.Png.Width && s.Y + s.H <= atlas.Png.Height,
                $"{s.Name} ({s.X},{s.Y} {s.W}x{s.H}) leaves the {atlas.Png.Width}x{atlas.Png.Height} atlas");
            // Pivots are fractions of the sprite's size, not pixels.
            Assert.InRange(s.PivotX, 0f, 1f);
            Assert.InRange(s.PivotY, 0f, 1f);
        }
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void NoTwoSpritesShareAtlasPixels(string name)
    {
        var sprites = Find(name).Sprites;
        for (var i = 0; i < sprites.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no sprite with itself: four sprites
            // give six comparisons.
            for (var j = i + 1; j < sprites.Count; j++)
                Assert.False(sprites[i].Overlaps(sprites[j]), $"{sprites[i].Name} overlaps {sprites[j].Name}");
        }
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void NineSliceBordersLeaveAStretchableCentre(string name)
    {
        foreach (var s in Find(name).Sprites.Where(s => s.Border is not null))
        {
            var b = s.Border!;
            // Comes first because the checks below index all four edges.
            Assert.Equal(4, b.Length);
            Assert.All(b, edge => Assert.True(edge >= 0, $"{s.Name} has a negative border"));
            // Edges 0 and 2 share the width, 1 and 3 the height. The comparison is strict: on a
            // sprite 20 wide, borders of 10 and 9 pass, 10 and 10 fail.
            Assert.True(b[0] + b[2] < s.W && b[1] + b[3] < s.H, $"{s.Name}'s border leaves no centre");
        }
    }

    [Fact]
    public void SpriteNamesAreUniqueAcrossAllAtlases()
    {
        // Grouped over all atlases together, so a name used in two of them is also a duplicate.
        // The result holds the names, which a failure then prints.
        var duplicates = Atlases.SelectMany(a => a.Sprites).GroupBy(s => s.Name).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
    }

    /// <summary>
    /// Counts are exact, so adding or removing a sprite of a family means changing its number here.
    /// </summary>
    [Theory]
    [InlineData("characters", "mask/", 17)]
    [InlineData("cars", "car/", 7)]
    [InlineData("objects", "item/", 6)]
    [InlineData("ui", "button/", 6)]
    [InlineData("maps", "map/", 20)]
    [InlineData("maps", "area/", 2)]
    public void AtlasHoldsTheWholeFamily(string name, string prefix, int count)
    {
        Assert.Equal(count, Find(name).Sprites.Count(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void EverySpecialItemHasAPickupAndAnIcon()
    {
        // Each name must exist twice under different prefixes: as "item/" in the objects atlas and
        // as "icon/" in the ui atlas.
        string[] items = ["BlueClock", "ErlenmeyerFlask", "Loupe", "ChestKey", "RedClock", "GrapplingHook"];
        var pickups = Find("objects").Sprites.Select(s => s.Name).ToHashSet();
        var icons = Find("ui").Sprites.Select(s => s.Name).ToHashSet();
        Assert.All(items, item => Assert.Contains("item/" + item, pickups));
        Assert.All(items, item => Assert.Contains("icon/" + item, icons));
    }

    [Fact]
    public void EveryMapHasAPictureAndEveryAreaABanner()
    {
        // Ten names for each area, which together match the count of 20 for "map/" above.
        string[] country = ["StrawHut", "FarmerBarn", "VillageGroceryStore", "LocalInn", "BlacksmithWorkshop",
            "ShepherdCabin", "AbandonedWindmill", "FishermanHut", "VillageSchool", "MayorResidence"];
        string[] suburb = ["TiledHouse", "LowFenceHouse", "MiniMart", "GarageHouse", "TreeHouse",
            "AntiqueShop", "VintageFilmStudio", "BasementHouse", "Greenhouse", "MayorHouse"];
        var pictures = Find("maps").Sprites.Select(s => s.Name).ToHashSet();
        Assert.All(country.Concat(suburb), map => Assert.Contains("map/" + map, pictures));
        Assert.All(new[] { "Country", "Suburb" }, area => Assert.Contains("area/" + area, pictures));
    }

    /// <summary>
    /// Single throws when no atlas or more than one has the name.
    /// </summary>
    private static AtlasManifest Find(string name) => Atlases.Single(a => a.Name == name);
}
