using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The living things a level places: the blacksmith ("Characters/Blacksmith"), the suburbs' night
/// watchman ("Characters/Watchman") and security guard ("Characters/Guard"), their start and check points
/// set by the level, and the animals ("Animals/&lt;Name&gt;"): a pig that patrols the way points the level
/// gives it, a hen that flees, sheep, a glass sheep and a mouse, each on its skeleton of content/skeletons.
/// </summary>
internal static class CharacterPrefabs
{
    public const string Blacksmith = "Characters/Blacksmith";
    public const string Watchman = "Characters/Watchman";
    public const string Guard = "Characters/Guard";
    public const string Pig = "Animals/Pig";
    public const string Chicken = "Animals/Chicken";
    public const string Sheep = "Animals/Sheep";
    public const string GlassSheep = "Animals/GlassSheep";
    public const string Mice = "Animals/Mice";
    private const float Gravity = 1.5f;
    private const float SheepSense = 4.5f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Blacksmith, () => BuildGuard("Blacksmith", "skeletons/blacksmith.json", "The blacksmith", "forge", hammers: true));
        registry.Register(Watchman, () => BuildGuard("Watchman", "skeletons/watchman.json", "The watchman", "forge", hammers: false));
        registry.Register(Guard, () => BuildGuard("Guard", "skeletons/guard.json", "The security guard", "watch", hammers: false));
        registry.Register(Pig, BuildPig);
        registry.Register(Chicken, BuildChicken);
        registry.Register(Sheep, BuildSheep);
        registry.Register(GlassSheep, BuildGlassSheep);
        registry.Register(Mice, BuildMice);
    }

    /// <summary>
    /// A figure on the blacksmith's component: the blacksmith at his forge, or a suburb's watchman or security
    /// guard at his post; only a figure that <paramref name="hammers"/> has the sound source its blows ring on and
    /// carries a lantern; the others light their way with the torch in their hand.
    /// </summary>
    private static GameObject BuildGuard(string name, string skeleton, string label, string workAnim, bool hammers)
    {
        var go = new GameObject(name);
        go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        go.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.1f, 2.1f), Offset = new Vector2(0f, 1.05f) });
        var figure = Figure(go, skeleton, label, workAnim, 19);
        var lantern = Parts.Child(go, "Light", new Vector2(0.55f, 1.1f));
        lantern.AddComponent(new Light2D { Color = NightPalette.LampLight, Radius = 3.2f, Intensity = 0.9f, Falloff = 0.8f });
        if (hammers)
        {
            Parts.Child(lantern, "Lantern", Vector2.Zero, Parts.Sprite("lamp/lantern", SortingLayer.Default, 22));
        }

        Parts.Child(lantern, "Halo", new Vector2(0f, -0.3f), Parts.Shape(ShapeKind.Circle, new Vector2(1.6f), NightPalette.LampLight.WithAlpha(0.14f), 3, layer: SortingLayer.Glow));
        var sounds = hammers ? go.AddComponent(new AudioSource { Channel = AudioChannel.Effects }) : null;
        go.AddComponent(new NPC_Blacksmith { skeletonAnimation = figure, lightGo = lantern, audioSource = sounds, idleForgeAnim = workAnim });
        return go;
    }

    private static GameObject BuildPig()
    {
        var go = Body("Pig", new Vector2(1.2f, 0.8f), 3f, resting: true);
        var pig = go.AddComponent(Loot(new NormalAnimal(), 30, SoundName.NormalItemFall));
        pig.skeletonAnimation = Figure(go, "skeletons/pig.json", "The pig", pig.idle, 12);
        return go;
    }

    private static GameObject BuildChicken()
    {
        var go = Body("Chicken", new Vector2(0.6f, 0.7f), 1f, resting: false);
        var hen = go.AddComponent(Loot(new FlyingAnimal { jumpForce = 4f }, 12, SoundName.NormalItemFall));
        hen.isCollection = true;
        hen.collectionObjectType = CollectionObjectType.Chicken;
        hen.skeletonAnimation = Figure(go, "skeletons/hen.json", "The hen", hen.idle, 12);
        return go;
    }

    private static GameObject BuildSheep()
    {
        var go = Body("Sheep", new Vector2(1.1f, 0.9f), 3f, resting: false);
        var sheep = go.AddComponent(Loot(new Sheep(), 25, SoundName.NormalItemFall));
        sheep.skeletonAnimation = Figure(go, "skeletons/sheep.json", "The sheep", sheep.idleAnim, 12);
        var sense = Parts.Child(go, "Sense", Vector2.Zero);
        sense.Layer = 0;
        sense.AddComponent(new CircleCollider2D { Radius = SheepSense, IsTrigger = true });
        return go;
    }

    private static GameObject BuildGlassSheep()
    {
        var go = Body("Glass Sheep", new Vector2(1.1f, 0.9f), 2f, resting: true);
        var glass = go.AddComponent(Loot(new GlassSheep { isValueObject = true }, 40, SoundName.GlassFall));
        if (Figure(go, "skeletons/sheep.json", "The glass sheep", "idle", 12) is { } figure)
        {
            figure.SetSkin("glass");
            figure.ApplyPose();
        }

        go.AddComponent(new Light2D { Color = NightPalette.Water, Radius = 1.6f, Intensity = 0.5f });
        return go;
    }

    private static GameObject BuildMice()
    {
        var go = new GameObject("Mouse");
        go.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.4f, 0.8f), Offset = new Vector2(0f, 0.4f) });
        var mouse = go.AddComponent(new Mice());
        mouse.skeletonAnimation = Figure(go, "skeletons/mouse.json", "The mouse", mouse.idle, 12);
        return go;
    }

    /// <summary>A loot body on the "Object" layer standing on its feet at the origin; resting ones stay put until grabbed.</summary>
    private static GameObject Body(string name, Vector2 size, float mass, bool resting)
    {
        var go = new GameObject(name) { Layer = GameLayers.Index(GameLayers.Object) };
        var body = go.AddComponent(Parts.Body(mass, Gravity));
        body.IsKinematic = resting;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        go.AddComponent(new BoxCollider2D { Size = size, Offset = new Vector2(0f, size.Y / 2f), Friction = 0.4f, IsTrigger = resting });
        return go;
    }

    private static T Loot<T>(T animal, int value, SoundName fall) where T : SellableObject
    {
        animal.value = value;
        animal.useSoundContact = true;
        animal.soundContactName = fall;
        animal.dialogConfig = ConfigLibrary.Current.StealDialog;
        return animal;
    }

    /// <summary>The figure of a skeleton, playing its first animation; none (logged) when the skeleton cannot be read.</summary>
    private static SkeletonAnimation? Figure(GameObject owner, string path, string who, string animation, int order)
    {
        if (GameSkeletons.Load(path, who) is not { } data)
        {
            return null;
        }

        var figure = Parts.Child(owner, "Figure", Vector2.Zero);
        var skeleton = figure.AddComponent(new SkeletonAnimation(data));
        skeleton.SetAnimation(0, animation, loop: true);
        skeleton.ApplyPose();
        figure.AddComponent(new SkeletonRenderer { SortingOrder = order });
        return skeleton;
    }
}
