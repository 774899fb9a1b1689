namespace Heist.Game.Tests.Gameplay;

/// <summary>The loot a scripted thief loads, in order, on the Countryside's guarded maps: out of the guards' way, poop and gold bag included.</summary>
public static class CountrysideRoutes
{
    public static readonly IReadOnlyDictionary<int, string> Guarded = new Dictionary<int, string>
    {
        [5] = "Television,GoldBag,Barrel,Bucket",
        [6] = "Shit,Clock,GoldBag,Glass Sheep,Guitar",
        [7] = "Crate,GoldBag,Barrel,Clock,Shield",
        [8] = "GoldBag,Clock,Barrel,Crate,Guitar",
        [9] = "Clock,PictureFrame,Radio,GoldBag,Guitar",
        [10] = "Bucket,Clock,Television,GoldBag,PictureFrame",
    };

    /// <summary>Area, map and route of each guarded Countryside map.</summary>
    public static TheoryData<int, int, string> GuardedMaps()
    {
        var maps = new TheoryData<int, int, string>();
        foreach (var (map, route) in Guarded)
        {
            maps.Add(0, map, route);
        }

        return maps;
    }
}
