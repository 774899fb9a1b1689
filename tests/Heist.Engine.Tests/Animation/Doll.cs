/*
 * Builds the skeleton that the skeletal animation tests share: five bones, two slots, three skins
 * and two animations. Expected values in those tests are worked out from the numbers here, so a
 * changed key, offset or event time changes them too. Each call returns new data, so no test can
 * alter another's.
 */
using Heist.Engine.Animation;

namespace Heist.Engine.Tests.Animation;

/// <summary>A small skeleton built in code for the skeletal animation tests.</summary>
internal static class Doll
{
    public static SkeletonData Build()
    {
        var data = new SkeletonData("doll");
        data.AddBone("root");
        data.AddBone("body", "root", y: 1f);
        data.AddBone("head", "body", y: 0.5f);
        // Keys are added to this setup rotation, so the key of 90 shows as 100 on the bone.
        data.AddBone("arm", "body", x: 0.5f, rotation: 10f);
        data.AddBone("hand", "arm", y: -0.4f);
        data.AddSlot("body", "body", "body");
        data.AddSlot("mask", "head", "mask");
        data.DefaultSkin.Add("body", "body", new Attachment("doll/body")).Add("mask", "mask", new Attachment("mask/None"));
        // Has a mask but no body, and "Bare" has neither; what a skin lacks comes from the default
        // skin.
        data.AddSkin("Pumpkin").Add("mask", "mask", new Attachment("mask/Pumpkin", Y: 0.1f));
        data.AddSkin("Bare");

        // arm: linear 0 to 90 over 1 s, held (stepped) until 2 s, then 0; body slides; arm grows; mask hides at 1.5 s.
        data.AddAnimation(new AnimationData(
            "swing",
            bones:
            [
                new BoneTimeline("arm")
                {
                    Rotate = new Curve<float>([new(0f, 0f), new(1f, 90f, Interpolation.Stepped), new(2f, 0f)], Lerps.Float),
                    Scale = new Curve<System.Numerics.Vector2>([new(0f, new(1f, 1f)), new(2f, new(2f, 0.5f))], Lerps.Vector2),
                },
                new BoneTimeline("body") { Translate = new Curve<System.Numerics.Vector2>([new(0f, new(0f, 0f)), new(2f, new(0.4f, 0f))], Lerps.Vector2) },
            ],
            slots: [new SlotTimeline("mask") { Attachment = new Curve<string?>([new(0f, "mask"), new(1.5f, null)], null) }],
            events: [new AnimationEvent("land", 1.25f, Int: 3), new AnimationEvent("hit", 0.5f)]));

        // No timelines, so it leaves bones and slots alone. The explicit duration makes a pass
        // last 0.5 s rather than end at the tick.
        data.AddAnimation(new AnimationData("short", events: [new AnimationEvent("tick", 0.1f)], duration: 0.5f));
        return data;
    }
}
