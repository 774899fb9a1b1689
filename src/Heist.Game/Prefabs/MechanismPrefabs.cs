/*
 * Assembles the mechanism templates in code, one builder per template, and Register ties each name
 * to its builder. Most builders start from Resting, then add colliders, a hint bubble from Hint or
 * a standing area from Area, and last the behaviour component that receives references to those
 * parts. BuildLever and BuildPulley return their component instead of the object, so that
 * BuildLeverLift can join the two. The strongbox and the wardrobe take loot templates from the
 * registry while being built, so the loot must be registered before then.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The level's mechanisms, "Mechanisms/&lt;Name&gt;": the chest the chest key opens, the door and safe
/// locks with their keys, the locked reward box, the wardrobe that bursts open, the lever, the pulley
/// platforms (one on its own, one driven by a lever riding it) and the mattress trampoline. Boxes and
/// keys rest like loot (kinematic) until touched; locks stand fixed in the wall.
/// </summary>
internal static class MechanismPrefabs
{
    public const string Prefix = "Mechanisms/";
    public const string Chest = Prefix + "Chest";
    public const string DoorLock = Prefix + "DoorLock";
    public const string SafeLock = Prefix + "SafeLock";
    public const string DoorKey = Prefix + "DoorKey";
    public const string SafeKey = Prefix + "SafeKey";
    public const string RewardBox = Prefix + "RewardBox";
    public const string Wardrobe = Prefix + "Wardrobe";
    public const string Lever = Prefix + "Lever";
    public const string Pulley = Prefix + "Pulley";
    public const string LeverLift = Prefix + "LeverLift";
    public const string Mattress = Prefix + "Mattress";

    /// <summary>
    /// Size of the box that closes a doorway; BuildLock derives the wider standing area from it as
    /// well.
    /// </summary>
    private const float LockWidth = 0.9f;
    private const float LockHeight = 2.2f;
    private const float HintAbove = 0.3f;
    /// <summary>
    /// One below the order 10 that LootPrefabs gives to loot, so loot is drawn in front of these
    /// objects.
    /// </summary>
    private const int BoxOrder = 9;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Chest, BuildChest);
        registry.Register(DoorLock, () => BuildLock("Door Lock", "mechanism/door", UnlockKeyType.DoorKey, "mechanism/doorKey"));
        // A lock and its key are paired by UnlockKeyType alone. The safe lock, the safe key and
        // the reward box all use SafeboxKey, so a change to one has to be made in all three.
        registry.Register(SafeLock, () => BuildLock("Safe Lock", "mechanism/vault", UnlockKeyType.SafeboxKey, "mechanism/safeKey"));
        registry.Register(DoorKey, () => BuildKey("Door Key", "mechanism/doorKey", UnlockKeyType.DoorKey));
        registry.Register(SafeKey, () => BuildKey("Safe Key", "mechanism/safeKey", UnlockKeyType.SafeboxKey));
        registry.Register(RewardBox, () => BuildRewardBox(registry));
        registry.Register(Wardrobe, () => BuildWardrobe(registry));
        registry.Register(Lever, () => BuildLever().GameObject);
        registry.Register(Pulley, () => BuildPulley().GameObject);
        registry.Register(LeverLift, BuildLeverLift);
        registry.Register(Mattress, BuildMattress);
    }

    private static GameObject BuildChest()
    {
        var closed = Parts.Sprites.Get("chest/closed");
        var open = Parts.Sprites.Get("chest/open");
        var go = Resting("Chest", closed, 2.5f);
        // The chest carries two boxes, one shaped after each picture. It starts shut, so collider
        // points at the locked one, a trigger, while the one for the open picture is solid;
        // ChestObject gets both.
        var lockedCollider = go.AddComponent(Parts.BoxFor(closed));
        lockedCollider.IsTrigger = true;
        var unlockedCollider = go.AddComponent(Parts.BoxFor(open));
        var (canvas, icon) = Hint(go, closed);
        go.AddComponent(new ChestObject
        {
            value = 15,
            useSoundContact = true,
            soundContactName = SoundName.WoodFall,
            lockedCollider = lockedCollider,
            unlockedCollider = unlockedCollider,
            collider = lockedCollider,
            lockedSprite = closed,
            unlockedSprite = open,
            canvas = canvas,
            icon = icon,
        });
        return go;
    }

    /// <summary>A lock fixed in the wall that closes a doorway; the hint shows while the thief stands in front of it.</summary>
    private static GameObject BuildLock(string name, string sprites, UnlockKeyType key, string keySprite)
    {
        // The sprites argument is a folder: "mechanism/door" gives "mechanism/door/locked" here
        // and "mechanism/door/open" for the unlocked picture.
        var locked = Parts.Sprites.Get(sprites + "/locked");
        var go = new GameObject(name) { Layer = GameLayers.Index(GameLayers.Ground) };
        go.AddComponent(Parts.Sprite(sprites + "/locked", SortingLayer.Default, -5));
        go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Static });
        // The offset of half the height puts the foot of the box at the object's origin, so it
        // spans 0 to 2.2 upwards and a lock is placed by its floor point.
        var close = go.AddComponent(new BoxCollider2D { Size = new Vector2(LockWidth, LockHeight), Offset = new Vector2(0f, LockHeight / 2f) });
        // 0.9 + 2.4 makes the area 3.3 wide, reaching 1.2 past the closing box on either side, so
        // it can be entered while the doorway is still blocked.
        Area(go, new Vector2(LockWidth + 2.4f, LockHeight), new Vector2(0f, LockHeight / 2f));
        var (canvas, icon) = Hint(go, locked);
        // Hint starts the icon with the bubble's own picture; here it is replaced with the key
        // that fits.
        icon.Sprite = Parts.Sprites.Get(keySprite);
        go.AddComponent(new LockedObject
        {
            unlockKeyType = key,
            isGrabTrigger = false,
            closeCollider = close,
            collider = close,
            lockedSprite = locked,
            unlockedSprite = Parts.Sprites.Get(sprites + "/open"),
            canvas = canvas,
        });
        return go;
    }

    /// <summary>
    /// A key is a SellableObject marked as an unlock key, resting like loot with a trigger box. Its
    /// type must equal that of the lock it is meant for.
    /// </summary>
    private static GameObject BuildKey(string name, string sprite, UnlockKeyType key)
    {
        var picture = Parts.Sprites.Get(sprite);
        var go = Resting(name, picture, 0.4f);
        go.AddComponent(Parts.BoxFor(picture, 0.8f)).IsTrigger = true;
        go.AddComponent(new SellableObject
        {
            value = 3,
            isUnlockKey = true,
            unlockKeyType = key,
            useSoundContact = true,
            soundContactName = SoundName.AluminumFall,
        });
        return go;
    }

    /// <summary>A strongbox, solid from the start so that a key bumps into it; it spills its loot once opened.</summary>
    private static GameObject BuildRewardBox(TemplateRegistry registry)
    {
        var locked = Parts.Sprites.Get("mechanism/strongbox/locked");
        var go = Resting("Strongbox", locked, 3f);
        go.AddComponent(Parts.BoxFor(locked));
        // Reaches 1.3 to each side and from 0.2 below the origin to 1.4 above it. It is separate
        // from the solid box, which would keep the thief from standing inside it.
        Area(go, new Vector2(2.6f, 1.6f), new Vector2(0f, 0.6f));
        var (canvas, icon) = Hint(go, locked);
        icon.Sprite = Parts.Sprites.Get("mechanism/safeKey");
        var box = go.AddComponent(new LockedRewardObject
        {
            value = 10,
            unlockKeyType = UnlockKeyType.SafeboxKey,
            useSoundContact = true,
            soundContactName = SoundName.AluminumFall,
            lockedSprite = locked,
            unlockedSprite = Parts.Sprites.Get("mechanism/strongbox/open"),
            spawnPoint = Parts.Child(go, "Spawn Point", new Vector2(0f, 1f)).Transform,
            canvas = canvas,
        });
        // The name must be one of LootPrefabs.Kinds. The list receives the template, and the loot
        // is not built into the box.
        box.sellableObjects.Add(registry.Get(LootPrefabs.Prefix + "GoldBag")!);
        return go;
    }

    private static GameObject BuildWardrobe(TemplateRegistry registry)
    {
        var closed = Parts.Sprites.Get("mechanism/wardrobe/closed");
        var go = Resting("Wardrobe", closed, 4f);
        go.AddComponent(Parts.BoxFor(closed)).IsTrigger = true;
        var (canvas, icon) = Hint(go, closed);
        icon.Sprite = Parts.Sprites.Get("icon/grab");
        // The burst is created with playOnEnable false so that it does not go off when the
        // wardrobe appears; SpawnObject holds it as openFx.
        var wardrobe = go.AddComponent(new SpawnObject
        {
            value = 18,
            forcePushUp = 250f,
            useSoundContact = true,
            soundContactName = SoundName.WoodFall,
            useSoundOpen = true,
            soundOpenName = SoundName.OpenTreasureChest,
            spawnObjectPoint = Parts.Child(go, "Spawn Point", new Vector2(-0.3f, 1.3f)).Transform,
            lockedSprite = closed,
            unlockedSprite = Parts.Sprites.Get("mechanism/wardrobe/open"),
            canvas = canvas,
            openFx = Parts.Child(go, "Open Fx", new Vector2(0f, 1f), EffectPrefabs.Burst(NightPalette.Notice, 16, 1.6f, playOnEnable: false)),
        });
        // Each name must match a kind in LootPrefabs, and the templates are added in this order.
        foreach (var loot in new[] { "Book", "Bottle", "Lamp" })
        {
            wardrobe.openObjects.Add(registry.Get(LootPrefabs.Prefix + loot)!);
        }

        return go;
    }

    /// <summary>A lever whose wide trigger is the area the thief works it from.</summary>
    private static Lever BuildLever()
    {
        var go = new GameObject("Lever") { Layer = GameLayers.Index(GameLayers.Object) };
        go.AddComponent(Parts.Sprite("mechanism/lever/base", SortingLayer.Default, BoxOrder));
        go.AddComponent(new Rigidbody2D { IsKinematic = true });
        // Spans 1 to each side of the lever and from its foot to 2 above. BuildLeverLift shifts
        // this box sideways, so a change of size here also changes the reach on the lift.
        go.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2f, 2f), Offset = new Vector2(0f, 1f) });
        // One order below the base, so the lower end of the handle is hidden behind it.
        var handle = Parts.Child(go, "Handle", new Vector2(0f, 0.16f), Parts.Sprite("mechanism/lever/handle", SortingLayer.Default, BoxOrder - 1));
        // No pulley is assigned here; BuildLeverLift sets one for its own lever.
        return go.AddComponent(new Lever { pulleySr = handle });
    }

    /// <summary>A wheel with its rope and a platform on the "Ground" layer; it travels by itself until a lever takes it.</summary>
    private static Pulley BuildPulley()
    {
        var go = new GameObject("Pulley");
        go.AddComponent(Parts.Sprite("mechanism/pulley", SortingLayer.Default, -4));
        // Tiled drawing repeats the rope picture along its length instead of stretching it. Order
        // -5 keeps it behind the wheel at -4.
        var rope = Parts.Child(go, "Rope", new Vector2(0f, 0.25f), new SpriteRenderer
        {
            Sprite = Parts.Sprites.Get("mechanism/rope"),
            DrawMode = SpriteDrawMode.Tiled,
            SortingOrder = -5,
        });
        // The platform is a child with its own kinematic body, so it can travel while the wheel
        // stays in place. Only this child is put on the Ground layer.
        var platform = Parts.Child(go, "Platform", Vector2.Zero);
        platform.Layer = GameLayers.Index(GameLayers.Ground);
        platform.AddComponent(Parts.Sprite("mechanism/platform", SortingLayer.Default, 4));
        var body = platform.AddComponent(new Rigidbody2D { IsKinematic = true });
        // 0.26 high and centred on the platform, which puts the surface at 0.13; the lever of the
        // lift stands at that height.
        platform.AddComponent(new BoxCollider2D { Size = new Vector2(2.1f, 0.26f), Friction = 0.8f });
        return go.AddComponent(new Pulley { ropeSr = rope, groundRb = body });
    }

    /// <summary>A platform that waits below with a lever on it, whose trigger covers the platform: the thief rides it up while holding the lever.</summary>
    private static GameObject BuildLeverLift()
    {
        var pulley = BuildPulley();
        pulley.GameObject.Name = "Lever Lift";
        // Turns off the travel a lone pulley makes by itself, leaving this one to its lever.
        pulley.isMoveAutomatic = false;
        // BuildPulley has just set groundRb to the platform's body, so this leads to the platform
        // and not to the wheel.
        var platform = pulley.groundRb!.GameObject;
        var lever = BuildLever();
        // Right of the middle, at the height of the platform's surface: half of the box's 0.26.
        var leverAt = new Vector2(0.7f, 0.13f);
        lever.Transform.LocalPosition = new Vector3(leverAt, 0f);
        var reach = lever.GetComponent<BoxCollider2D>()!;
        // Cancels the lever's sideways shift: 0.7 - 0.7 = 0, so the trigger is centred on the
        // platform and covers -1 to 1 of its 2.1 width. Without this it would run from -0.3 to
        // 1.7.
        reach.Offset = new Vector2(-leverAt.X, reach.Offset.Y);
        // With keepWorldPose false the local position set above is kept and now counts from the
        // platform, so the lever travels with it.
        lever.Transform.SetParent(platform.Transform, keepWorldPose: false);
        lever.pulley = pulley;
        // The lever is known on both sides: it holds the pulley it drives, and the platform's
        // ControllableObject holds the lever.
        platform.AddComponent(new ControllableObject { lever = lever });
        return pulley.GameObject;
    }

    private static GameObject BuildMattress()
    {
        var picture = Parts.Sprites.Get("mechanism/mattress");
        var go = Resting("Mattress", picture, 2f);
        go.AddComponent(Parts.BoxFor(picture)).IsTrigger = true;
        // A thin trigger apart from the mattress's own box: 1.6 wide and from 0.35 to 0.65 above
        // the origin. Being a child lets it sit on layer 0 while the mattress stays on the Object
        // layer.
        var bounce = Parts.Child(go, "Bounce", new Vector2(0f, 0.5f));
        bounce.Layer = 0;
        bounce.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.6f, 0.3f) });
        go.AddComponent(new Trampoline
        {
            value = 8,
            characterForce = 26f,
            useSoundContact = true,
            soundContactName = SoundName.NormalItemFall,
        });
        return go;
    }

    /// <summary>A kinematic body on the "Object" layer with its picture, resting until it is touched.</summary>
    private static GameObject Resting(string name, Sprite? sprite, float mass)
    {
        // Adds no collider, because callers differ in its shape and in whether it is solid; each
        // has to add its own.
        var go = new GameObject(name) { Layer = GameLayers.Index(GameLayers.Object) };
        go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = BoxOrder });
        go.AddComponent(Parts.Body(mass, 1.5f)).IsKinematic = true;
        return go;
    }

    /// <summary>A trigger the thief's body stands in, on a layer that the thief's casts for ground do not see.</summary>
    private static void Area(GameObject go, Vector2 size, Vector2 offset)
    {
        // A child is needed because a layer belongs to a whole object, and the parent must keep
        // its own. The child sits at the parent's origin and the collider's offset does the
        // placing.
        var area = Parts.Child(go, "Area", Vector2.Zero);
        area.Layer = 0;
        area.AddComponent(new BoxCollider2D { IsTrigger = true, Size = size, Offset = offset });
    }

    /// <summary>The hint over an object: a bubble with an icon, above the night, hidden at the first frame.</summary>
    private static (GameObject Canvas, SpriteRenderer Icon) Hint(GameObject go, Sprite? below)
    {
        // Height of the picture above its pivot: a sprite 2 high gives 2 with its pivot at the
        // bottom and 1 with it in the middle, so the bubble sits at 2.3 or 1.3. Without a sprite a
        // top of 1 is assumed.
        var top = below is null ? 1f : below.Size.Y * (1f - below.Pivot.Y);
        var canvas = Parts.Child(go, "Canvas", new Vector2(0f, top + HintAbove));
        canvas.Transform.LocalScale = new Vector3(0.6f);
        canvas.AddComponent(Parts.Sprite("mechanism/hint", SortingLayer.Glow, 40));
        // One order above the bubble, so it is drawn over it. It begins with the bubble's picture,
        // and callers set their own or hand the icon to their component.
        var icon = Parts.Child(canvas, "Icon", new Vector2(0f, 0.08f), Parts.Sprite("mechanism/hint", SortingLayer.Glow, 41));
        // Multiplies with the canvas scale: 0.7 of 0.6 shows the icon at 0.42 of its size.
        icon.Transform.LocalScale = new Vector3(0.7f);
        return (canvas, icon);
    }
}
