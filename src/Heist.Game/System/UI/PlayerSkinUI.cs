using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The thief figure of the screens, in the equipped mask with that mask's effect. A change of mask plays
/// the equip animation: the new skin goes on at its "skin" event (at its end when it has none), and only
/// the latest equip brings the figure back to idle with the effect.
///
/// Life cycle: enable dresses the figure and follows mask changes; disable stops following.
/// </summary>
public sealed class PlayerSkinUI : Component
{
    public const string SkinEvent = "skin";
    private const int Track = 0;

    public bool useEquipAnimation = true;
    public string equipMask = "equipMask";
    public string idle = "idle";
    public SkeletonGraphic? skeletonGraphic;
    public GameObject? skinFxGo;
    public List<SkinFxUI> skinEffects = new();
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;

    /// <summary>The figure wears the equipped mask's skin, from the set-up pose, with its effect.</summary>
    public void SetupMask()
    {
        PutOnSkin();
        if (skeletonGraphic is not null)
        {
            skeletonGraphic.Skeleton.SetToSetupPose();
            skeletonGraphic.ApplyPose();
        }

        SetupMaskEffect();
    }

    public void EquipMask()
    {
        if (!useEquipAnimation || skeletonGraphic?.SetAnimation(Track, equipMask, loop: false) is not { } entry)
        {
            SetupMask();
            return;
        }

        skinFxGo?.SetActive(false);
        var skinOn = false;
        void OnEvent(TrackEntry _, AnimationEvent e)
        {
            if (e.Name == SkinEvent)
            {
                PutOnSkin();
                skinOn = true;
                entry.Event -= OnEvent;
            }
        }

        entry.Event += OnEvent;
        entry.Complete += done =>
        {
            if (!skinOn)
            {
                PutOnSkin();
                skinOn = true;
            }

            if (done.IsCurrent)
            {
                BackToIdle();
            }
        };
    }

    public void SetupMaskEffect()
    {
        var mask = Data.PlayerData.CurrentMask;
        foreach (var effect in skinEffects)
        {
            effect.Setup(mask);
        }
    }

    protected override void OnEnable()
    {
        SetupMask();
        Observer.MaskChanged += EquipMask;
    }

    protected override void OnDisable() => Observer.MaskChanged -= EquipMask;

    private void BackToIdle()
    {
        if (skeletonGraphic is null)
        {
            return;
        }

        skeletonGraphic.SetAnimation(Track, idle, loop: true);
        skeletonGraphic.Skeleton.SetSlotsToSetupPose();
        SetupMaskEffect();
        skinFxGo?.SetActive(true);
    }

    private void PutOnSkin()
    {
        if (skeletonGraphic is null)
        {
            return;
        }

        var mask = Data.PlayerData.CurrentMask;
        if (maskConfig.GetGameplayMaskData(mask) is not { } data || !skeletonGraphic.Skeleton.SetSkin(data.skeletonSkinName))
        {
            Log.Error($"The thief figure has no skin for the mask {mask}.");
        }
    }
}
