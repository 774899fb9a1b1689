using System.Numerics;

namespace Heist.Game;

/// <summary>Critically damped smoothing toward a moving goal, carrying a velocity from step to step.</summary>
public static class SmoothDamp
{
    public static Vector3 Toward(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            // Overshot the goal: stop on it.
            output = target;
            velocity = Vector3.Zero;
        }

        return output;
    }
}
