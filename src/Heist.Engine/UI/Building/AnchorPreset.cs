namespace Heist.Engine.UI;

/// <summary>Common anchor setups: a point of the parent (the pivot goes with it) or a stretch along one or both axes.</summary>
public enum AnchorPreset
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Both axes stretched: the rectangle fills its parent less the insets.</summary>
    Fill,

    /// <summary>Stretched across, at the parent's top.</summary>
    TopStretch,

    /// <summary>Stretched across, at the parent's middle.</summary>
    MiddleStretch,

    BottomStretch,

    /// <summary>Stretched up and down, at the parent's left.</summary>
    LeftStretch,

    CenterStretch,

    RightStretch,
}
