namespace Heist.Engine.Animation;

/// <summary>Keeps event lists in time order; events of the same time keep the order they were added in.</summary>
internal static class EventList
{
    public static void Insert(List<AnimationEvent> events, AnimationEvent e)
        => events.Insert(events.FindLastIndex(x => x.Time <= e.Time) + 1, e);
}
