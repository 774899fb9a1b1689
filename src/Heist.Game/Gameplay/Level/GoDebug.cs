using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A marker for developers: shown only in testing builds.</summary>
public sealed class GoDebug : Component
{
    public void OnDebugChanged() => GameObject.SetActive(GameController.IsTesting);

    protected override void Start()
    {
        Observer.DebugChanged += OnDebugChanged;
        OnDebugChanged();
    }

    protected override void OnDestroy() => Observer.DebugChanged -= OnDebugChanged;
}
