using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// The one look of every screen: colours, font sizes, text styles, sprite names and spacing. Screens
/// take their values from here (through <see cref="UiBuilder"/>) rather than writing their own.
/// </summary>
public sealed record UiTheme
{
    public static UiTheme Default { get; } = new();

    public UiColors Colors { get; init; } = new();

    public UiFontSizes FontSizes { get; init; } = new();

    public UiSprites Sprites { get; init; } = new();

    /// <summary>Text style of ordinary labels (content/fonts/styles.json).</summary>
    public string TextStyle { get; init; } = "Outline";

    public string TitleStyle { get; init; } = "Title";

    public Vector2 ButtonSize { get; init; } = new(320f, 110f);

    public Vector2 IconButtonSize { get; init; } = new(112f, 112f);

    /// <summary>Space between the items of rows and columns.</summary>
    public float Spacing { get; init; } = 20f;

    /// <summary>Space inside panels and lists.</summary>
    public float Padding { get; init; } = 32f;
}

/// <summary>Night-time colours with warm lamp light.</summary>
public sealed record UiColors
{
    public Color Text { get; init; } = Color.FromHex("#FFF4E0");

    public Color TextMuted { get; init; } = Color.FromHex("#C9B9A6");

    public Color TextDark { get; init; } = Color.FromHex("#1E1430");

    public Color Accent { get; init; } = Color.FromHex("#FFC94A");

    public Color Positive { get; init; } = Color.FromHex("#7ED957");

    public Color Negative { get; init; } = Color.FromHex("#FF6B5B");

    /// <summary>The dim layer behind a popup or an input blocker.</summary>
    public Color Blocker { get; init; } = Color.FromHex("#0A0614B4");

    public Color Placeholder { get; init; } = Color.FromHex("#FFF4E080");
}

public sealed record UiFontSizes
{
    public float Small { get; init; } = 28f;

    public float Body { get; init; } = 36f;

    public float Button { get; init; } = 40f;

    public float Heading { get; init; } = 48f;

    public float Title { get; init; } = 64f;
}

/// <summary>Sprite names of the UI atlas (content/sprites/ui.json).</summary>
public sealed record UiSprites
{
    public string Panel { get; init; } = "panel/dark";

    public string PanelLight { get; init; } = "panel/light";

    public string Header { get; init; } = "panel/header";

    public string Slot { get; init; } = "panel/slot";

    public string ButtonPrimary { get; init; } = "button/green";

    public string ButtonSecondary { get; init; } = "button/blue";

    public string ButtonWarning { get; init; } = "button/yellow";

    public string ButtonDanger { get; init; } = "button/red";

    public string ButtonDisabled { get; init; } = "button/grey";

    public string ButtonRound { get; init; } = "button/round";

    public string Close { get; init; } = "icon/close";

    public string Back { get; init; } = "icon/back";

    public string ToggleOn { get; init; } = "toggle/on";

    public string ToggleOff { get; init; } = "toggle/off";

    public string SliderTrack { get; init; } = "slider/track";

    public string SliderFill { get; init; } = "progress/fill";

    public string SliderHandle { get; init; } = "slider/handle";

    public string ProgressBackground { get; init; } = "progress/background";

    public string ProgressFill { get; init; } = "progress/fill";

    public string TabSelected { get; init; } = "tab/selected";

    public string TabUnselected { get; init; } = "tab/unselected";

    public string Frame { get; init; } = "marker/frame";

    public string Spinner { get; init; } = "spinner";
}
