namespace Heist.Engine.Scenes;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 while its assets are read; the scene
/// is then built and activated at the end of a frame once <see cref="AllowSceneActivation"/> is true,
/// and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised on the main thread right after the scene is active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal Task? Preload { get; set; }

    internal int AssetCount { get; set; }

    internal Func<int>? AssetsRead { get; set; }

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
