/*
 * Collects the named parts of a figure and checks references as they are added, so the order of
 * calls matters: a parent before its child bones, a bone before its slots, and both before the
 * animations that key them. Bones and slots are only appended, and each takes its list position as
 * its index. Skeleton uses those indices to build and link the live objects, and AnimationData
 * uses them to find what it poses.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>
/// The definition of a figure: bones with their setup pose, slots on the bones, skins and animations.
/// Built in code or read by <see cref="SkeletonJson"/>; a bad reference throws <see cref="ArgumentException"/>.
/// An animation added here belongs to this skeleton only.
/// </summary>
public sealed class SkeletonData
{
    /// <summary>Name of the skin that holds the attachments common to every skin.</summary>
    public const string DefaultSkinName = "default";

    private readonly List<BoneData> _bones = new();
    private readonly List<SlotData> _slots = new();
    private readonly Dictionary<string, Skin> _skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationData> _animations = new(StringComparer.Ordinal);

    public SkeletonData(string name)
    {
        Name = name;
        // Goes through AddSkin so the skin is also registered by name; adding "default" later
        // returns this same object.
        DefaultSkin = AddSkin(DefaultSkinName);
    }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyCollection<Skin> Skins => _skins.Values;

    public Skin DefaultSkin { get; }

    public IReadOnlyCollection<AnimationData> Animations => _animations.Values;

    public BoneData AddBone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        // Both checks come before the list changes, so a call that throws adds no bone.
        RequireNew(name, FindBone(name), "bone");
        // The parent must already be listed, so its index is lower than the child's. Skeleton's
        // constructor relies on this when it reads the parent's live bone while creating the
        // child.
        var parentData = parent is null ? null : FindBone(parent) ?? throw Missing("bone", parent, $"parent of {name}");
        // The count before adding is the new bone's index: the third bone gets 2.
        var bone = new BoneData(_bones.Count, name, parentData, x, y, rotation, scaleX, scaleY);
        _bones.Add(bone);
        return bone;
    }

    public SlotData AddSlot(string name, string bone, string? attachment = null, Color? color = null)
    {
        RequireNew(name, FindSlot(name), "slot");
        var boneData = FindBone(bone) ?? throw Missing("bone", bone, $"bone of slot {name}");
        // Only the bone is checked; the attachment name is stored as given, so its skin entry can
        // be added afterwards.
        var slot = new SlotData(_slots.Count, name, boneData, attachment, color ?? Color.White);
        _slots.Add(slot);
        return slot;
    }

    /// <summary>The skin of that name, created when new; fill it with <see cref="Skin.Add"/>.</summary>
    public Skin AddSkin(string name)
    {
        if (!_skins.TryGetValue(name, out var skin))
        {
            skin = new Skin(name);
            _skins.Add(name, skin);
        }

        return skin;
    }

    public AnimationData AddAnimation(AnimationData animation)
    {
        RequireNew(animation.Name, FindAnimation(animation.Name), "animation");
        // Turns names into list positions once, sparing Apply a search per frame. The index is
        // stored in the timeline object itself, which ties it to this skeleton's order of bones.
        foreach (var timeline in animation.Bones)
        {
            timeline.BoneIndex = (FindBone(timeline.Bone) ?? throw Missing("bone", timeline.Bone, $"animation {animation.Name}")).Index;
        }

        foreach (var timeline in animation.Slots)
        {
            timeline.SlotIndex = (FindSlot(timeline.Slot) ?? throw Missing("slot", timeline.Slot, $"animation {animation.Name}")).Index;
        }

        // Reached only when every timeline has found its bone or slot, so FindAnimation does not
        // return a partly linked animation.
        _animations.Add(animation.Name, animation);
        return animation;
    }

    /// <summary>
    /// A linear, case-sensitive search; names are unique because AddBone refuses duplicates.
    /// </summary>
    public BoneData? FindBone(string name) => _bones.Find(b => b.Name == name);

    public SlotData? FindSlot(string name) => _slots.Find(s => s.Name == name);

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    public AnimationData? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    /// <summary>
    /// Takes the result of the caller's own lookup, so one check serves bones, slots and animations
    /// alike.
    /// </summary>
    private void RequireNew(string name, object? existing, string kind)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException($"A {kind} of skeleton {Name} has no name.");
        }

        if (existing is not null)
        {
            throw new ArgumentException($"Skeleton {Name} already has a {kind} named {name}.");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, which lets callers write it after "?? throw";
    /// the last argument tells which part made the reference.
    /// </summary>
    private ArgumentException Missing(string kind, string name, string where)
        => new($"Skeleton {Name} has no {kind} named {name} ({where}).");
}
