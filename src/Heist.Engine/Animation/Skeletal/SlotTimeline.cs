using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>Keys of one slot in an animation: the attachment key shown (stepped; none hides) and the tint.</summary>
public sealed class SlotTimeline(string slot)
{
    public string Slot { get; } = slot;

    public Curve<string?>? Attachment { get; init; }

    public Curve<Color>? Color { get; init; }

    internal int SlotIndex { get; set; } = -1;

    internal float EndTime => MathF.Max(Attachment?.EndTime ?? 0f, Color?.EndTime ?? 0f);
}
