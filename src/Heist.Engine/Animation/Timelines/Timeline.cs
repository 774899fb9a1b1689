namespace Heist.Engine.Animation;

/// <summary>
/// A directed sequence, built fluently: clips and activations on bound objects, and named signals at
/// times. Its duration is the given one, else the end of its last item or signal. Events inside clips
/// are not raised by a timeline: mark moments with signals.
/// </summary>
public sealed class Timeline(string name, float? duration = null)
{
    private readonly List<TimelineItem> _items = new();
    private readonly List<AnimationEvent> _signals = new();

    public string Name { get; } = name;

    public float Duration => duration ?? _items.Select(i => i.End).Concat(_signals.Select(s => s.Time)).DefaultIfEmpty(0f).Max();

    public IReadOnlyList<TimelineItem> Items => _items;

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Signals => _signals;

    public Timeline Add(TimelineItem item)
    {
        _items.Add(item);
        return this;
    }

    /// <summary>Plays <paramref name="clip"/> on the bound object from <paramref name="start"/>, for its own duration unless told.</summary>
    public Timeline Clip(string binding, ClipAnimation clip, float start, float? length = null)
        => Add(new ClipItem(binding, clip, start, length ?? clip.Duration));

    public Timeline Activation(string binding, float start, float end) => Add(new ActivationItem(binding, start, end));

    public Timeline Signal(float time, string name)
    {
        EventList.Insert(_signals, new AnimationEvent(name, time));
        return this;
    }

    public override string ToString() => Name;
}
