namespace Heist.Engine.Tweening;

/// <summary>A local value of a transform that punches and shakes move about.</summary>
internal enum TransformProperty
{
    Position,
    Scale,
    Rotation,
}
