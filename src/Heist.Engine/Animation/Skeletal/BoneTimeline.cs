using System.Numerics;

namespace Heist.Engine.Animation;

/// <summary>
/// Keys of one bone in an animation. Rotation (degrees) and translation are added to the setup pose;
/// scale multiplies it. A missing curve leaves that part at the setup pose.
/// </summary>
public sealed class BoneTimeline(string bone)
{
    public string Bone { get; } = bone;

    public Curve<float>? Rotate { get; init; }

    public Curve<Vector2>? Translate { get; init; }

    public Curve<Vector2>? Scale { get; init; }

    internal int BoneIndex { get; set; } = -1;

    internal float EndTime => MathF.Max(Rotate?.EndTime ?? 0f, MathF.Max(Translate?.EndTime ?? 0f, Scale?.EndTime ?? 0f));
}
