using System.Runtime.CompilerServices;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Physics;

/// <summary>
/// Runs the contact hooks after a step, on the components of both objects of each pair (and on the
/// object of the body a collider rides, when that is another one). Order: pairs that ended before the
/// step, then the pairs touching now (enter the first time, stay after), then pairs ended by the hooks
/// themselves, so that an object deactivated or destroyed by a hook sends its exits in the same round.
/// An inactive object, or one on its way out, gets no hooks; disabled components on an active object
/// still do, so that a contact can switch a component back on. A hook that throws is logged and the
/// round goes on.
/// </summary>
internal sealed class ContactDispatcher(ContactTracker tracker)
{
    /// <summary>Stops hooks that keep ending and starting contacts from looping for ever.</summary>
    private const int MaxEndedPerRound = 100_000;

    private readonly Collision2D _collision = new();
    private readonly List<Component> _receivers = new();

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Dispatch()
    {
        var ended = tracker.Ended;
        var endedBefore = ended.Count;
        for (var i = 0; i < endedBefore; i++)
        {
            Send(ended[i], Phase.Exit);
        }

        var touching = tracker.Touching;
        for (var i = 0; i < touching.Count; i++)
        {
            SendTouching(touching[i]);
        }

        for (var i = endedBefore; i < ended.Count && i < MaxEndedPerRound; i++)
        {
            Send(ended[i], Phase.Exit);
        }

        tracker.ClearEvents();
    }

    private void SendTouching(in ContactEvent report)
    {
        ref var state = ref tracker.Find(report.Pair);
        if (Unsafe.IsNullRef(ref state))
        {
            // A collider of the pair left the world during this round; its exit is on the way.
            return;
        }

        // The state is settled before any hook runs: hooks may end pairs and change the table.
        if (!state.Announced)
        {
            state.Announced = true;
            state.AnnouncedAsTrigger = report.IsTrigger;
            Send(report, Phase.Enter);
        }
        else if (state.AnnouncedAsTrigger != report.IsTrigger)
        {
            // A collider turned into a trigger, or back: the old kind of contact ends, the new one begins.
            state.AnnouncedAsTrigger = report.IsTrigger;
            Send(report with { IsTrigger = !report.IsTrigger, Ended = true }, Phase.Exit);
            Send(report, Phase.Enter);
        }
        else
        {
            Send(report, Phase.Stay);
        }
    }

    private void Send(in ContactEvent report, Phase phase)
    {
        var pair = report.Pair;
        if (!report.IsTrigger)
        {
            _collision.Set(report, asA: true);
        }

        SendToSide(pair.A, report.BodyA, pair.B, report.IsTrigger, phase);
        if (!report.IsTrigger)
        {
            _collision.Set(report, asA: false);
        }

        SendToSide(pair.B, report.BodyB, pair.A, report.IsTrigger, phase);
    }

    private void SendToSide(Collider2D own, Rigidbody2D? body, Collider2D other, bool isTrigger, Phase phase)
    {
        var go = own.GameObject;
        SendToObject(go, other, isTrigger, phase);
        if (body is not null && body.GameObject != go)
        {
            SendToObject(body.GameObject, other, isTrigger, phase);
        }
    }

    private void SendToObject(GameObject go, Collider2D other, bool isTrigger, Phase phase)
    {
        if (!CanReceive(go))
        {
            return;
        }

        _receivers.Clear();
        _receivers.AddRange(go.Components);
        foreach (var component in _receivers)
        {
            if (!CanReceive(go))
            {
                // An earlier hook took the object out: nothing more for it this round.
                break;
            }

            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }

            try
            {
                Call(component, other, isTrigger, phase);
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }

        _receivers.Clear();
    }

    private static bool CanReceive(GameObject go) => go.ActiveInHierarchy && !go.IsPendingDestroy;

    private void Call(Component component, Collider2D other, bool isTrigger, Phase phase)
    {
        if (isTrigger)
        {
            switch (phase)
            {
                case Phase.Enter:
                    component.InvokeOnTriggerEnter2D(other);
                    break;
                case Phase.Stay:
                    component.InvokeOnTriggerStay2D(other);
                    break;
                default:
                    component.InvokeOnTriggerExit2D(other);
                    break;
            }

            return;
        }

        switch (phase)
        {
            case Phase.Enter:
                component.InvokeOnCollisionEnter2D(_collision);
                break;
            case Phase.Stay:
                component.InvokeOnCollisionStay2D(_collision);
                break;
            default:
                component.InvokeOnCollisionExit2D(_collision);
                break;
        }
    }
}
