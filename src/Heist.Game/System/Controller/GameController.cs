namespace Heist.Game;

/// <summary>Publishes whether this is a testing build, which turns the debug console on.</summary>
public sealed class GameController : SingletonDontDestroy<GameController>
{
    /// <summary>The game's basic rules; the scene may give another table.</summary>
    public GameConfig gameConfig = ConfigLibrary.Current.Game;

    /// <summary>Started as a testing build (the command line's --testing), whatever the table says.</summary>
    public bool testingBuild;

    public static bool IsTesting { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        IsTesting = testingBuild || gameConfig.isTesting;
    }
}
