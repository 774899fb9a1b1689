namespace Heist.Game;

/// <summary>How a switch shows its state.</summary>
public enum SwitchButtonChangeStyle
{
    Color = 0,
}
