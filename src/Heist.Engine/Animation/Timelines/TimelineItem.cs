using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>A span [<see cref="Start"/>, <see cref="End"/>) of a timeline acting on the object bound to <see cref="Binding"/>.</summary>
public abstract class TimelineItem(string binding, float start, float end)
{
    public string Binding { get; } = binding;

    public float Start { get; } = start;

    public float End { get; } = end;

    /// <summary>What poses <paramref name="target"/> at a timeline time, for one playback.</summary>
    internal abstract Action<float> Bind(GameObject target);
}

/// <summary>Plays a clip on the bound object from <see cref="TimelineItem.Start"/>; it holds its last pose after the end.</summary>
public sealed class ClipItem(string binding, ClipAnimation clip, float start, float length)
    : TimelineItem(binding, start, start + length)
{
    public ClipAnimation Clip { get; } = clip;

    internal override Action<float> Bind(GameObject target)
    {
        var binding = new ClipBinding(Clip, target.Transform);
        var clipLength = Clip.Duration;
        return time =>
        {
            if (time < Start)
            {
                return;
            }

            var local = MathF.Min(time, End) - Start;
            binding.Sample(Clip.Loop && clipLength > 0f && local < End - Start ? local % clipLength : local);
        };
    }
}

/// <summary>The bound object is active inside the span and inactive outside it.</summary>
public sealed class ActivationItem(string binding, float start, float end) : TimelineItem(binding, start, end)
{
    internal override Action<float> Bind(GameObject target) => time => target.SetActive(time >= Start && time < End);
}
