using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Routines;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// The time left of one timed item effect of a level. Each use adds its duration; one timed routine on
/// the level counts it down by scaled time and calls <c>onEnd</c> when it runs out.
/// </summary>
public sealed class ItemEffectTimer(Action onEnd)
{
    private Routine? _routine;

    public float TimeRemaining { get; private set; }

    public bool IsRunning => _routine is { IsRunning: true };

    public void Extend(Component owner, float duration)
    {
        TimeRemaining += duration;
        if (!IsRunning)
        {
            _routine = owner.StartRoutine(CountDown());
        }
    }

    private IEnumerator CountDown()
    {
        while (TimeRemaining > 0f)
        {
            yield return null;
            TimeRemaining -= Time.DeltaTime;
        }

        _routine = null;
        TimeRemaining = 0f;
        onEnd();
    }
}
