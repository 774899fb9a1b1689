using Heist.Engine.Core;

namespace Heist.Game.Tests.Controller;

/// <summary>Starts controllers in the test's world and restarts them as a new run would, on the same record.</summary>
public abstract class EconomyTest : GameTest
{
    private readonly List<GameObject> _started = new();

    /// <summary>The test clock's current UTC time.</summary>
    protected DateTime Now => Host.Clock.UtcNow;

    /// <summary>A live controller: its creation hook has run when this returns.</summary>
    protected T Start<T>(T controller) where T : Component
    {
        Spawn(controller);
        _started.Add(controller.GameObject);
        return controller;
    }

    /// <summary>Destroys every controller started so far, as when the game quits.</summary>
    protected void Quit()
    {
        foreach (var go in _started)
        {
            World.Destroy(go);
        }

        _started.Clear();
    }

    protected static string Stamp(DateTime utc) => Utility.ToTimeStamp(utc);

    protected static DateTime At(string stamp) => Utility.ParseTimeStamp(stamp);
}
