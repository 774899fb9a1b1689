/*
 * Assembles a skeleton in code and returns it as one SkeletonData. Build adds the bones from the
 * root outwards, then a slot and a default-skin attachment for each drawn part, then the walk
 * animation. Bones, slots and timelines are tied together only by name, so renaming a bone means
 * changing its Limb call and its timeline too.
 */
using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Desktop.Demo;

/// <summary>
/// A thief skeleton built from the character atlas as drawn: limbs hang from their joints (the
/// sprites' pivots), so attachments sit on their bones without offsets. Bone lengths follow the
/// art. It walks on a 0.8-second loop.
/// </summary>
internal static class StandInThief
{
    public const string Walk = "walk";

    /// <summary>
    /// Darker tint for the far-side limbs, which share their sprites with the near side.
    /// </summary>
    private static readonly Color Behind = Color.FromHex("#B4B4C4");

    public static SkeletonData Build(string mask)
    {
        var data = new SkeletonData("demo-thief");
        data.AddBone("root");
        data.AddBone("hip", "root", y: 0.78f);
        data.AddBone("torso", "hip");
        data.AddBone("head", "torso", x: 0.02f, y: 0.8f);
        // Each parent is added before its children. Down a leg the offsets sum to 0.04 + 0.36 +
        // 0.34 = 0.74, which puts the foot joint 0.04 above the root when the hip is at 0.78.
        foreach (var side in new[] { "Back", "Front" })
        {
            data.AddBone("upperArm" + side, "torso", y: 0.7f);
            data.AddBone("lowerArm" + side, "upperArm" + side, y: -0.34f, rotation: 25f);
            data.AddBone("hand" + side, "lowerArm" + side, y: -0.3f);
            data.AddBone("thigh" + side, "hip", y: -0.04f);
            data.AddBone("shin" + side, "thigh" + side, y: -0.36f);
            data.AddBone("foot" + side, "shin" + side, y: -0.34f);
        }

        var skin = data.DefaultSkin;
        // Slots run from back to front: far arm and leg, torso, near leg, head, mask, near arm.
        Limb(data, skin, "upperArmBack", "thief/upperArm", Behind);
        Limb(data, skin, "lowerArmBack", "thief/lowerArm", Behind);
        Limb(data, skin, "handBack", "thief/hand", Behind);
        Limb(data, skin, "thighBack", "thief/upperLeg", Behind);
        Limb(data, skin, "shinBack", "thief/lowerLeg", Behind);
        Limb(data, skin, "footBack", "thief/foot", Behind);
        Limb(data, skin, "torso", "thief/torso", Color.White);
        Limb(data, skin, "thighFront", "thief/upperLeg", Color.White);
        Limb(data, skin, "shinFront", "thief/lowerLeg", Color.White);
        Limb(data, skin, "footFront", "thief/foot", Color.White);
        Limb(data, skin, "head", "thief/head", Color.White);
        // Added without Limb because this slot sits on a bone of another name, the head.
        data.AddSlot("mask", "head", "mask");
        skin.Add("mask", "mask", new Attachment(mask));
        Limb(data, skin, "upperArmFront", "thief/upperArm", Color.White);
        Limb(data, skin, "lowerArmFront", "thief/lowerArm", Color.White);
        Limb(data, skin, "handFront", "thief/hand", Color.White);
        data.AddAnimation(WalkCycle());
        return data;
    }

    /// <summary>
    /// Uses the bone's name for the slot and the attachment as well, so a bone can have one part
    /// through this method.
    /// </summary>
    private static void Limb(SkeletonData data, Skin skin, string bone, string sprite, Color color)
    {
        data.AddSlot(bone, bone, bone, color);
        skin.Add(bone, bone, new Attachment(sprite));
    }

    /// <summary>
    /// The first and last keys of each moving track match, so the loop closes without a jump. The
    /// hip dips at 0.2 and 0.6, when the thighs are furthest apart, and each arm swings against the
    /// leg on its side. The back shin repeats the front one 0.4 seconds later: the front bends to
    /// -40 at 0.6, the back at 0.2.
    /// </summary>
    private static AnimationData WalkCycle() => new(Walk,
    [
        new BoneTimeline("hip") { Translate = Keys(Lerps.Vector2, (0f, new(0f, 0f)), (0.2f, new(0f, -0.04f)), (0.4f, new(0f, 0f)), (0.6f, new(0f, -0.04f)), (0.8f, new(0f, 0f))) },
        new BoneTimeline("torso") { Rotate = Keys(Lerps.Float, (0f, -4f)) },
        Swing("thighFront", 24f),
        Swing("thighBack", -24f),
        Swing("upperArmFront", -20f),
        Swing("upperArmBack", 20f),
        new BoneTimeline("shinFront") { Rotate = Keys(Lerps.Float, (0f, -10f), (0.2f, 0f), (0.4f, -10f), (0.6f, -40f), (0.8f, -10f)) },
        new BoneTimeline("shinBack") { Rotate = Keys(Lerps.Float, (0f, -10f), (0.2f, -40f), (0.4f, -10f), (0.6f, 0f), (0.8f, -10f)) },
    ]);

    /// <summary>Out to <paramref name="degrees"/> and over to the other side over the cycle.</summary>
    private static BoneTimeline Swing(string bone, float degrees)
        => new(bone) { Rotate = Keys(Lerps.Float, (0f, 0f), (0.2f, degrees), (0.4f, 0f), (0.6f, -degrees), (0.8f, 0f)) };

    /// <summary>
    /// T is inferred from the lerp, which is what lets the callers write vector keys as a bare
    /// new(x, y).
    /// </summary>
    private static Curve<T> Keys<T>(Lerp<T> lerp, params (float Time, T Value)[] keys)
        => new(keys.Select(k => new Keyframe<T>(k.Time, k.Value)), lerp);
}
