namespace Heist.Engine.Physics;

/// <summary>The axis along which a capsule's round ends sit.</summary>
public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}
