using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>The gallery's own colours on top of the theme's night palette.</summary>
internal static class GalleryLooks
{
    public static readonly Color Night = Color.FromHex("#120E24");

    public static readonly Color Gold = Color.FromHex("#FFC94A");

    public static readonly Color Silver = Color.FromHex("#D9E2EC");

    public static readonly Color Bronze = Color.FromHex("#E0925A");

    /// <summary>State tints strong enough to see: a warm hover, a dark press and an opaque disabled grey.</summary>
    public static readonly StateColors Buttons = new(
        Color.White,
        Color.FromHex("#FFE9C2"),
        Color.FromHex("#B8B8B8"),
        Color.FromHex("#FFF2DA"),
        Color.FromHex("#D8D8D8"));
}
