using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// Draws the <see cref="SkeletonAnimation"/> of its object: each slot's attachment sprite, in slot
/// order, placed by the attachment's offset, turn and scale on its bone's world transform, tinted
/// by the slot's colour times <see cref="Color"/>. Attachment sprites are looked up by name in the
/// world's sprite library (a missing one is logged once and left out).
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    private readonly List<SkeletonPart> _parts = new();
    private SkeletonAnimation? _figure;
    private SpriteLibrary? _sprites;

    public Color Color { get; set; } = Color.White;

    public override RenderBounds? Bounds
    {
        get
        {
            GetParts(_parts);
            RenderBounds? bounds = null;
            foreach (var part in _parts)
            {
                var min = -part.Sprite.Pivot * part.Sprite.Size;
                var around = RenderBounds.Around(min, min + part.Sprite.Size, part.LocalToWorld);
                bounds = bounds?.Encapsulate(around) ?? around;
            }

            return bounds;
        }
    }

    /// <summary>Replaces the contents of <paramref name="parts"/> with the figure's pictures in drawing order.</summary>
    public void GetParts(List<SkeletonPart> parts)
    {
        parts.Clear();
        _figure ??= GetComponent<SkeletonAnimation>();
        _sprites ??= GameObject.World is { } world ? SpriteLibrary.For(world) : null;
        if (_figure is not { IsAlive: true } || _sprites is null)
        {
            return;
        }

        foreach (var slot in _figure.Skeleton.Slots)
        {
            if (slot.Attachment is not { } attachment || _sprites.Get(attachment.Sprite) is not { } sprite)
            {
                continue;
            }

            var placement = Matrix3x2.CreateScale(attachment.ScaleX, attachment.ScaleY)
                * Matrix3x2.CreateRotation(attachment.Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(attachment.X, attachment.Y);
            parts.Add(new SkeletonPart(sprite, placement * slot.Bone.Transform.WorldMatrix, Tint.Multiply(slot.Color, Color)));
        }
    }
}
