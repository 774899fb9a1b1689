namespace Heist.Game;

/// <summary>An owned or granted mask.</summary>
public sealed class MaskData(ThiefMaskType type)
{
    public ThiefMaskType type = type;
}
