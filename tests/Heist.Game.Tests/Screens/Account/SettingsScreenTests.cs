/*
 * Works through the tabs of the settings screen: volumes and vibration, the account, and the
 * player's name and avatar. A test opens the screen, acts on its controls or handlers, and
 * compares the screen with the stored record, the raised events and the notices. Name changes take
 * two paths: signed out they are settled at once, signed in they wait for the backend behind the
 * blocker.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;
using Heist.Services;

namespace Heist.Game.Tests.Screens.Account;

public sealed class SettingsScreenTests : AccountScreensTest
{
    private PopupSetting Setting => Screen<PopupSetting>();

    private string Shown(LocalizedTerm? term) => term!.GetComponent<Label>()!.Text;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volume_slider_stores_its_value_raises_its_event_and_shows_the_stored_value_again(bool music)
    {
        var raised = music
            ? Count(h => Observer.MusicChanged += h, h => Observer.MusicChanged -= h)
            : Count(h => Observer.SoundChanged += h, h => Observer.SoundChanged -= h);
        Open<PopupSetting>();
        var slider = music ? Setting.GetComponentInChildren<MusicSlider>()!.slider! : Setting.GetComponentInChildren<SoundSlider>()!.slider!;

        slider.Value = 0.5f;

        Assert.Equal(0.5f, music ? Record.MusicVolume : Record.SoundVolume);
        Assert.Equal(1, raised());
        // Moves the handle without storing anything, so that the 0.5 seen after reopening must
        // have been read back from the record.
        slider.SetValueWithoutNotify(0.9f);
        Setting.Hide(PopupAnimation.None);
        Open<PopupSetting>();
        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void The_vibration_switch_flips_the_setting_and_names_it_and_twice_puts_it_back()
    {
        var raised = Count(h => Observer.VibrationChanged += h, h => Observer.VibrationChanged -= h);
        Open<PopupSetting>();
        var switcher = Setting.GetComponentInChildren<VibrationSwitcher>()!;
        // The starting state is read and not assumed, so the expected texts hold whichever way the
        // switch begins.
        var first = Record.VibrationState;

        switcher.OnChangeState();
        Assert.Equal(!first, Record.VibrationState);
        Assert.Equal(first ? "Off" : "On", Shown(switcher.stateText));

        switcher.OnChangeState();
        Assert.Equal(first, Record.VibrationState);
        Assert.Equal(first ? "On" : "Off", Shown(switcher.stateText));
        Assert.Equal(2, raised());
    }

    [Fact]
    public void Opening_shows_the_common_tab_whose_button_scales_in_from_six_tenths()
    {
        Open<PopupSetting>();
        // Leaves the screen on another tab before hiding it, so that the common tab seen on
        // reopening was really chosen again.
        Setting.OnChangeTab(SettingTabType.Profile);
        Setting.Hide(PopupAnimation.None);
        Host.Step();

        // Shown directly because Open also runs six frames, by which time the button would have
        // grown past its starting 0.6.
        Controller.Show<PopupSetting>(PopupAnimation.None);
        var common = Setting.settingTabItems.Single(t => t.tabType == SettingTabType.Common);

        Assert.Equal(SettingTabType.Common, Setting.CurrentTab);
        Assert.All(Setting.settingTabItems, t => Assert.Equal(t == common, t.panel!.ActiveSelf));
        Assert.Equal(0.6f, common.selected!.Transform.LocalScale.X, 2);
        Host.Step(30);
        Assert.Equal(1f, common.selected.Transform.LocalScale.X, 2);
    }

    /// <summary>
    /// The four pairs show that the two conditions are independent: the sign-in decides the backup
    /// button, the connection decides the sign-in button, even for a player already signed in.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Backup_follows_the_sign_in_and_sign_in_follows_the_connection(bool signedIn, bool connected)
    {
        if (signedIn)
        {
            SignIn();
        }

        Open<PopupSetting>().OnChangeTab(SettingTabType.Account);
        Observer.InternetChecking.Raise(connected);

        Assert.Equal(signedIn, Setting.btnBackupData!.interactable);
        Assert.Equal(connected, Setting.btnSignInGoogle!.interactable);
        Assert.Equal(signedIn, Setting.signOutGo!.ActiveSelf);
        Assert.Equal(signedIn ? Installed.Backend.Authentication.PlayerId : "Sign in with Google", Shown(Setting.uIdText));
    }

    [Fact]
    public void Signing_out_from_the_account_tab_turns_the_backup_off_and_invites_to_sign_in()
    {
        SignIn();
        Open<PopupSetting>().OnChangeTab(SettingTabType.Account);

        // The same handler signs in and out; for a signed-in player it signs out.
        Setting.OnClickSignInWithGoogle();
        Host.Step();

        Assert.False(Setting.btnBackupData!.interactable);
        Assert.False(Setting.signOutGo!.ActiveSelf);
        Assert.Equal("Sign in with Google", Shown(Setting.signInText));
    }

    /// <summary>
    /// A null stored value means the name is refused and "Old" stays. The spaces are trimmed before
    /// the checks, so three spaces count as empty, and the long name has 41 characters, one too
    /// many.
    /// </summary>
    [Theory]
    [InlineData("  Sam Vault  ", "Sam Vault", PopupSetting.NameSaved)]
    [InlineData("   ", null, "A player name cannot be empty.")]
    [InlineData("01234567890123456789012345678901234567890", null, "A player name has at most 40 characters.")]
    [InlineData("Sam\nVault", null, "A player name cannot hold control or format characters.")]
    public void A_name_is_trimmed_and_checked_before_it_is_stored(string typed, string? stored, string notice)
    {
        Record.PlayerName = "Old";
        Open<PopupSetting>().OnChangeTab(SettingTabType.Profile);
        Setting.playerInputNameField!.Text = typed;

        Setting.OnClickSavePlayerName();

        Assert.Equal(stored ?? "Old", Record.PlayerName);
        Assert.Equal([notice], Notices);
        Assert.False(BlockerIsOn);
    }

    [Theory]
    [InlineData(false, PopupSetting.NameSaved)]
    [InlineData(true, PopupSetting.NameRefused)]
    public void A_signed_in_name_goes_to_the_backend_behind_the_blocker_which_comes_off_either_way(bool refused, string notice)
    {
        SignIn();
        Open<PopupSetting>().OnChangeTab(SettingTabType.Profile);
        if (refused)
        {
            Faults.FailNext(ServiceOperation.UpdatePlayerName, new ServiceFault(ServiceStatus.Failed, "down"));
        }

        Setting.playerInputNameField!.Text = "Zoe";
        Setting.OnClickSavePlayerName();

        // Checked before any step runs, while the request is still under way; after the notice the
        // blocker has to be off.
        Assert.True(BlockerIsOn);
        Assert.True(Host.StepUntil(() => Notices.Count > 0, 30));
        Assert.Equal([notice], Notices);
        Assert.False(BlockerIsOn);
        // The name is kept in the record even when the backend refuses it; only the notice
        // differs.
        Assert.Equal("Zoe", Record.PlayerName);
    }

    [Fact]
    public void Only_an_owned_mask_can_be_chosen_and_the_mark_and_avatar_follow_it()
    {
        Record.Inventory.AddMask(ThiefMaskType.PaperBag);
        Record.Inventory.AddMask(ThiefMaskType.Dog);
        Open<PopupSetting>().OnChangeTab(SettingTabType.Profile);
        var items = Setting.AvatarItems;
        var dog = items.Single(i => i.Mask!.type == ThiefMaskType.Dog);

        dog.OnClickSelect();

        // There is an item for each configured mask, owned or not; owning one only decides whether
        // its button can be pressed.
        Assert.Equal(ConfigLibrary.Current.Masks.gameplayMaskData.Count, items.Count);
        Assert.Equal(ThiefMaskType.Dog, Record.PlayerAvatar);
        Assert.Equal(dog.Mask!.sprite, Setting.avatarIcon!.Sprite);
        Assert.All(items, i => Assert.Equal(i == dog, i.selectGo!.ActiveSelf));
        Assert.All(items, i => Assert.Equal(Record.Inventory.IsOwnedMask(i.Mask!.type), i.btnSelect!.interactable));
    }

    [Fact]
    public void The_common_tab_shows_the_version_and_the_installation_id_which_copies_to_the_clipboard()
    {
        Open<PopupSetting>();

        Setting.OnClickCopyDeviceId();

        // The id must be exactly 32 lowercase hexadecimal digits, with no dashes or spaces around
        // them.
        Assert.Matches("^[0-9a-f]{32}$", Setting.deviceIdText!.Text);
        Assert.Equal(Setting.deviceIdText.Text, Installed.Clipboard.GetText());
        Assert.Equal($"Version {PopupSetting.ApplicationVersion}", Shown(Setting.versionText));
        Assert.NotEmpty(PopupSetting.ApplicationVersion);
    }
}
