/*
 * Holds a skeleton file's JSON as plain objects between SkeletonJson.Parse, which deserializes it,
 * and Build, which turns it into SkeletonData. The camel-cased property names are the JSON field
 * names, so renaming a property changes the file format, and a field with no matching property
 * fails the parse. A field left out keeps the initializer given here, or null where SkeletonJson
 * must tell absent from zero.
 */
namespace Heist.Engine.Animation;

// The shape of a skeleton file, as read by SkeletonJson (which documents it).

internal sealed class SkeletonJsonFile
{
    public string? Name { get; init; }

    public List<BoneJson> Bones { get; init; } = new();

    public List<SlotJson> Slots { get; init; } = new();

    /// <summary>
    /// Keyed by skin name, slot name, then attachment key; a slot name that Slots lacks makes Build
    /// throw, so Parse returns null.
    /// </summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, AttachmentJson>>> Skins { get; init; } = new();

    public Dictionary<string, AnimationJson> Animations { get; init; } = new();
}

internal sealed class BoneJson
{
    public string Name { get; init; } = "";

    public string? Parent { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    /// <summary>
    /// Starts at 1 because an absent field would otherwise scale the bone to 0.
    /// </summary>
    public float ScaleX { get; init; } = 1f;

    public float ScaleY { get; init; } = 1f;
}

internal sealed class SlotJson
{
    public string Name { get; init; } = "";

    public string Bone { get; init; } = "";

    public string? Attachment { get; init; }

    public string? Color { get; init; }
}

internal sealed class AttachmentJson
{
    public string? Sprite { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    public float ScaleX { get; init; } = 1f;

    public float ScaleY { get; init; } = 1f;
}

internal sealed class AnimationJson
{
    public float? Duration { get; init; }

    public Dictionary<string, BoneTimelineJson> Bones { get; init; } = new();

    public Dictionary<string, SlotTimelineJson> Slots { get; init; } = new();

    public List<EventJson> Events { get; init; } = new();
}

internal sealed class BoneTimelineJson
{
    public List<ValueKeyJson>? Rotate { get; init; }

    public List<VectorKeyJson>? Translate { get; init; }

    public List<VectorKeyJson>? Scale { get; init; }
}

internal sealed class SlotTimelineJson
{
    public List<AttachmentKeyJson>? Attachment { get; init; }

    public List<ColorKeyJson>? Color { get; init; }
}

internal sealed class ValueKeyJson
{
    public float Time { get; init; }

    public float Value { get; init; }

    public string? Curve { get; init; }
}

internal sealed class VectorKeyJson
{
    public float Time { get; init; }

    /// <summary>
    /// Null marks an absent component, so a key with only y = 2 becomes (0, 2) under Translate but
    /// (1, 2) under Scale.
    /// </summary>
    public float? X { get; init; }

    public float? Y { get; init; }

    public string? Curve { get; init; }
}

/// <summary>
/// Names cannot be blended, so there is no curve here, and a "curve" field in such a key fails the
/// parse.
/// </summary>
internal sealed class AttachmentKeyJson
{
    public float Time { get; init; }

    public string? Name { get; init; }
}

internal sealed class ColorKeyJson
{
    public float Time { get; init; }

    public string Color { get; init; } = "";

    public string? Curve { get; init; }
}

internal sealed class EventJson
{
    public float Time { get; init; }

    public string Name { get; init; } = "";

    public int Int { get; init; }

    public float Float { get; init; }

    public string? String { get; init; }
}
