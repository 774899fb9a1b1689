namespace Heist.Engine.Tweening;

/// <summary>A tween that changes nothing: time passing, for delayed calls.</summary>
internal sealed class WaitTween(float seconds) : Tween(seconds)
{
    private protected override void Render(int loop, float fraction)
    {
    }
}
