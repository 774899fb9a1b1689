using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>
/// The live state of one figure: bones with their objects (roots first), slots in draw order and the
/// current skin. Poses change in memory and reach the transforms through <see cref="WritePose"/>.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        foreach (var boneData in data.Bones)
        {
            _bones[boneData.Index] = new Bone(boneData, boneData.Parent is null ? null : _bones[boneData.Parent.Index]);
        }

        _slots = data.Slots.Select(s => new Slot(s, _bones[s.Bone.Index], this)).ToArray();
        RefreshAttachments();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<Slot> Slots => _slots;

    public Skin? Skin { get; private set; }

    /// <summary>Mirrors the figure left to right about its object's origin.</summary>
    public bool FlipX { get; set; }

    public Bone? FindBone(string name) => Array.Find(_bones, b => b.Data.Name == name);

    public Slot? FindSlot(string name) => Array.Find(_slots, s => s.Data.Name == name);

    /// <summary>Puts on a skin; an unknown name is logged and changes nothing.</summary>
    public bool SetSkin(string name)
    {
        var skin = Data.FindSkin(name);
        if (skin is null)
        {
            Log.Error($"Skeleton {Data.Name} has no skin named {name}.");
            return false;
        }

        Skin = skin;
        RefreshAttachments();
        return true;
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in _bones)
        {
            bone.SetToSetupPose();
        }
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots)
        {
            slot.SetToSetupPose();
        }
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    /// <summary>Writes every bone's pose to its transform.</summary>
    public void WritePose()
    {
        foreach (var bone in _bones)
        {
            bone.WritePose(FlipX);
        }
    }

    internal Attachment? ResolveAttachment(string slot, string key) => Skin?.Get(slot, key) ?? Data.DefaultSkin.Get(slot, key);

    private void RefreshAttachments()
    {
        foreach (var slot in _slots)
        {
            slot.Refresh();
        }
    }
}
