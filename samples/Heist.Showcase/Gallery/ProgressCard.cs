/*
 * Lays out three progress indicators at fixed sample values; only the loader moves, through its
 * Spinner component. The dial is two images of the same round sprite, a dark base and a gold child
 * drawn as a partial radial fill.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A radial fill as a cooldown dial, a progress bar with its share, and a spinning loader.</summary>
internal static class ProgressCard
{
    public static void Build(GalleryKit kit, RectTransform content)
    {
        var ui = kit.Ui;
        var sprites = kit.Theme.Sprites;
        var dial = GalleryKit.Place(ui.Image(content, sprites.ButtonRound, Color.FromHex("#2E2650"), "Dial"), 0f, 0f, 96f, 96f);
        dial.RaycastTarget = false;
        var sweep = ui.Image(dial, sprites.ButtonRound, GalleryLooks.Gold, "Sweep").Fill();
        sweep.Type = ImageType.Filled;
        sweep.FillMethod = FillMethod.Radial360;
        sweep.FillOrigin = 2;
        sweep.FillAmount = 0.7f;
        sweep.RaycastTarget = false;
        kit.Icon(dial, "icon/clock", 22f, 22f, 52f);

        // The 72% is plain text, so it has to be changed together with the 0.72 given to the bar
        // below.
        kit.Text(content, "Loading… <color=#FFC94A>72%</color>", 28f, 112f, 2f, 220f, 40f);
        // The builder returns a component inside the bar, so its parent is what gets placed.
        GalleryKit.Place(ui.ProgressBar(content, 0.72f).Transform.Parent!, 112f, 50f, 216f, 38f);

        var spinner = GalleryKit.PlaceAround(ui.Image(content, sprites.Spinner, name: "Spinner"), 380f, 50f, 64f, 64f);
        spinner.RaycastTarget = false;
        spinner.GameObject.AddComponent<Spinner>();
    }
}
