using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The fireflies of the night; they go at 30 seconds left.</summary>
public sealed class FireFliesFx : Component
{
    public void SetActiveFalse() => GameObject.SetActive(false);

    protected override void Start() => Observer.On30SecondsLeft += SetActiveFalse;

    protected override void OnDestroy() => Observer.On30SecondsLeft -= SetActiveFalse;
}
