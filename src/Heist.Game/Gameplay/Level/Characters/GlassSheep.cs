namespace Heist.Game;

/// <summary>A glass sheep worth gold; once grabbed it stays activated and the sheep around follow it.</summary>
public sealed class GlassSheep : SellableObject
{
    public bool isActivate;

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is not null)
        {
            isActivate = true;
        }
    }
}
