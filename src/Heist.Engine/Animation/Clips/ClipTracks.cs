/*
 * Each track supplies only the write of one property: ClipBinding calls Apply, CurveTrack
 * evaluates the curve and hands the value to Set. The written value replaces the current one
 * rather than adding to it.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Animation;

// The properties a clip can key.

public sealed class PositionTrack(string path, Curve<Vector3> curve) : CurveTrack<Vector3>(path, curve)
{
    private protected override void Set(GameObject target, Vector3 value) => target.Transform.LocalPosition = value;
}

/// <summary>Local rotation about z, in degrees.</summary>
public sealed class RotationTrack(string path, Curve<float> curve) : CurveTrack<float>(path, curve)
{
    /// <summary>
    /// With Lerps.Float, degrees mix as plain numbers: keys of 350 and 10 pass through 180 halfway,
    /// not through 0.
    /// </summary>
    private protected override void Set(GameObject target, float value) => target.Transform.LocalRotation = value;
}

public sealed class ScaleTrack(string path, Curve<Vector3> curve) : CurveTrack<Vector3>(path, curve)
{
    private protected override void Set(GameObject target, Vector3 value) => target.Transform.LocalScale = value;
}

/// <summary>Opacity of the target's <see cref="IAlphaTarget"/> component.</summary>
public sealed class AlphaTrack(string path, Curve<float> curve) : CurveTrack<float>(path, curve)
{
    /// <summary>
    /// Asked once while binding, so an unsuitable target is logged there and gets no samples.
    /// </summary>
    internal override string? Problem(GameObject target)
        => target.GetComponent<IAlphaTarget>() is null ? $"{target.Name} has no component with an alpha" : null;

    private protected override void Set(GameObject target, float value)
    {
        // Looked up again at each sample, so nothing is written if the component has gone since
        // binding.
        if (target.GetComponent<IAlphaTarget>() is { } alpha)
        {
            alpha.Alpha = value;
        }
    }
}

/// <summary>The target's own active flag (stepped).</summary>
public sealed class ActiveTrack(string path, Curve<bool> curve) : CurveTrack<bool>(path, curve)
{
    private protected override void Set(GameObject target, bool value) => target.SetActive(value);
}
