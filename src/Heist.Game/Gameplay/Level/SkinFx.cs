using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>An effect worn with one mask only: its object stays active when that mask is equipped at creation.</summary>
public sealed class SkinFx : Component
{
    public ThiefMaskType thiefMaskType;

    protected override void Awake() => GameObject.SetActive(thiefMaskType == Data.PlayerData.CurrentMask);
}
