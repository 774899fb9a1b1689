using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>A live bone: its local pose, written to the transform of its own child object.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        Transform = new GameObject(data.Name).Transform;
        if (parent is not null)
        {
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        }

        SetToSetupPose();
    }

    public BoneData Data { get; }

    public Bone? Parent { get; }

    /// <summary>The object standing for the bone; the renderer places slot attachments with it.</summary>
    public Transform Transform { get; }

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Copies the pose to the transform; a mirrored root bone turns the whole figure about its object's origin.</summary>
    internal void WritePose(bool mirror)
    {
        var sign = mirror && Parent is null ? -1f : 1f;
        Transform.LocalPosition = new Vector3(X * sign, Y, Transform.LocalPosition.Z);
        Transform.LocalRotation = Rotation * sign;
        Transform.LocalScale = new Vector3(ScaleX * sign, ScaleY, 1f);
    }
}
