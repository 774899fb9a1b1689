namespace Heist.Game;

/// <summary>A bought good's catalogue row leaves the shop's list for the pool.</summary>
public static class ShopRows
{
    public static void Remove(ShopGoodItem? row)
    {
        if (row is { IsAlive: true } && row.World.Pool.IsSpawned(row.GameObject))
        {
            row.World.Pool.Despawn(row.GameObject);
        }
    }
}
