/*
 * Builds a row of map panels inside a masked carousel, with dots and two arrow buttons below it.
 * Each entry of s_maps yields one panel and one dot in the same order, which lets CarouselDots
 * match a selected index to its dot. Build hands the carousel's Rebuild to FirstFrame, so it runs
 * from Start and not while the objects are still being put together.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A snapping carousel of map panels behind a rect mask, with page dots and previous and next buttons.</summary>
internal static class CarouselCard
{
    /// <summary>
    /// Equals the carousel's width, so one step moves a whole view; the 380-wide panels leave 33
    /// between neighbours.
    /// </summary>
    private const float Spacing = 413f;
    private const float DotSize = 22f;

    private static readonly (string Name, string Icon, int Stars, bool Locked)[] s_maps =
    [
        ("Suburb", "icon/home", 3, false), ("Countryside", "icon/lucky", 2, false), ("Harbour", "icon/GrapplingHook", 1, false),
        ("Casino", "icon/chip", 0, true), ("Museum", "icon/collection", 0, true),
    ];

    public static void Build(GalleryKit kit, RectTransform content)
    {
        var ui = kit.Ui;
        var carousel = GalleryKit.Place(ui.Carousel(content, Spacing, "Maps Carousel"), 0f, 0f, 413f, 200f);
        carousel.GameObject.AddComponent<RectMask>();
        carousel.StartingPanel = 1;
        foreach (var map in s_maps)
        {
            Panel(kit, carousel.Content!, map.Name, map.Icon, map.Stars, map.Locked);
        }

        var dots = new List<Image>();
        // Centres the dots in the 413-wide content, 34 to each: five take 170, so left is 121.5
        // and the dot centres run from 138.5 to 274.5.
        var left = (413f - s_maps.Length * 34f) / 2f;
        for (var i = 0; i < s_maps.Length; i++)
        {
            var dot = GalleryKit.PlaceAround(ui.Image(content, "notification/dot", name: $"Dot {i + 1}"), left + 17f + i * 34f, 244f, DotSize, DotSize);
            dot.RaycastTarget = false;
            dots.Add(dot);
        }

        var previous = GalleryKit.Place(ui.IconButton(content, kit.Theme.Sprites.Back, carousel.Previous, "Previous"), 0f, 212f, 64f, 64f);
        var next = GalleryKit.PlaceAround(ui.IconButton(content, kit.Theme.Sprites.Back, carousel.Next, "Next"), 381f, 244f, 64f, 64f);
        // Mirrors the back arrow to point forward. The button was placed by its centre, so it
        // flips on the spot; its centre at 381 puts its right edge at 413.
        next.RectTransform.LocalScale = new Vector3(-1f, 1f, 1f);
        previous.Colors = GalleryLooks.Buttons;
        next.Colors = GalleryLooks.Buttons;
        content.GameObject.AddComponent(new CarouselDots(carousel, dots));
        content.GameObject.AddComponent(new FirstFrame(carousel.Rebuild));
    }

    private static void Panel(GalleryKit kit, RectTransform row, string name, string icon, int stars, bool locked)
    {
        var panel = kit.Ui.Panel(row, kit.Theme.Sprites.PanelLight, name).Anchor(AnchorPreset.Center).Sized(380f, 196f);
        panel.RaycastTarget = false;
        var picture = kit.Icon(panel, locked ? "icon/lock" : icon, 24f, 40f, 116f);
        kit.Text(panel, name, 38f, 160f, 24f, 210f, 56f, color: kit.Theme.Colors.TextDark).StyleName = "Default";
        kit.Text(panel, locked ? "Locked" : $"{stars}/3 stars", 24f, 160f, 80f, 210f, 36f, color: Color.FromHex("#6B5A48")).StyleName = "Default";
        for (var i = 0; i < 3; i++)
        {
            var star = kit.Icon(panel, "icon/star", 160f + i * 50f, 122f, 44f);
            // Earned stars come first: with 2, stars 0 and 1 are normal and the third is grey.
            // Locked maps carry 0, so theirs are all grey.
            star.Look = i < stars ? SpriteLook.Normal : SpriteLook.Grey;
        }

        if (locked)
        {
            picture.Color = Color.FromHex("#FFFFFFCC");
        }
    }
}
