using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// The pictures of a posed skeleton, shared by the world's and the UI's figures: each slot's attachment
/// sprite, in slot order, placed by the attachment's offset, turn and scale on its bone's transform, then
/// by the figure's own placement, tinted by the slot's colour times the figure's. A slot whose sprite the
/// library lacks is left out (the library logs the miss once).
/// </summary>
public static class SkeletonParts
{
    /// <param name="bonesToWorld">Carries the bones' world space on, for bones outside the object tree; identity for bones under the figure's object.</param>
    public static void Collect(Skeleton skeleton, SpriteLibrary sprites, Matrix3x2 bonesToWorld, Color tint, List<SkeletonPart> parts)
    {
        parts.Clear();
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not { } attachment || sprites.Get(attachment.Sprite) is not { } sprite)
            {
                continue;
            }

            var placement = Matrix3x2.CreateScale(attachment.ScaleX, attachment.ScaleY)
                * Matrix3x2.CreateRotation(attachment.Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(attachment.X, attachment.Y);
            parts.Add(new SkeletonPart(sprite, placement * slot.Bone.Transform.WorldMatrix * bonesToWorld, Tint.Multiply(slot.Color, tint)));
        }
    }
}
