namespace Heist.Game;

/// <summary>How far a round button's icon sits inside its rim, as fractions of the button's size.</summary>
public readonly record struct IconInset(float Sides, float Top, float Bottom)
{
    /// <summary>The menus' icons: large and centred.</summary>
    public static readonly IconInset Even = new(0.16f, 0.16f, 0.16f);

    /// <summary>The play controls' icons: smaller and lifted a little off the bottom.</summary>
    public static readonly IconInset Raised = new(0.2f, 0.2f, 0.24f);
}
