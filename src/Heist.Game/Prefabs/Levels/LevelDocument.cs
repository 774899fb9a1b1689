using System.Text.Json;

namespace Heist.Game;

/// <summary>
/// A level as written in content/levels/"Stage {area} - Map {map}.json": the level's own fields, the
/// templates it places (each with an optional id that names it, so that other entries and the timelines
/// can refer to it) and its four timelines.
/// </summary>
public sealed class LevelDocument
{
    /// <summary>Fields of the <see cref="Level"/> component: "timePlay", "targetGold", "isTutorialLevel".</summary>
    public Dictionary<string, JsonElement> level = new();

    public List<PlacedObject> objects = new();

    /// <summary>"introduction_1", "introduction_2", "sadEnding" and "happyEnding".</summary>
    public Dictionary<string, TimelineDocument> timelines = new();

    /// <summary>The level's play time in seconds: its "timePlay", else the level's default.</summary>
    public float PlaySeconds()
        => level.TryGetValue(nameof(Level.timePlay), out var value) && value.ValueKind == JsonValueKind.Number ? value.GetSingle() : Level.DefaultTimePlay;
}

/// <summary>
/// One template placed in a level. "at" is the local position under the parent ([x, y] or [x, y, z]),
/// "scale" a number or [x, y], "size" the size of the boxes and filled pictures on the placed object,
/// and "set" component fields by component type name, the first such component of the placed object or
/// of its children: { "SellableObject": { "value": 30 } }. A value
/// "@id" refers to another placed object (or a component of the wanted type on it), "@id/Child/Path" to a child of one.
/// </summary>
public sealed class PlacedObject
{
    public string? id;
    public string template = string.Empty;
    public string? parent;
    public float[]? at;
    public float rotation;
    public JsonElement scale;
    public float[]? size;
    public Dictionary<string, Dictionary<string, JsonElement>>? set;
}

/// <summary>A timeline: its length (else its last item's end) and its items.</summary>
public sealed class TimelineDocument
{
    public float? duration;
    public List<TimelineItemDocument> items = new();
}

/// <summary>
/// A timeline item acting on the object at "target" (a path of ids and child names below the level):
/// either a span "span": [start, end] inside which the target is active, or a clip from "start" with key
/// lists "position" ([time, x, y, z]), "rotation" ([time, degrees]), "scale" ([time, scale]) and
/// "active" ([time, 0 or 1], held until the next key) on the target's child at "path" (empty: the target).
/// </summary>
public sealed class TimelineItemDocument
{
    public string target = string.Empty;
    public string path = string.Empty;
    public float start;
    public float[]? span;
    public float[][]? position;
    public float[][]? rotation;
    public float[][]? scale;
    public float[][]? active;
}
