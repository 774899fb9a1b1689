/*
 * Advances a damped spring by one time step per call, with Decay supplying the damping factor for
 * both overloads. No state is kept here: the caller must store velocity and pass the same variable
 * back each step.
 */
using System.Numerics;

namespace Heist.Engine.Core;

/// <summary>
/// Critically damped smoothing toward a (possibly moving) goal, carrying a velocity from step to step:
/// arrives in about <c>smoothTime</c> seconds and never overshoots.
/// </summary>
public static class SmoothDamp
{
    public static float Toward(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }

        var decay = Decay(smoothTime, deltaTime, out var omega);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Passing the goal snaps to it and drops the velocity, which would otherwise carry the
        // value further next step.
        if ((target - current > 0f) == (next > target))
        {
            next = target;
            velocity = 0f;
        }

        return next;
    }

    public static Vector3 Toward(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }

        var decay = Decay(smoothTime, deltaTime, out var omega);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // A positive dot product means next lies beyond the target along the direction of
        // approach.
        if (Vector3.Dot(target - current, next - target) > 0f)
        {
            next = target;
            velocity = Vector3.Zero;
        }

        return next;
    }

    private static float Decay(float smoothTime, float deltaTime, out float omega)
    {
        // The floor keeps a zero or negative smoothTime from dividing by zero.
        omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * deltaTime;
        // Approximates exp(-x): smoothTime 0.5 and deltaTime 0.25 give omega 4, x 1 and 1/2.715,
        // about 0.368; from rest at 0 toward 10, next is about 2.63.
        return 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
    }
}
