using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Dresses the thief's skeleton in the equipped mask. Life cycle: each enable applies the mask and
/// follows later changes of it; disable stops following.
/// </summary>
public sealed class PlayerSkin : Component
{
    public SkeletonAnimation? skeletonAnimation;

    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;

    public void SetupMask()
    {
        if (skeletonAnimation is null)
        {
            return;
        }

        var mask = Data.PlayerData.CurrentMask;
        var data = maskConfig.GetGameplayMaskData(mask);
        if (data is null || !skeletonAnimation.SetSkin(data.skeletonSkinName))
        {
            Log.Error($"The thief has no skin for the mask {mask}.");
            return;
        }

        skeletonAnimation.SetSlotsToSetupPose();
        skeletonAnimation.ApplyPose();
    }

    protected override void OnEnable()
    {
        SetupMask();
        Observer.MaskChanged += SetupMask;
    }

    protected override void OnDisable() => Observer.MaskChanged -= SetupMask;
}
