/*
 * Holds the curves of one animation and turns a time into a pose on a live skeleton.
 * SkeletonData.AddAnimation has to run first, since it fills in the bone and slot indices that
 * Apply looks up. Bone keys are relative to the setup pose, while slot keys replace the slot's
 * value. Only the pose in memory changes; Skeleton.WritePose carries the bones to their
 * transforms.
 */
namespace Heist.Engine.Animation;

/// <summary>A named skeletal animation: bone and slot keys and events. Its duration defaults to its last key or event.</summary>
public sealed class AnimationData
{
    private readonly BoneTimeline[] _bones;
    private readonly SlotTimeline[] _slots;

    public AnimationData(
        string name,
        IEnumerable<BoneTimeline>? bones = null,
        IEnumerable<SlotTimeline>? slots = null,
        IEnumerable<AnimationEvent>? events = null,
        float? duration = null)
    {
        Name = name;
        _bones = bones?.ToArray() ?? [];
        _slots = slots?.ToArray() ?? [];
        Events = events?.OrderBy(e => e.Time).ToArray() ?? [];
        // The latest key or event wins: bones ending at 1.2 and an event at 1.5 give 1.5. With no
        // timelines or events the result is 0.
        var last = _bones.Select(b => b.EndTime).Concat(_slots.Select(s => s.EndTime)).Concat(Events.Select(e => e.Time)).DefaultIfEmpty(0f).Max();
        Duration = duration ?? last;
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<BoneTimeline> Bones => _bones;

    public IReadOnlyList<SlotTimeline> Slots => _slots;

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>Poses the keyed bones and slots of a skeleton of the data it was added to, at a time in seconds.</summary>
    internal void Apply(Skeleton skeleton, float time)
    {
        foreach (var timeline in _bones)
        {
            var bone = skeleton.Bones[timeline.BoneIndex];
            var setup = bone.Data;
            if (timeline.Rotate is { } rotate)
            {
                // Starts from the setup value, not the bone's current one, so repeated calls do
                // not accumulate: setup 30 with key 15 gives 45 each time.
                bone.Rotation = setup.Rotation + rotate.Evaluate(time);
            }

            if (timeline.Translate is { } translate)
            {
                var offset = translate.Evaluate(time);
                bone.X = setup.X + offset.X;
                bone.Y = setup.Y + offset.Y;
            }

            if (timeline.Scale is { } scale)
            {
                var factor = scale.Evaluate(time);
                bone.ScaleX = setup.ScaleX * factor.X;
                bone.ScaleY = setup.ScaleY * factor.Y;
            }
        }

        // AnimationState resets only bones before applying, so a slot keeps the last value written
        // here until something else sets it.
        foreach (var timeline in _slots)
        {
            var slot = skeleton.Slots[timeline.SlotIndex];
            if (timeline.Attachment is { } attachment)
            {
                slot.AttachmentName = attachment.Evaluate(time);
            }

            if (timeline.Color is { } color)
            {
                slot.Color = color.Evaluate(time);
            }
        }
    }
}
