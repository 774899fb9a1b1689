using Heist.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Heist.Engine.Physics;

/// <summary>
/// Ties a transform to an Aether body. It remembers the pose each side had when physics last read or
/// wrote it, so that a move made by the game (a teleport, or a moving parent) is told apart from a
/// move made by the simulation, and an unchanged body is never written back.
/// </summary>
internal sealed class TransformLink(Transform transform)
{
    private Pose2D _transformPose;
    private Microsoft.Xna.Framework.Vector2 _bodyPosition;
    private float _bodyAngle;
    private bool _known;

    /// <summary>Puts the body where the transform is when the game moved it; true when it did.</summary>
    public bool PullGameMove(AetherBody body)
    {
        var pose = Pose2D.Of(transform);
        if (_known && pose == _transformPose)
        {
            return false;
        }

        _transformPose = pose;
        _known = true;
        body.SetTransform(pose.Position.ToXna(), pose.Rotation * VectorConversion.DegreesToRadians);
        NoteBody(body);
        return true;
    }

    /// <summary>Writes the body's pose to the transform when the simulation moved it.</summary>
    public void PushSimulationMove(AetherBody body)
    {
        if (body.Position == _bodyPosition && body.Rotation == _bodyAngle)
        {
            return;
        }

        var z = transform.Position.Z;
        transform.Position = new System.Numerics.Vector3(body.Position.X, body.Position.Y, z);
        transform.Rotation = body.Rotation * VectorConversion.RadiansToDegrees;
        // Read back what the transform made of it, so its own rounding is not taken for a game move.
        _transformPose = Pose2D.Of(transform);
        NoteBody(body);
    }

    private void NoteBody(AetherBody body)
    {
        _bodyPosition = body.Position;
        _bodyAngle = body.Rotation;
    }
}
