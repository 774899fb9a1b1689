namespace Heist.Engine.Animation;

/// <summary>A named set of attachments, each stored under a slot name and an attachment key.</summary>
public sealed class Skin
{
    private readonly Dictionary<(string Slot, string Key), Attachment> _attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public Skin Add(string slot, string key, Attachment attachment)
    {
        _attachments[(slot, key)] = attachment;
        return this;
    }

    public Attachment? Get(string slot, string key) => _attachments.GetValueOrDefault((slot, key));
}
