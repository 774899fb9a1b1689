using System.Numerics;
using Heist.Engine.Core;
using Heist.Services.Identity;

namespace Heist.Game;

/// <summary>
/// The game's event hub. Components subscribe in a creation, first-frame or enable hook and remove the
/// same handler in the matching destroy or disable hook. Raisers call <see cref="ObserverRaise"/>'s Raise:
/// handlers run at once, in subscription order, each guarded so that one failing handler neither stops
/// the others nor the raiser. A handler added or removed during a raise does not change that raise.
/// </summary>
public static class Observer
{
    public static Action? SaveDataComplete;
    public static Action? LoadDataComplete;
    public static Action? DebugChanged;

    /// <summary>New minus old energy, raised before the store.</summary>
    public static Action<int>? EnergyChanged;
    public static Action? EnergyChangedDone;

    /// <summary>New minus old gold, raised before the store.</summary>
    public static Action<int>? GoldChanged;
    public static Action? GoldChangedDone;

    /// <summary>New minus old diamonds, raised before the store.</summary>
    public static Action<int>? DiamondChanged;
    public static Action? DiamondChangedDone;

    public static Action? MaskChanged;
    public static Action? CarChanged;
    public static Action? CurrentMapChanged;
    public static Action? CurrentAreaChanged;

    /// <summary>A floating notice: its term (with its value, if any) and the world position it shows at.</summary>
    public static Action<NoticeText, Vector3>? Notify;
    public static Action<ConsoleTabType>? SelectConsoleTab;

    /// <summary>A feature whose announcement was closed.</summary>
    public static Action<FeatureItemData>? UnlockFeature;
    public static Action<Level>? StartLevel;
    public static Action<Level>? ReplayLevel;
    public static Action<Level>? SkipLevel;
    public static Action<Level>? WinLevel;
    public static Action<Level>? LoseLevel;

    /// <summary>An item to fly into the bag, from a world position.</summary>
    public static Action<SpecialItemType, Vector3>? OnAddSpecialItemToInventory;
    public static Action? OnIntroductionEnd;
    public static Action<Transform>? OnGrabSpecialObject;

    /// <summary>The grabbed object and its value.</summary>
    public static Action<Transform, int>? OnGrabSellableObject;
    public static Action? On75SecondsLeft;
    public static Action? On60SecondsLeft;
    public static Action? On45SecondsLeft;
    public static Action? On30SecondsLeft;
    public static Action? On15SecondsLeft;
    public static Action? OnArchiveObject;
    public static Action<SellableObject>? OnArchiveSellableObject;
    public static Action<SpecialItemType>? OnArchiveSpecialObject;
    public static Action<SpecialItemType>? OnUseSpecialItem;

    /// <summary>A speech line.</summary>
    public static Action<string>? OnDialog;
    public static Action? OnArchiveTarget;

    /// <summary>Where an object landed hard enough to be heard.</summary>
    public static Action<Vector3>? OnObjectMakeSound;
    public static Action? OnStartClock;
    public static Action? OnEndClock;
    public static Action? OnStartErlenmeyerFlask;
    public static Action? OnEndErlenmeyerFlask;
    public static Action? OnStartLoupe;
    public static Action? OnEndLoupe;
    public static Action? OnUseChestKey;
    public static Action<SpecialItemType>? OnEnableSpecialItem;
    public static Action<SpecialItemType>? OnDisableSpecialItem;
    public static Action? OnUseGrapplingHook;
    public static Action? OnStartTutorialPart4;
    public static Action? OnStartTutorialPart5;
    public static Action? OnStartTutorialPart6;
    public static Action? OnStartTutorialPart7;
    public static Action? OnStartTutorialPart10;
    public static Action? OnStartTutorialPart12;
    public static Action? OnResetTutorial;

    /// <summary>Whether the last connectivity check got through.</summary>
    public static Action<bool>? InternetChecking;
    public static Action? ChipChangedDone;

    /// <summary>After an interactive sign-in: the signed-in player, none when it did not succeed.</summary>
    public static Action<SignedInUser?>? SignInGoogleComplete;
    public static Action? SignOutGoogleComplete;
    public static Action? MusicChanged;
    public static Action? SoundChanged;
    public static Action? VibrationChanged;
    public static Action? ClaimFreeMarketItem;
    public static Action? NumberOfClaimGoldChanged;
    public static Action? NumberOfClaimDiamondChanged;
    public static Action? NumberOfClaimEnergyChanged;
    public static Action<TaskMissionType>? DoTask;
    public static Action? DoneTask;
}
