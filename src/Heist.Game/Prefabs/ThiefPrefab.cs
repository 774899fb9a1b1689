/*
 * Builds the thief in one pass and wires its parts to the Player component. The figure comes first
 * because Player and PlayerSkin both take its animation; Player comes next because the later steps
 * write the arms, torch, question bubble and power burst into its fields. The children made
 * through Parts.Child sit at offsets from the thief's origin and take over the layer of their
 * parent, so the thief's own layer is set before any of them is made.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The thief: a capsule body standing on its feet 0.85 below its origin, a reach circle that only meets
/// loot, the skeletal figure of skeletons/thief.json in the equipped mask, the arms it carries with, its
/// torch for rooms, the "?" bubble, the speech line, the flask's power burst and the lamp mask's glow.
/// </summary>
internal static class ThiefPrefab
{
    public const string Name = "Gameplay/Thief";
    public const string SkeletonPath = "skeletons/thief.json";
    public const string PlayerTag = "Player";
    /// <summary>
    /// Half the height in s_bodySize (1.7 / 2 = 0.85); the figure's offset and the ground check
    /// both build on it, so change the two together.
    /// </summary>
    public const float FeetBelow = 0.85f;

    private static readonly Vector2 s_bodySize = new(0.62f, 1.7f);
    private const float Reach = 1.15f;

    /// <summary>
    /// The registry is captured because Build asks it for the grappling hook; that happens when a
    /// thief is built, not here.
    /// </summary>
    public static void Register(TemplateRegistry registry) => registry.Register(Name, () => Build(registry));

    private static GameObject Build(TemplateRegistry registry)
    {
        var thief = new GameObject("Thief") { Tag = PlayerTag, Layer = GameLayers.Index(GameLayers.Player) };
        thief.AddComponent(new Rigidbody2D { Mass = 1f, GravityScale = 3f, Drag = 3f, Constraints = RigidbodyConstraints2D.FreezeRotation });
        thief.AddComponent(new CapsuleCollider2D { Size = s_bodySize, Friction = 0f });
        var reach = Parts.Child(thief, "Reach", Vector2.Zero);
        // ExcludeLayers lists what to ignore, so the Object mask is inverted to leave that layer
        // alone; without the ~ the circle would ignore loot.
        reach.AddComponent(new CircleCollider2D { Radius = Reach, IsTrigger = true, ExcludeLayers = ~GameLayers.Mask(GameLayers.Object) });

        var figure = AddFigure(thief);
        // The ground check reaches 0.85 + 0.15 = 1.0 below the origin, a little past the feet.
        // CarGround is in both ground masks, so a car's ground counts as ground too.
        var player = thief.AddComponent(new Player
        {
            jumpForce = 18f,
            distanceCheckGround = FeetBelow + 0.15f,
            armMultipleLength = 0.9f,
            groundLayer = GameLayers.Mask(GameLayers.Ground, GameLayers.CarGround),
            groundCarLayer = GameLayers.Mask(GameLayers.CarGround),
            objectLayer = GameLayers.Mask(GameLayers.Object),
            skeletonAnimation = figure,
            grapplingHook = registry.Get(GrapplingHookPrefab.Name),
        });
        thief.AddComponent(new PlayerSkin { skeletonAnimation = figure });
        AddArms(thief, player);
        player.light = Parts.Child(thief, "Torch", new Vector2(0.1f, 0.5f));
        player.light.AddComponent(new Light2D { Color = NightPalette.Torch, Radius = 2.6f, Intensity = 0.6f, Falloff = 0.8f });
        // The field holds the child object, not its Light2D, so the torch is switched through
        // SetActive; a new thief starts with it off.
        player.light.SetActive(false);
        player.bubbleChatQuestion = Parts.Child(thief, "Question", new Vector2(0.55f, 1.45f));
        player.bubbleChatQuestion.AddComponent(Parts.Label("?", 0.9f, NightPalette.Question, 30));
        AddSpeech(thief);
        player.powerFx = Parts.Child(thief, "Power", Vector2.Zero, EffectPrefabs.Burst(NightPalette.Energy, 24, 1.2f, playOnEnable: false));
        AddLampGlow(thief);
        return thief;
    }

    /// <summary>The figure of the thief's skeleton, idling; none (logged) when the skeleton cannot be read.</summary>
    private static SkeletonAnimation? AddFigure(GameObject thief)
    {
        if (GameSkeletons.Load(SkeletonPath, "The thief") is not { } data)
        {
            // The thief is still built, but Player and PlayerSkin then hold a null
            // skeletonAnimation.
            return null;
        }

        var figure = Parts.Child(thief, "Figure", new Vector2(0f, -FeetBelow));
        var animation = figure.AddComponent(new SkeletonAnimation(data));
        animation.SetAnimation(0, "idle", loop: true);
        // Follows SetAnimation so that the skeleton already stands in the idle pose before its
        // first update.
        animation.ApplyPose();
        figure.AddComponent(new SkeletonRenderer { SortingOrder = 20 });
        return animation;
    }

    private static void AddArms(GameObject thief, Player player)
    {
        var arms = Parts.Child(thief, "Arms", new Vector2(0f, 0.38f));
        player.grabArm = arms;
        player.leftGrabArmSr = AddArm(arms, "Left Arm", -0.1f, -1f);
        player.rightGrabArmSr = AddArm(arms, "Right Arm", 0.1f, 1f);
    }

    /// <summary>
    /// The sign of direction matches the side of x: -1 with -0.1 for the left, 1 with 0.1 for the
    /// right. The sleeve's order 21 draws it just over the figure's 20.
    /// </summary>
    private static GrabArm AddArm(GameObject arms, string name, float x, float direction)
    {
        var arm = Parts.Child(arms, name, new Vector2(x, 0f));
        var sleeve = Parts.Child(arm, "Sleeve", Vector2.Zero, Parts.Shape(ShapeKind.RoundedRectangle, new Vector2(0.4f, 0.12f), NightPalette.Sleeve, 21, 0.03f));
        return arm.AddComponent(new GrabArm { sleeve = sleeve, direction = direction });
    }

    /// <summary>The speech line over the thief's head, wrapped to a few words a line.</summary>
    private static void AddSpeech(GameObject thief)
    {
        var speech = Parts.Child(thief, "Speech", new Vector2(0f, 1.75f));
        var line = Parts.Child(speech, "Line", Vector2.Zero, Parts.Label(string.Empty, 0.42f, NightPalette.Speech, 32));
        line.MaxWidth = 5.5f;
        // Anchored at the bottom, so a line that wraps at 5.5 grows upwards, away from the head.
        line.VerticalAlignment = VerticalAlignment.Bottom;
        speech.AddComponent(new Dialog { dialogText = line });
    }

    /// <summary>The lamp mask lights up the thief's head.</summary>
    private static void AddLampGlow(GameObject thief)
    {
        var glow = Parts.Child(thief, "Lamp Glow", new Vector2(0f, 0.75f));
        glow.AddComponent(new SkinFx { thiefMaskType = ThiefMaskType.Lamp });
        glow.AddComponent(new Light2D { Color = NightPalette.LampLight, Radius = 1.8f, Intensity = 0.7f });
        // A shape of its own rather than part of the Light2D; as a child of the SkinFx object it
        // is hidden whenever that object is inactive.
        Parts.Child(glow, "Halo", Vector2.Zero, Parts.Shape(ShapeKind.Circle, new Vector2(1.1f), NightPalette.LampLight.WithAlpha(0.18f), 25, layer: SortingLayer.Glow));
    }
}
