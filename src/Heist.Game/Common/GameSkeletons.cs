using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>The skeleton files of the game's figures, read from the content.</summary>
public static class GameSkeletons
{
    /// <summary>The skeleton at <paramref name="path"/>; none, logged as a figure missing from <paramref name="owner"/>, when it cannot be read.</summary>
    public static SkeletonData? Load(string path, string owner)
    {
        var assets = World.Require().Assets;
        SkeletonJson.Register(assets);
        if (assets.Load<SkeletonData>(path) is { } data)
        {
            return data;
        }

        Log.Error($"{owner} has no figure: {path} cannot be read.");
        return null;
    }
}
