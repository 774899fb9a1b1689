using System.Collections;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Routines;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// What the top bar's counters share. A gain flies icons from a spawn point (or the canvas's centre)
/// by way of a random scatter point to the counter; each icon adds its share when it lands, with a
/// sound, a sparkle and a punch of the bar. A loss counts the shown number down in a few steps. Every
/// icon and step waits a random real-time pause first.
///
/// Each gain takes the spawn point set by <see cref="SetFrom"/> when it starts and clears it, so the
/// next gain has its own. Gains and losses that overlap all act on the same shown number.
/// </summary>
public abstract class CounterHandler<T> : SingletonDontDestroy<T> where T : CounterHandler<T>
{
    public const float ScatterRadius = 3f;
    public const float SparkleSeconds = 0.5f;
    public const float PunchSeconds = 0.2f;

    /// <summary>Steps of a loss, when they divide it.</summary>
    public int numberObject;

    /// <summary>Exclusive upper bound, in milliseconds, of the random wait before each icon or step.</summary>
    public int delay;

    public float durationNear;
    public float durationTarget;
    public Ease easeNear = Ease.OutQuad;
    public Ease easeTarget = Ease.OutQuad;

    /// <summary>Scale of every icon.</summary>
    public float scale = 1f;

    /// <summary>World spawn point of the next gain; none means the canvas's centre.</summary>
    public Vector3? from;

    /// <summary>The sorting order given to the icons' trails.</summary>
    protected abstract int TrailOrder { get; }

    public void SetFrom(Vector3 position) => from = position;

    public void SetNumberCoin(int money) => numberObject = money;

    /// <summary>A position tween of an icon on scaled time.</summary>
    public Tweener<Vector3> MoveTo(Vector3 endPos, GameObject icon, float duration, Ease ease) => icon.Transform.Move(endPos, duration).SetEase(ease);

    /// <summary>To a random point within <see cref="ScatterRadius"/> of where the icon is.</summary>
    public Tweener<Vector3> MoveToNear(GameObject icon)
    {
        var offset = World.Random.InsideUnitCircle() * ScatterRadius;
        return MoveTo(icon.Transform.Position + new Vector3(offset, 0f), icon, durationNear, easeNear);
    }

    public Tweener<Vector3> MoveToTarget(GameObject icon, Transform target) => MoveTo(target.Position, icon, durationTarget, easeTarget);

    /// <summary>Flies the icons of a gain; without a target or icon template nothing happens.</summary>
    protected void PlayGain(CounterSplit split, Template? icon, Transform? target, ShownNumber number, Transform? shakeTarget, EffectName sparkle)
    {
        if (target is null || icon is null || split.Count == 0)
        {
            return;
        }

        var start = from;
        from = null;
        SoundController.Instance?.PlayFX(SoundName.SpawnGold);
        StartRoutine(Gain(split, new Flight(icon, target, number, shakeTarget, sparkle, start)));
    }

    protected void PlayLoss(int loss, ShownNumber number) => StartRoutine(Loss(CounterSplit.ForLoss(loss, numberObject), number));

    /// <summary>Adds <paramref name="points"/> one at a time, with the random waits but no icon and no sound.</summary>
    protected void PlayCountUp(int points, ShownNumber number) => StartRoutine(CountUp(points, number));

    private IEnumerator Gain(CounterSplit split, Flight flight)
    {
        for (var i = 0; i < split.Count; i++)
        {
            if (RandomWait() is { } wait)
            {
                yield return wait;
            }

            Launch(flight, split.Share);
        }
    }

    private IEnumerator Loss(CounterSplit split, ShownNumber number)
    {
        for (var i = 0; i < split.Count; i++)
        {
            if (RandomWait() is { } wait)
            {
                yield return wait;
            }

            number.Subtract(split.Share);
            if (number.Value == 0)
            {
                yield break;
            }
        }
    }

    private IEnumerator CountUp(int points, ShownNumber number)
    {
        for (var i = 0; i < points; i++)
        {
            if (RandomWait() is { } wait)
            {
                yield return wait;
            }

            number.Add(1);
        }
    }

    private WaitForSecondsRealtime? RandomWait()
    {
        var milliseconds = World.Random.Range(0, delay);
        return milliseconds > 0 ? new WaitForSecondsRealtime(milliseconds / 1000f) : null;
    }

    private void Launch(Flight flight, int share)
    {
        var world = World;
        var parent = PopupController.Instance?.canvasTransform ?? Transform;
        var go = world.Pool.SpawnLocal(flight.Icon, parent);
        go.Transform.LocalScale = new Vector3(scale);
        if (flight.Start is { } start)
        {
            go.Transform.Position = start;
        }

        var resource = go.GetComponent<Resource>();
        resource?.SetTrailOrderInLayer(TrailOrder);
        resource?.SetTrailState(false);
        MoveToNear(go).OnComplete(() =>
        {
            resource?.SetTrailState(true);
            MoveToTarget(go, flight.Target).OnComplete(() => Land(go, flight, share));
        });
    }

    private void Land(GameObject icon, Flight flight, int share)
    {
        SoundController.Instance?.PlayFX(SoundName.CollectGold);
        VisualEffectsController.Instance?.SpawnEffect(flight.Sparkle, Vector3.Zero, flight.Target, Vector3.One, SparkleSeconds);
        World.Pool.Despawn(icon);
        flight.Number.Add(share);
        if (flight.ShakeTarget is { IsAlive: true } bar)
        {
            Punch(bar);
        }
    }

    private static void Punch(Transform bar) => bar.PunchScale(Vector3.One, PunchSeconds, vibrato: 1, elasticity: 1f);

    /// <summary>One gain's icon template, target, number, bar, sparkle and spawn point.</summary>
    private sealed record Flight(Template Icon, Transform Target, ShownNumber Number, Transform? ShakeTarget, EffectName Sparkle, Vector3? Start);
}
