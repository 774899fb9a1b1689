using System.Numerics;
using System.Text;
using System.Text.Json;
using Heist.Engine.Assets;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>
/// Reads a skeleton file (content/skeletons/*.json). Names are case-sensitive, unknown fields are errors,
/// lengths are world units, angles degrees, times seconds, colours "#RRGGBB" or "#RRGGBBAA".
/// <code>
/// {
///   "name": "thief",                                   // optional; else the file name
///   "bones": [ { "name": "root" },                     // parents before children
///              { "name": "hip", "parent": "root", "x": 0, "y": 1, "rotation": 0, "scaleX": 1, "scaleY": 1 } ],
///   "slots": [ { "name": "mask", "bone": "head", "attachment": "mask", "color": "#FFFFFF" } ],  // draw order
///   "skins": { "default": { "mask": { "mask": { "sprite": "mask/None", "x": 0, "y": 0.1, "rotation": 0, "scaleX": 1, "scaleY": 1 } } },
///              "PaperBag": { "mask": { "mask": { "sprite": "mask/PaperBag" } } } },  // slot -> key -> attachment; sprite defaults to the key
///   "animations": {
///     "idle": {
///       "duration": 1,                                 // optional; else the last key or event
///       "bones": { "torso": { "rotate":    [ { "time": 0, "value": 0 }, { "time": 0.5, "value": 3, "curve": "stepped" } ],
///                             "translate": [ { "time": 0, "x": 0, "y": 0 } ],      // added to the setup pose
///                             "scale":     [ { "time": 0, "x": 1, "y": 1 } ] } },  // multiplies the setup pose
///       "slots": { "mask": { "attachment": [ { "time": 0, "name": null } ],       // stepped; null hides
///                            "color": [ { "time": 0, "color": "#FFFFFF80" } ] } },
///       "events": [ { "time": 0.5, "name": "step", "int": 0, "float": 0, "string": "left" } ] } }
/// }
/// </code>
/// Keys are linear unless "curve" is "stepped"; a missing vector component is 0 for translation, 1 for scale.
/// </summary>
public static class SkeletonJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Lets <c>assets.Load&lt;SkeletonData&gt;("skeletons/thief.json")</c> read skeleton files.</summary>
    public static void Register(AssetStore assets)
        => assets.RegisterLoader((path, bytes) => Parse(Encoding.UTF8.GetString(bytes), Path.GetFileNameWithoutExtension(path)));

    /// <summary>The skeleton in <paramref name="json"/>; none, with the reason logged, when it is not valid.</summary>
    public static SkeletonData? Parse(string json, string fallbackName)
    {
        try
        {
            var file = JsonSerializer.Deserialize<SkeletonJsonFile>(json.TrimStart('\uFEFF'), s_options)
                ?? throw new JsonException("The file holds no skeleton.");
            return Build(file, file.Name ?? fallbackName);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException)
        {
            Log.Error($"Cannot read skeleton {fallbackName}: {e.Message}");
            return null;
        }
    }

    private static SkeletonData Build(SkeletonJsonFile file, string name)
    {
        var data = new SkeletonData(name);
        foreach (var b in file.Bones)
        {
            data.AddBone(b.Name, b.Parent, b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
        }

        foreach (var s in file.Slots)
        {
            data.AddSlot(s.Name, s.Bone, s.Attachment, s.Color is null ? null : Color.FromHex(s.Color));
        }

        foreach (var (skinName, slots) in file.Skins)
        {
            var skin = data.AddSkin(skinName);
            foreach (var (slot, attachments) in slots)
            {
                _ = data.FindSlot(slot) ?? throw new ArgumentException($"Skin {skinName} names no slot {slot}.");
                foreach (var (key, a) in attachments)
                {
                    skin.Add(slot, key, new Attachment(a.Sprite ?? key, a.X, a.Y, a.Rotation, a.ScaleX, a.ScaleY));
                }
            }
        }

        foreach (var (animationName, a) in file.Animations)
        {
            data.AddAnimation(new AnimationData(
                animationName,
                a.Bones.Select(p => BoneTimeline(p.Key, p.Value)),
                a.Slots.Select(p => SlotTimeline(p.Key, p.Value)),
                a.Events.Select(e => new AnimationEvent(e.Name, e.Time, e.Int, e.Float, e.String)),
                a.Duration));
        }

        return data;
    }

    private static BoneTimeline BoneTimeline(string bone, BoneTimelineJson t) => new(bone)
    {
        Rotate = t.Rotate is null ? null : new Curve<float>(t.Rotate.Select(k => new Keyframe<float>(k.Time, k.Value, Mode(k.Curve))), Lerps.Float),
        Translate = VectorCurve(t.Translate, 0f),
        Scale = VectorCurve(t.Scale, 1f),
    };

    private static Curve<Vector2>? VectorCurve(List<VectorKeyJson>? keys, float missing) => keys is null
        ? null
        : new Curve<Vector2>(keys.Select(k => new Keyframe<Vector2>(k.Time, new Vector2(k.X ?? missing, k.Y ?? missing), Mode(k.Curve))), Lerps.Vector2);

    private static SlotTimeline SlotTimeline(string slot, SlotTimelineJson t) => new(slot)
    {
        Attachment = t.Attachment is null ? null : new Curve<string?>(t.Attachment.Select(k => new Keyframe<string?>(k.Time, k.Name)), null),
        Color = t.Color is null ? null : new Curve<Color>(t.Color.Select(k => new Keyframe<Color>(k.Time, Color.FromHex(k.Color), Mode(k.Curve))), Lerps.Color),
    };

    private static Interpolation Mode(string? curve) => curve switch
    {
        null or "linear" => Interpolation.Linear,
        "stepped" => Interpolation.Stepped,
        _ => throw new FormatException($"Unknown curve \"{curve}\": use \"linear\" or \"stepped\"."),
    };
}
