using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

/// <summary>A world with one float to tween and a journal for callbacks.</summary>
public abstract class TweenTest : EngineTest
{
    protected float Value { get; set; }

    protected List<string> Journal { get; } = new();

    /// <summary>A linear tween of <see cref="Value"/>.</summary>
    protected Tweener<float> TweenValue(float end = 1f, float duration = 1f)
        => Tween.To(() => Value, v => Value = v, end, duration).SetEase(Ease.Linear);

    protected Action Note(string entry) => () => Journal.Add(entry);
}
