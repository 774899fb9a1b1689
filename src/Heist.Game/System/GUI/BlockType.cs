namespace Heist.Game;

/// <summary>The two forms of the input blocker.</summary>
public enum BlockType
{
    Black = 0,
    Transparent = 1,
}
