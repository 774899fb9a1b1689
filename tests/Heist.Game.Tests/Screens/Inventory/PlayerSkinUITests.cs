/*
 * Checks how the first inventory figure changes skin after the record's current mask is set. Each
 * test writes Record.CurrentMask, steps the host clock and reads skin, animation and effect
 * objects from the figure. The properties look the figure up on each access, after the constructor
 * has opened the screen.
 */
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.Inventory;

public class PlayerSkinUITests : InventoryTest
{
    public PlayerSkinUITests() => Open();

    private PlayerSkinUI Figure => Screen.inventoryModelItems[0].GetComponent<PlayerSkinUI>()!;

    private SkeletonGraphic Skeleton => Figure.skeletonGraphic!;

    private string? Worn => Skeleton.Skeleton.Skin?.Name;

    private static string SkinOf(ThiefMaskType mask) => Masks.GetGameplayMaskData(mask)!.skeletonSkinName;

    [Theory]
    [InlineData(false, "equipMask", 0f)]
    [InlineData(true, "equipMask", 0.3f)]
    [InlineData(true, "surrender", 0.6f)]
    public void A_new_mask_goes_on_at_the_skin_event_or_at_the_end_of_an_animation_without_one(bool useEquipAnimation, string animation, float skinAt)
    {
        Figure.useEquipAnimation = useEquipAnimation;
        Figure.equipMask = animation;

        Record.CurrentMask = ThiefMaskType.Lamp;
        // The new skin is bracketed in time: with skinAt 0.3 the old one must still be worn at
        // 0.25 s and the new one at 0.35 s. Zero skips the early check.
        if (skinAt > 0f)
        {
            Host.StepSeconds(skinAt - 0.05f);
            Assert.Equal(SkinOf(ThiefMaskType.PaperBag), Worn);
            Assert.False(Figure.skinFxGo!.ActiveSelf);
        }

        Host.StepSeconds(0.1f);
        Assert.Equal(SkinOf(ThiefMaskType.Lamp), Worn);
        Host.StepSeconds(0.6f);

        Assert.Equal(Figure.idle, Skeleton.CurrentAnimationName);
        Assert.True(Figure.skinFxGo!.ActiveSelf);
        Assert.True(Figure.skinEffects.Single(e => e.thiefMaskType == ThiefMaskType.Lamp).GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_the_last_of_two_quick_mask_changes_brings_the_figure_back_to_idle()
    {
        Record.CurrentMask = ThiefMaskType.Dog;
        Host.StepSeconds(0.4f);
        Record.CurrentMask = ThiefMaskType.Skull;

        // This ends 0.7 s after the first change, the same wait that later suffices for the
        // second. A return to idle left over from Dog would show here.
        Host.StepSeconds(0.3f);
        Assert.Equal(Figure.equipMask, Skeleton.CurrentAnimationName);
        Host.StepSeconds(0.4f);

        Assert.Equal(Figure.idle, Skeleton.CurrentAnimationName);
        Assert.Equal(SkinOf(ThiefMaskType.Skull), Worn);
    }
}
