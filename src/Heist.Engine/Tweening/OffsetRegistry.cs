using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>
/// The punch or shake running on each transform property of a world. One that starts on a property
/// completes the one running there first, so it starts from the rest value. A tween is listed from
/// its start until it completes or dies.
/// </summary>
internal sealed class OffsetRegistry
{
    private readonly Dictionary<Slot, Tween> _running = new();

    internal int Count => _running.Count;

    /// <summary>Completes the tween running on <paramref name="slot"/> (even inside a sequence), then lists <paramref name="tween"/> there.</summary>
    internal void Enter(Slot slot, Tween tween)
    {
        if (_running.Remove(slot, out var running))
        {
            running.JumpToEnd();
        }

        // Its callbacks may have killed the one starting.
        if (tween.IsActive)
        {
            _running[slot] = tween;
        }
    }

    internal void Leave(Slot slot, Tween tween)
    {
        if (_running.TryGetValue(slot, out var running) && running == tween)
        {
            _running.Remove(slot);
        }
    }

    internal readonly record struct Slot(Transform Transform, TransformProperty Property);
}
