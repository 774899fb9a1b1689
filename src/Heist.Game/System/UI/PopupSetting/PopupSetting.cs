/*
 * Runs the settings popup by filling its widgets from the player record and the online services,
 * and by handling its clicks. Enabling calls Setup, which goes through OnChangeTab; that method
 * tells the tab items which tab is current and refills the Account or Profile content when one of
 * those is chosen. Sign-in, sign-out and connectivity changes arrive as Observer events and update
 * the same widgets. The nullable widget fields are assigned from outside, and a missing one is
 * skipped.
 */
using System.Numerics;
using System.Reflection;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;
using Heist.Services.Backend;
using Heist.Services.Identity;

namespace Heist.Game;

/// <summary>
/// The settings: the Common tab (volumes, vibration, language, version, installation id), the Account tab
/// (sign-in and sign-out, the player's ids, the cloud backup) and the Profile tab (name and avatar).
/// Changes go straight into the player record or to the online services.
///
/// Life cycle: enable opens the Common tab and follows sign-in, sign-out and connectivity until disable.
/// </summary>
public sealed class PopupSetting : Popup
{
    /// <summary>
    /// Stands in both the id text and the sign-in text while nobody is signed in.
    /// </summary>
    public const string SignInInvitation = "Sign in with google";
    public const string NameSaved = "Player name updated successfully!";
    public const string NameRefused = "Failed to update player name";

    public static readonly Vector3 NoticePosition = new(0f, 0f, 100f);

    public LocalizedTerm? versionText;
    public Label? deviceIdText;
    public LocalizedTerm? uIdText;
    public LocalizedTerm? signInText;
    public CustomButton? btnBackupData;
    public CustomButton? btnSignInGoogle;
    public GameObject? signOutGo;
    public Image? avatarIcon;
    public InputField? playerInputNameField;
    public RectTransform? profileContent;
    public Template? settingAvatarItemPrefab;
    public List<SettingTabItem> settingTabItems = new();
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;

    /// <summary>
    /// The avatar cells of the latest SetupAvatar, kept so that OnChangedAvatar can refresh them
    /// without spawning them again.
    /// </summary>
    private readonly List<SettingAvatarItem> _settingAvatarItems = new();
    private SettingTabType _currentTabType;

    public SettingTabType CurrentTab => _currentTabType;

    public IReadOnlyList<SettingAvatarItem> AvatarItems => _settingAvatarItems;

    /// <summary>The version of the game's own assembly, as its build stamped it.</summary>
    public static string ApplicationVersion
    {
        get
        {
            var assembly = typeof(PopupSetting).Assembly;
            // Prefers the informational version, then the plain assembly version, then an empty
            // string.
            var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? assembly.GetName().Version?.ToString()
                ?? string.Empty;
            // Cuts off the build metadata after the plus sign: "1.2.3+abc" becomes "1.2.3", and a
            // version without a plus stays whole.
            var build = version.IndexOf('+', StringComparison.Ordinal);
            return build < 0 ? version : version[..build];
        }
    }

    public void Setup()
    {
        versionText?.Set("Version {value}", ApplicationVersion);
        if (deviceIdText is not null)
        {
            deviceIdText.Text = GameServices.Of(World)?.Device.UniqueIdentifier ?? string.Empty;
        }

        OnChangeTab(SettingTabType.Common);
    }

    public void OnChangeTab(SettingTabType type)
    {
        _currentTabType = type;
        foreach (var tab in settingTabItems)
        {
            tab.Setup(this, type);
        }

        if (type == SettingTabType.Account)
        {
            // Events only report later changes, so the present user is passed in here; null gives
            // the signed-out look.
            SetupFetchSignIn(ServicesController.Instance?.GoogleSignInUser);
        }
        else if (type == SettingTabType.Profile)
        {
            SetupPlayerProfile();
        }
    }

    public void SetupInternet(bool isConnected) => btnSignInGoogle?.interactable = isConnected;

    /// <summary>
    /// Shows the account state for the given user, where null means signed out. It serves both the
    /// sign-in event and the opening of the Account tab.
    /// </summary>
    public void SetupFetchSignIn(SignedInUser? user)
    {
        btnBackupData?.interactable = user is not null;
        if (user is not null)
        {
            // The id comes from the backend's authentication while the line below takes the email
            // from the Google user, so the two texts have different sources.
            uIdText?.Set("{value}", GameServices.Of(World)?.Backend.Authentication.PlayerId ?? string.Empty);
            signInText?.Set("{value}", user.Email);
        }
        else
        {
            uIdText?.Set(SignInInvitation);
            signInText?.Set(SignInInvitation);
        }

        signOutGo?.SetActive(user is not null);
    }

    /// <summary>
    /// Leaves the widgets as SetupFetchSignIn does for a null user, so a change to the signed-out
    /// look belongs in both methods.
    /// </summary>
    public void SetupFetchSignOut()
    {
        uIdText?.Set(SignInInvitation);
        signInText?.Set(SignInInvitation);
        btnBackupData?.interactable = false;
        signOutGo?.SetActive(false);
    }

    public void SetupPlayerProfile()
    {
        // Filling the field from the record is not an edit by the player, so its change listeners
        // are not notified.
        playerInputNameField?.SetTextWithoutNotify(Data.PlayerData.PlayerName ?? string.Empty);
        SetupAvatar();
    }

    public void SetupAvatar()
    {
        ShowAvatar();
        // Emptied before the container check, so the list holds no cells of an earlier fill even
        // when the method returns early.
        _settingAvatarItems.Clear();
        if (profileContent is null)
        {
            return;
        }

        // Runs each time the Profile tab opens; without it the new cells would be added after the
        // old ones.
        Utility.ClearPooledChildren(profileContent);
        foreach (var mask in maskConfig.gameplayMaskData)
        {
            if (Utility.SpawnPooled<SettingAvatarItem>(settingAvatarItemPrefab, profileContent) is { } item)
            {
                item.Setup(this, mask);
                _settingAvatarItems.Add(item);
            }
        }
    }

    /// <summary>
    /// Updates the large picture and the existing cells in place, without the clearing and spawning
    /// that SetupAvatar does.
    /// </summary>
    public void OnChangedAvatar()
    {
        ShowAvatar();
        foreach (var item in _settingAvatarItems)
        {
            item.Refresh();
        }
    }

    /// <summary>Stores the typed name, trimmed, once it keeps the name rule, and sends it when the player is signed in to the backend.</summary>
    public void OnClickSavePlayerName()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var typed = playerInputNameField?.Text ?? string.Empty;
        // A broken name rule yields the notice text itself; the record and the typed text are then
        // left as they are.
        if (PlayerNames.Problem(typed) is { } problem)
        {
            Observer.Notify.Raise(problem, NoticePosition);
            return;
        }

        // The record takes the name before anything is sent, so the name stays there whatever the
        // online update reports.
        Data.PlayerData.PlayerName = PlayerNames.Stored(typed);
        playerInputNameField?.SetTextWithoutNotify(Data.PlayerData.PlayerName);
        // Missing services count as not signed in, because null is not true. The name is then kept
        // in the record only, and the player still gets the success notice.
        if (GameServices.Of(World)?.Backend.Authentication.IsSignedIn != true || ServicesController.Instance is not { } services)
        {
            Observer.Notify.Raise(NameSaved, NoticePosition);
            return;
        }

        var popups = PopupController.Instance;
        // Blocks the screen until Done runs. Both outcomes below must go through Done, or the
        // block would stay up.
        popups?.SetBlockUIState(true, BlockType.Black, true, 0f, null);
        void Done(string notice)
        {
            Observer.Notify.Raise(notice, NoticePosition);
            popups?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        }

        // The failure callback comes first and the success callback second; swapping them would
        // still compile but show the wrong notice.
        OnlineWork.Forget(services.UpdatePlayerName(() => Done(NameRefused), () => Done(NameSaved)), this);
    }

    public void OnClickCopyDeviceId() => Copy(deviceIdText?.Text);

    /// <summary>
    /// The field is the localized term, so the visible text is read from the Label on the same
    /// object.
    /// </summary>
    public void OnClickCopyUID() => Copy(uIdText?.GetComponent<Label>()?.Text);

    public void OnClickLanguage()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupLanguage>(PopupAnimation.ScaleFade);
    }

    /// <summary>
    /// Only starts the sign-in; the Account texts change when SignInGoogleComplete reaches
    /// SetupFetchSignIn.
    /// </summary>
    public void OnClickSignInWithGoogle()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        ServicesController.Instance?.SignInWithGoogle();
    }

    public void OnClickBackupData()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupBackupData>(PopupAnimation.ScaleFade);
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
        Observer.SignInGoogleComplete += SetupFetchSignIn;
        Observer.SignOutGoogleComplete += SetupFetchSignOut;
        Observer.InternetChecking += SetupInternet;
    }

    /// <summary>
    /// Removes exactly the handlers that OnEnable added. A handler left behind would keep running
    /// while the popup is disabled, and would run twice per event after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.SignInGoogleComplete -= SetupFetchSignIn;
        Observer.SignOutGoogleComplete -= SetupFetchSignOut;
        Observer.InternetChecking -= SetupInternet;
    }

    private void ShowAvatar()
    {
        if (avatarIcon is not null)
        {
            // An avatar without mask data gives a null sprite instead of an exception.
            avatarIcon.Sprite = maskConfig.GetGameplayMaskData(Data.PlayerData.PlayerAvatar)?.sprite;
        }
    }

    /// <summary>
    /// Copies the text, with null taken as empty. A missing clipboard or a refused copy is only
    /// logged, and the player gets no notice.
    /// </summary>
    private void Copy(string? text)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (GameServices.Of(World)?.Clipboard is not { } clipboard)
        {
            Log.Warning("No clipboard is installed; nothing was copied.");
            return;
        }

        if (clipboard.SetText(text ?? string.Empty) is { Succeeded: false } refused)
        {
            Log.Warning($"Nothing was copied: {refused.Message}");
        }
    }
}
