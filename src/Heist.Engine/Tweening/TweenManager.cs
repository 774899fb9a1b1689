namespace Heist.Engine.Tweening;

/// <summary>
/// Plays the world's tweens, once a frame after the routines. The step allocates nothing: tweens
/// made during it join the next frame, and killed ones are dropped after the walk.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _added = new();

    /// <summary>Tweens alive and not inside a sequence, paused ones included.</summary>
    public int Count => CountActive(_tweens) + CountActive(_added);

    /// <summary>The punch or shake running on each transform property.</summary>
    internal OffsetRegistry Offsets { get; } = new();

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delaySeconds"/> of scaled (or unscaled) time.</summary>
    public Tween DelayedCall(float delaySeconds, Action callback, bool unscaled = false)
    {
        var call = new WaitTween(delaySeconds).SetUpdate(unscaled).OnComplete(callback);
        Add(call);
        return call;
    }

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/> (a game object also matches its components' tweens); tells how many.</summary>
    public int Kill(object targetOrId, bool complete = false) => KillIn(_tweens, targetOrId, complete) + KillIn(_added, targetOrId, complete);

    public int KillAll(bool complete = false) => KillIn(_tweens, null, complete) + KillIn(_added, null, complete);

    internal void Add(Tween tween) => _added.Add(tween);

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        _tweens.AddRange(_added);
        _added.Clear();
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is null)
            {
                tween.Advance(tween.IsUnscaled ? unscaledDelta : scaledDelta);
            }
        }

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.Owner is null)
            {
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private static int CountActive(List<Tween> tweens)
    {
        var count = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is { IsActive: true, Owner: null })
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Only tweens there when it begins: those made by their callbacks live on.</summary>
    private static int KillIn(List<Tween> tweens, object? targetOrId, bool complete)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween is { IsActive: true, Owner: null } && (targetOrId is null || tween.Matches(targetOrId)))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }
}
