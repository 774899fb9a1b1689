using System.Numerics;

namespace Heist.Engine.Tweening;

/// <summary>
/// A path around a start value for punches and shakes: a point for each moment from 0 to 1, back at
/// (0, 0) at 1. The tween maps the point's x and y onto its value through two axis values.
/// </summary>
internal interface IOffsetCurve
{
    Vector2 At(float t);
}
