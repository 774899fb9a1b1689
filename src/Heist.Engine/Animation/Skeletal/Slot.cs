using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>A live slot: its tint and the attachment it shows, resolved through the skeleton's skins.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private string? _attachmentName;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
        Color = data.Color;
        _attachmentName = data.Attachment;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public Color Color { get; set; }

    /// <summary>The key of the attachment shown; none shows nothing.</summary>
    public string? AttachmentName
    {
        get => _attachmentName;
        set
        {
            if (_attachmentName == value)
            {
                return;
            }

            _attachmentName = value;
            Refresh();
        }
    }

    /// <summary>What the renderer draws; none when the key is unset or no skin holds it.</summary>
    public Attachment? Attachment { get; private set; }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        _attachmentName = Data.Attachment;
        Refresh();
    }

    internal void Refresh() => Attachment = _attachmentName is null ? null : _skeleton.ResolveAttachment(Data.Name, _attachmentName);
}
