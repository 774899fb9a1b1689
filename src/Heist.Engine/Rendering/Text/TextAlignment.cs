namespace Heist.Engine.Rendering;

/// <summary>Where lines sit across the text block, and where the block sits across the object's origin.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>Where the text block sits up and down the object's origin.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
