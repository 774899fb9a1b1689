/*
 * Builds the settings popup's object tree in code and wires it to its components. Build creates
 * the popup and its card, then, for each tab entry, makes a panel, lets that entry's builder fill
 * it and store the widgets in PopupSetting's fields, and adds a tab item holding the panel. Row,
 * Line and Value place the repeated pieces of those panels. BuildAvatarItem stands apart:
 * BuildProfile passes it to a Template as the factory for one mask button. No player data is read
 * here; widgets start with empty or default content that the components replace later.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The settings panel: the three tab buttons down the left and the chosen tab's panel beside them.
/// Common: the music and sound sliders, the vibration switch, the language button with its glimmer,
/// the version and the installation id. Account: what signing in means here, the ids, sign-in and
/// backup. Profile: the avatar, the name field and the grid of masks.
/// </summary>
public static class PopupSettingLayout
{
    /// <summary>
    /// Names both the avatar item's root object and the Template that builds it, so the two stay in
    /// step.
    /// </summary>
    public const string AvatarItem = "SettingAvatarItem";

    /// <summary>
    /// Rows, lines, the account note and the mask grid take their widths from this, so changing it
    /// resizes them too; a row is 1080 - 100 = 980 wide.
    /// </summary>
    private const float PanelWidth = 1080f;
    private const float PanelHeight = 640f;
    /// <summary>
    /// Serves as both the item's own size and the grid's cell size. Seven columns with 12 spacing
    /// need 7 * 130 + 6 * 12 = 982 of the grid's 1000, so 133 would already be too wide.
    /// </summary>
    private const float AvatarSize = 130f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupSetting());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Settings"), 1500f, 820f, -60f);
        TermLabels.Title(card, "Settings");
        ScreenKit.CloseButton(ui, card, popup.OnClickBack);

        var tabs = ui.Column(card, spacing: 24f, alignment: Alignment.UpperCenter, name: "Tabs").Anchor(AnchorPreset.Left).Sized(320f, PanelHeight).At(40f, -40f);
        var panels = ui.Rect(card, "Panels").Anchor(AnchorPreset.Right).Sized(PanelWidth, PanelHeight).At(-50f, -40f);
        (SettingTabType Type, string Term, Action<UiBuilder, PopupSetting, Image> Build)[] entries =
        [
            (SettingTabType.Common, "Common", BuildCommon),
            (SettingTabType.Account, "Account", BuildAccount),
            (SettingTabType.Profile, "Profile", BuildProfile),
        ];
        // The entry order is also the order in which the buttons are added to the tab column.
        foreach (var (type, term, build) in entries)
        {
            // The panels all fill the same rectangle and overlap; they are told apart only by
            // SettingTabItem switching each one's active state.
            var panel = ui.Panel(panels, theme.Sprites.PanelLight, type.ToString()).Fill();
            build(ui, popup, panel);
            popup.settingTabItems.Add(Tab(ui, tabs, type, term, panel.GameObject));
        }

        return popup.GameObject;
    }

    /// <summary>The avatar row: a round button with the mask and a check mark while it is the avatar.</summary>
    public static GameObject BuildAvatarItem()
    {
        var ui = new UiBuilder();
        var root = UiLayers.CreateObject(AvatarItem);
        var rect = ((RectTransform)root.Transform).Sized(AvatarSize, AvatarSize);
        var item = root.AddComponent(new SettingAvatarItem());
        // The icon starts without a picture; SettingAvatarItem.Refresh gives it the mask's sprite.
        item.btnSelect = ScreenKit.IconButton(ui, rect, string.Empty, AvatarSize, item.OnClickSelect, "Select").GreyWhenDisabled();
        item.btnSelect.RectTransform!.Fill();
        // Looked up by child name: if the icon button's child were no longer called "Icon",
        // building the item would fail here with a null reference.
        item.icon = item.btnSelect.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        item.icon!.PreserveAspect = true;
        var mark = ui.Image(rect, "icon/check", name: "Selected").Anchor(AnchorPreset.TopRight).Sized(56f, 56f).At(-6f, -6f);
        // The mark lies over the button's corner, so it must let presses through to the button.
        mark.RaycastTarget = false;
        mark.GameObject.AddComponent(new EffectAppear { TimeScale = 0.3f });
        // Refresh switches this whole object on and off, and the appear effect sits on the same
        // object.
        item.selectGo = mark.GameObject;
        return root;
    }

    /// <summary>
    /// Stacks two full-size buttons in one root, one per look, and hands both to the item along
    /// with the panel it shows.
    /// </summary>
    private static SettingTabItem Tab(UiBuilder ui, Component parent, SettingTabType type, string term, GameObject panel)
    {
        var theme = ui.Theme;
        var root = ui.Rect(parent, type + "Tab").Sized(300f, 120f);
        var item = root.GameObject.AddComponent(new SettingTabItem { tabType = type, panel = panel });
        // Has no click handler, so pressing the tab that is already chosen does nothing; only the
        // unselected look calls OnClickTab.
        var selected = TermLabels.Text(ScreenKit.TextButton(ui, root, string.Empty, theme.Sprites.TabSelected, 300f, 120f, null, "Selected"), term);
        var unselected = TermLabels.Text(ScreenKit.TextButton(ui, root, string.Empty, theme.Sprites.TabUnselected, 300f, 120f, item.OnClickTab, "Unselected"), term);
        item.selected = selected.GameObject;
        item.unselected = unselected.GameObject;
        return item;
    }

    private static void BuildCommon(UiBuilder ui, PopupSetting popup, Image panel)
    {
        var theme = ui.Theme;
        var music = Row(ui, panel, "icon/music", "Music", 0);
        var musicSlider = music.GameObject.AddComponent(new MusicSlider());
        // The 0 is only a starting value: MusicSlider.OnEnable loads the saved volume without
        // notifying. The callback ignores its argument and reads the slider field, which is still
        // null while the slider is being built, so a call that early could not overwrite the saved
        // volume.
        musicSlider.slider = ui.Slider(music, 0f, _ => musicSlider.OnVolumeChanged(), "MusicSlider").Anchor(AnchorPreset.Right).At(-60f, 0f);
        var sound = Row(ui, panel, "icon/sound", "Sound", 1);
        var soundSlider = sound.GameObject.AddComponent(new SoundSlider());
        soundSlider.slider = ui.Slider(sound, 0f, _ => soundSlider.OnVolumeChanged(), "SoundSlider").Anchor(AnchorPreset.Right).At(-60f, 0f);

        var vibration = Row(ui, panel, "icon/vibration", "Vibration", 2);
        var switcher = vibration.GameObject.AddComponent(new VibrationSwitcher());
        // The click sound is played here because OnChangeState only flips the setting and updates
        // the text.
        var toggle = ScreenKit.TextButton(ui, vibration, string.Empty, theme.Sprites.ButtonWarning, 220f, 96f, () =>
        {
            GameSounds.PlayFX(SoundName.ClickButton);
            switcher.OnChangeState();
        }, "Switch");
        toggle.RectTransform!.Anchor(AnchorPreset.Right).At(-210f, 0f);
        // Wraps the button's own label, found by its child name "Text". "On" is a placeholder
        // until VibrationSwitcher.UpdateState sets the term from the record.
        switcher.stateText = ScreenKit.Term(toggle.Transform.Find("Text")!.GameObject.GetComponent<Label>()!, "On");

        var language = TermLabels.Text(ScreenKit.TextButton(ui, panel, string.Empty, theme.Sprites.ButtonSecondary, 400f, 110f, popup.OnClickLanguage, "Language"), "Language");
        language.RectTransform!.Anchor(AnchorPreset.Bottom).At(-260f, 150f);
        GlimmerLayout.AddTo(ui, language);

        // Pivoting on the left edge at mid-height makes y the text's centre line: this label spans
        // 58 to 102, and the id label below, centred on 36, spans 14 to 58, so they touch without
        // overlapping.
        var version = ui.Label(panel, string.Empty, theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "Version").Anchor(AnchorPreset.BottomLeft).Pivoted(0f, 0.5f).Sized(600f, 44f).At(50f, 80f);
        version.StyleName = "Default";
        // The term has a {value} slot, filled with an empty string until a version is supplied
        // through versionText.
        popup.versionText = ScreenKit.Term(version, "Version {value}", string.Empty);
        popup.deviceIdText = ui.Label(panel, string.Empty, theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "DeviceId").Anchor(AnchorPreset.BottomLeft).Pivoted(0f, 0.5f).Sized(760f, 44f).At(50f, 36f);
        popup.deviceIdText.StyleName = "Default";
        // Shows the id literally, even if it contains characters that would read as markup.
        popup.deviceIdText.RichText = false;
        TermLabels.Text(ScreenKit.TextButton(ui, panel, string.Empty, theme.Sprites.ButtonSecondary, 200f, 76f, popup.OnClickCopyDeviceId, "CopyDeviceId", theme.FontSizes.Small), "Copy")
            .RectTransform!.Anchor(AnchorPreset.BottomRight).At(-40f, 24f);
    }

    private static void BuildAccount(UiBuilder ui, PopupSetting popup, Image panel)
    {
        var theme = ui.Theme;
        var note = TermLabels.Label(ui, panel, "Sign-in uses a profile on this computer. The leaderboard and the cloud backup are kept by this game's local backend, in its data folder.", theme.FontSizes.Small, theme.Colors.TextDark, name: "About").Anchor(AnchorPreset.Top).Sized(PanelWidth - 100f, 130f).At(0f, -30f);
        note.StyleName = "Default";
        // The note is far longer than one line, so it has to wrap inside its box.
        note.Wrapping = TextWrapping.Wrap;

        var id = Line(ui, panel, "Player ID", 0);
        // The id and the account line both start with the sign-in invitation, the same term
        // PopupSetting exposes as a constant.
        popup.uIdText = ScreenKit.Term(Value(ui, id, "UId"), PopupSetting.SignInInvitation);
        TermLabels.Text(ScreenKit.TextButton(ui, id, string.Empty, theme.Sprites.ButtonSecondary, 200f, 76f, popup.OnClickCopyUID, "CopyUId", theme.FontSizes.Small), "Copy")
            .RectTransform!.Anchor(AnchorPreset.Right).At(-110f, 0f);
        var mail = Line(ui, panel, "Account", 1);
        popup.signInText = ScreenKit.Term(Value(ui, mail, "SignIn"), PopupSetting.SignInInvitation);

        // One button serves both signing in and signing out; signOutGo decides which look it has.
        popup.btnSignInGoogle = TermLabels.Text(ScreenKit.TextButton(ui, panel, string.Empty, theme.Sprites.ButtonPrimary, 420f, 116f, popup.OnClickSignInWithGoogle, "SignIn"), "Sign in").GreyWhenDisabled();
        popup.btnSignInGoogle.RectTransform!.Anchor(AnchorPreset.Bottom).At(-230f, 70f);
        // Drawn as a child filling the button, it hides the "Sign in" face while active. With
        // raycasts off, the press still lands on the button beneath, so both looks end in
        // OnClickSignInWithGoogle.
        var signOut = ui.Image(popup.btnSignInGoogle, theme.Sprites.ButtonDanger, name: "SignOut").Fill();
        signOut.Type = ImageType.Sliced;
        signOut.RaycastTarget = false;
        TermLabels.Label(ui, signOut, "Sign out", theme.FontSizes.Button, name: "Text").Fill(16f, 8f, 16f, 18f);
        popup.signOutGo = signOut.GameObject;

        popup.btnBackupData = TermLabels.Text(ScreenKit.TextButton(ui, panel, string.Empty, theme.Sprites.ButtonSecondary, 420f, 116f, popup.OnClickBackupData, "Backup"), "Cloud backup").GreyWhenDisabled();
        // Mirrors the sign-in button: centres at -230 and 230 with widths of 420 leave a gap of 40
        // between them.
        popup.btnBackupData.RectTransform!.Anchor(AnchorPreset.Bottom).At(230f, 70f);
    }

    private static void BuildProfile(UiBuilder ui, PopupSetting popup, Image panel)
    {
        var theme = ui.Theme;
        var frame = ui.Image(panel, theme.Sprites.ButtonRound, name: "Avatar").Anchor(AnchorPreset.TopLeft).Sized(150f, 150f).At(50f, -30f);
        frame.RaycastTarget = false;
        // Starts without a sprite, inset by 22 on each side, which leaves 106 by 106 inside the
        // 150 frame.
        popup.avatarIcon = ui.Image(frame, null, name: "Icon").Fill(22f, 22f, 22f, 22f);
        popup.avatarIcon.PreserveAspect = true;
        frame.GameObject.AddComponent(new CustomOutline { effectColor = new Color(1f, 0.79f, 0.29f, 0.9f), m_size = 3f });

        var name = TermLabels.Label(ui, panel, "Player name", theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "NameLabel").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 0.5f).Sized(500f, 44f).At(240f, -50f);
        name.StyleName = "Default";
        popup.playerInputNameField = ui.InputField(panel, ScreenKit.Text("Your name"), name: "Name").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 0.5f).Sized(520f, 90f).At(240f, -120f);
        // Tags typed into the name appear as plain characters instead of styling the text.
        popup.playerInputNameField.TextLabel!.RichText = false;
        TermLabels.Text(ScreenKit.TextButton(ui, panel, string.Empty, theme.Sprites.ButtonPrimary, 220f, 96f, popup.OnClickSavePlayerName, "SaveName"), "Save")
            .RectTransform!.Anchor(AnchorPreset.TopRight).Pivoted(1f, 0.5f).At(-60f, -120f);

        // The height of 420 holds three rows, 3 * 130 + 2 * 12 = 414; a fourth would run past the
        // grid's rectangle.
        var grid = ui.Grid(panel, new Vector2(AvatarSize, AvatarSize), GridConstraint.FixedColumnCount, 7, "Masks").Anchor(AnchorPreset.Bottom).Sized(PanelWidth - 80f, 420f).At(0f, 20f);
        grid.Spacing = new Vector2(12f, 12f);
        grid.ChildAlignment = Alignment.UpperCenter;
        popup.profileContent = grid.RectTransform;
        // Passes the method itself without calling it, so no avatar item exists yet;
        // profileContent is the parent kept for them.
        popup.settingAvatarItemPrefab = new Template(AvatarItem, BuildAvatarItem);
    }

    /// <summary>A row of the Common tab: its icon and name on the left.</summary>
    private static RectTransform Row(UiBuilder ui, Component panel, string icon, string term, int index)
    {
        var theme = ui.Theme;
        // Rows are 100 tall and 105 apart, leaving 5 between them: indices 0, 1 and 2 sit at -50,
        // -155 and -260. The term doubles as the object's name.
        var row = ui.Rect(panel, term).Anchor(AnchorPreset.Top).Sized(PanelWidth - 100f, 100f).At(0f, -50f - index * 105f);
        ui.Image(row, icon, name: "Icon").Anchor(AnchorPreset.Left).Sized(80f, 80f).At(40f, 0f).RaycastTarget = false;
        var label = TermLabels.Label(ui, row, term, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(260f, 60f).At(140f, 0f);
        label.StyleName = "Default";
        return row;
    }

    /// <summary>A line of the Account tab: its name above, its value below.</summary>
    private static RectTransform Line(UiBuilder ui, Component panel, string term, int index)
    {
        var theme = ui.Theme;
        // Starts at -210 to clear the note above. Lines are 110 tall and 120 apart, so index 1
        // sits at -330 with a gap of 10.
        var line = ui.Rect(panel, term).Anchor(AnchorPreset.Top).Sized(PanelWidth - 100f, 110f).At(0f, -210f - index * 120f);
        var label = TermLabels.Label(ui, line, term, theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(400f, 40f).At(0f, 0f);
        label.StyleName = "Default";
        return line;
    }

    /// <summary>
    /// Adds the value text at the line's bottom left. The name's 40 and this label's 60 fit in the
    /// line's 110.
    /// </summary>
    private static Label Value(UiBuilder ui, Component line, string name)
    {
        var value = ui.Label(line, string.Empty, ui.Theme.FontSizes.Body, ui.Theme.Colors.TextDark, Alignment.MiddleLeft, name).Anchor(AnchorPreset.BottomLeft).Pivoted(0f, 0f).Sized(PanelWidth - 400f, 60f).At(0f, 0f);
        value.StyleName = "Default";
        // Together with NoWrap this keeps a long id or account on one line and cuts it with an
        // ellipsis, rather than letting it run on towards the line's right end.
        value.Overflow = TextOverflow.Ellipsis;
        value.Wrapping = TextWrapping.NoWrap;
        return value;
    }
}
