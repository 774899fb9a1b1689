namespace Heist.Engine.Tweening;

/// <summary>Runs the world's tweens once a frame. (Placeholder until the tween library lands.)</summary>
public sealed class TweenManager
{
    private readonly List<(float Left, Action Callback)> _calls = new();

    public void DelayedCall(float delaySeconds, Action callback) => _calls.Add((delaySeconds, callback));

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var (left, callback) = _calls[i];
            left -= scaledDelta;
            if (left > 0f)
            {
                _calls[i] = (left, callback);
                continue;
            }

            _calls.RemoveAt(i);
            callback();
        }
    }
}
