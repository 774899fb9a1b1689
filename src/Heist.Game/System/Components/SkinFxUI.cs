using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>An effect of the mask preview that belongs to one mask: shown only for that mask.</summary>
public sealed class SkinFxUI : Component
{
    public ThiefMaskType thiefMaskType;

    public void Setup(ThiefMaskType type) => GameObject.SetActive(type == thiefMaskType);
}
