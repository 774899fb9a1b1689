using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>
/// A place to draw on a bone; slots draw in the order they were added. <see cref="Attachment"/> is the
/// key shown in the setup pose (none: nothing), looked up in the current skin, then the default skin.
/// </summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone, string? attachment, Color color)
    {
        Index = index;
        Name = name;
        Bone = bone;
        Attachment = attachment;
        Color = color;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    public string? Attachment { get; }

    public Color Color { get; }
}
