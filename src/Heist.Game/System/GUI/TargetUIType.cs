namespace Heist.Game;

/// <summary>How a tutorial spotlight marks its control.</summary>
public enum TargetUIType
{
    Frame = 0,
    Hand = 1,
    FrameAndHand = 2,
}
