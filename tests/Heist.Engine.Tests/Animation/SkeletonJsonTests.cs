/*
 * Checks how SkeletonJson turns JSON into SkeletonData from three sides: the thief skeleton loaded
 * through the asset store and played, a small inline skeleton read value by value, and malformed
 * inputs that must yield null. The constructor attaches a LogCapture to the world's logger before
 * each test body, so the no-warnings check and the error checks both read what was logged since
 * then. xUnit builds a new instance for each test case, so entries do not carry over.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Animation;

public class SkeletonJsonTests : EngineTest
{
    /// <summary>
    /// Several values are left out on purpose so that defaults show: head has no scale, the default
    /// skin's mask names no sprite, and the translate and scale keys give one axis each. The tests
    /// below depend on these gaps, so filling one in removes a check.
    /// </summary>
    private const string Small = """
        {
          "bones": [ { "name": "root" }, { "name": "head", "parent": "root", "y": 2, "rotation": 5 } ],
          "slots": [ { "name": "mask", "bone": "head", "attachment": "mask", "color": "#FF000080" } ],
          "skins": { "default": { "mask": { "mask": { "y": 0.5 } } }, "Skull": { "mask": { "mask": { "sprite": "mask/Skull" } } } },
          "animations": {
            "nod": {
              "bones": { "head": { "rotate": [ { "time": 0, "value": 0, "curve": "stepped" }, { "time": 1, "value": 20 } ],
                                   "translate": [ { "time": 0, "y": 1 } ], "scale": [ { "time": 0, "x": 2 } ] } },
              "slots": { "mask": { "attachment": [ { "time": 0.5, "name": null } ], "color": [ { "time": 0, "color": "#00FF00" } ] } },
              "events": [ { "time": 0.25, "name": "step", "int": 2, "float": 0.5, "string": "left" } ]
            }
          }
        }
        """;

    private readonly LogCapture _log;

    public SkeletonJsonTests() => _log = new LogCapture(World.Logger);

    [Fact]
    public void The_thief_figure_has_its_bones_mask_skins_and_animations_and_plays_them()
    {
        // The loader has to be registered before Load, because the asset store answers null for a
        // type it has no loader for.
        SkeletonJson.Register(World.Assets);

        var thief = World.Assets.Load<SkeletonData>("skeletons/thief.json");

        Assert.NotNull(thief);
        Assert.Equal("thief", thief.Name);
        string[] names = ["idle", "walk", "run", "idle2", "walk2", "run2", "surrender"];
        Assert.All(names, n => Assert.True(thief.FindAnimation(n)?.Duration > 0f, n));
        Assert.Equal("head", thief.FindSlot("mask")!.Bone.Name);
        Assert.All(new[] { "root", "hip", "torso", "head", "upperArmFront", "handBack", "thighFront", "footBack" }, b => Assert.NotNull(thief.FindBone(b)));

        var figure = Spawn("thief").AddComponent(new SkeletonAnimation(thief));
        // No skin has been set yet, so this is the mask the figure wears by default.
        Assert.Equal("mask/PaperBag", figure.Skeleton.FindSlot("mask")!.Attachment!.Sprite);
        Assert.True(figure.SetSkin("Pumpkin"));
        Assert.Equal("mask/Pumpkin", figure.Skeleton.FindSlot("mask")!.Attachment!.Sprite);
        // A skin change must not leave a slot empty, so the whole figure is checked and not just
        // the mask.
        Assert.All(figure.Skeleton.Slots, s => Assert.NotNull(s.Attachment));
        foreach (var name in names)
        {
            figure.SetAnimation(0, name, loop: true);
            Host.Step(20);
        }

        // Checked last so that it covers loading, the skin change and all seven animations.
        Assert.DoesNotContain(_log.Entries, e => e.Type >= LogType.Warning);
    }

    [Fact]
    public void A_file_reads_into_poses_skins_keys_and_events()
    {
        var data = SkeletonJson.Parse(Small, "small")!;

        Assert.Equal("small", data.Name);
        var head = data.FindBone("head")!;
        // Y and rotation come from the file, while the scale of 1 is the default for a field that
        // is absent.
        Assert.Equal((2f, 5f, 1f), (head.Y, head.Rotation, head.ScaleX));
        Assert.Equal(Color.FromHex("#FF000080"), data.FindSlot("mask")!.Color);
        // The attachment gives no sprite, so its own key, mask, serves as the sprite name.
        Assert.Equal("mask", data.DefaultSkin.Get("mask", "mask")!.Sprite);
        Assert.Equal(0.5f, data.DefaultSkin.Get("mask", "mask")!.Y);
        Assert.Equal("mask/Skull", data.FindSkin("Skull")!.Get("mask", "mask")!.Sprite);

        var nod = data.FindAnimation("nod")!;
        // The latest key sets the duration: rotate ends at 1, the attachment key is at 0.5 and the
        // event at 0.25.
        Assert.Equal(1f, nod.Duration);
        Assert.Equal(new AnimationEvent("step", 0.25f, 2, 0.5f, "left"), nod.Events.Single());
        var bone = nod.Bones.Single();
        // The first key is stepped, so its value 0 holds until time 1; blending from 0 to 20 would
        // give 18 here.
        Assert.Equal(0f, bone.Rotate!.Evaluate(0.9f));
        // A missing translate axis reads as 0, whereas a missing scale axis in the next check
        // reads as 1.
        Assert.Equal(new Vector2(0f, 1f), bone.Translate!.Evaluate(0f));
        Assert.Equal(new Vector2(2f, 1f), bone.Scale!.Evaluate(0f));
        var slot = nod.Slots.Single();
        // The key at 0.5 has a null name, so from then on the slot shows nothing.
        Assert.Null(slot.Attachment!.Evaluate(1f));
        Assert.Equal(new Color(0f, 1f, 0f), slot.Color!.Evaluate(0f));
    }

    /// <summary>
    /// The second argument is a fragment the logged error must contain, mostly the offending name.
    /// The misspelt "lenght" is deliberate and shows that unknown fields are rejected. "LineNumber"
    /// comes from the message of System.Text.Json's own exception for truncated JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [ { "name": "arm", "parent": "body" } ] }""", "body")]
    [InlineData("""{ "bones": [ { "name": "root", "lenght": 2 } ] }""", "lenght")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "hat" } ] }""", "hat")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "skins": { "Skull": { "cape": { } } } }""", "cape")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "animations": { "a": { "bones": { "tail": { "rotate": [ { "time": 0, "value": 1 } ] } } } } }""", "tail")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "animations": { "a": { "bones": { "root": { "rotate": [ { "time": 0, "value": 1, "curve": "bezier" } ] } } } } }""", "bezier")]
    [InlineData("""{ "bones": [ { "name": "root" } ], "animations": { "a": { "bones": { "root": { "rotate": [ ] } } } } }""", "keyframe")]
    [InlineData("""{ "bones": [ { "name": "root" }, { "name": "root" } ] }""", "already")]
    [InlineData("""{ "bones": [ """, "LineNumber")]
    public void A_bad_file_is_logged_with_its_reason_and_gives_nothing(string json, string reason)
    {
        Assert.Null(SkeletonJson.Parse(json, "broken"));

        // Exactly one error is allowed, and it must carry both the skeleton's name and the reason.
        var error = Assert.Single(_log.Texts(LogType.Error));
        Assert.Contains("broken", error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }
}
