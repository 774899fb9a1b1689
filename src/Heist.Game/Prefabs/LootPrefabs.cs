/*
 * Builds the loot templates from the Kinds table. Register adds, for each kind, one template per
 * broken piece and then one for the whole object. Both go through Build, which makes the picture,
 * body, box and SellableObject, and BuildKind then adds what only whole loot has. A fragile kind
 * fetches its pieces and the shatter effect from the same registry when it is built, so those
 * templates must be registered by then.
 */
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The loot templates, "Loot/&lt;Name&gt;": a body on the "Object" layer that rests where it was placed
/// (kinematic, its box a trigger) until the thief grabs it, its picture, its weight, its value in gold
/// (a level may set another), its landing sound and, for the fragile ones, the pieces it breaks into
/// ("Loot/&lt;Name&gt; Piece &lt;n&gt;", which fall as they come).
/// </summary>
internal static class LootPrefabs
{
    public const string Prefix = "Loot/";
    private const float Friction = 0.25f;
    private const float Gravity = 1.5f;
    /// <summary>
    /// Given only to kinds with pieces, which are the vase, the plate and the bottle.
    /// </summary>
    private const float FragileBreakForce = 7f;
    /// <summary>
    /// Replaces the kind's own value for each piece: a vase worth 25 leaves three pieces worth 6
    /// together.
    /// </summary>
    private const int PieceValue = 2;

    /// <summary>
    /// Each Name becomes part of a template name and must be unique. MechanismPrefabs asks for
    /// GoldBag, Book, Bottle and Lamp by name, so renaming one of those here means changing it
    /// there too.
    /// </summary>
    public static readonly IReadOnlyList<LootKind> Kinds =
    [
        new("GoldBag", "goldBag", 2.5f, 40, SoundName.NormalItemFall, Collection: CollectionObjectType.GoldBag, IsValue: true),
        new("Vase", "vase", 1.2f, 25, SoundName.CeramicFall, Pieces: ["vase/piece1", "vase/piece2", "vase/piece3"]),
        new("Radio", "radio", 1.8f, 20, SoundName.AluminumFall),
        new("Clock", "clock", 2f, 18, SoundName.WoodFall),
        new("Guitar", "guitar", 1.5f, 30, SoundName.WoodFall),
        new("Lamp", "lamp", 1f, 10, SoundName.GlassFall),
        new("Plate", "plate", 0.5f, 8, SoundName.CeramicFall, Pieces: ["plate/piece1", "plate/piece2"]),
        new("Bottle", "bottle", 0.5f, 6, SoundName.GlassFall, Pieces: ["bottle/piece1", "bottle/piece2"]),
        new("Book", "book", 0.5f, 5, SoundName.NormalItemFall),
        new("Fruit", "fruit", 0.8f, 7, SoundName.FruitSmash),
        new("Chicken", "chicken", 1f, 12, SoundName.NormalItemFall, Collection: CollectionObjectType.Chicken),
        new("Barrel", "barrel", 3f, 16, SoundName.WoodFall),
        new("Bucket", "bucket", 1.2f, 6, SoundName.MetallicBucket),
        new("Crate", "crate", 2.5f, 12, SoundName.WoodFall),
        new("Television", "television", 3f, 45, SoundName.GlassFall, Collection: CollectionObjectType.Television, IsValue: true),
        new("Shield", "shield", 2.5f, 35, SoundName.AluminumFall, Collection: CollectionObjectType.Shield),
        new("Katana", "katana", 1.5f, 50, SoundName.AluminumFall, Collection: CollectionObjectType.Katana, IsValue: true),
        new("PictureFrame", "pictureFrame", 1.2f, 22, SoundName.WoodFall),
        new("Cereal", "cereal", 0.6f, 9, SoundName.NormalItemFall),
        new("SodaPack", "sodaPack", 1.4f, 14, SoundName.AluminumFall),
        new("Till", "till", 2.8f, 60, SoundName.AluminumFall),
        new("Laptop", "laptop", 1.2f, 55, SoundName.GlassFall),
        new("Toolbox", "toolbox", 2.6f, 28, SoundName.MetallicBucket),
        new("Shit", "shit", 0.4f, 1, SoundName.FruitSmash, Collection: CollectionObjectType.Shit),
        new("FilmReel", "filmReel", 1f, 24, SoundName.AluminumFall),
        new("MovieCamera", "movieCamera", 2.2f, 60, SoundName.AluminumFall),
        new("PottedPalm", "pottedPalm", 2f, 28, SoundName.CeramicFall),
        new("Cactus", "cactus", 1.1f, 14, SoundName.CeramicFall),
    ];

    /// <summary>
    /// Turns a zero-based index into a number counted from one: index 0 of the vase is "Loot/Vase
    /// Piece 1". Register and BuildKind both use it, which keeps the registered and the requested
    /// names the same.
    /// </summary>
    public static string PieceName(LootKind kind, int index) => $"{Prefix}{kind.Name} Piece {index + 1}";

    public static void Register(TemplateRegistry registry)
    {
        foreach (var kind in Kinds)
        {
            var pieces = kind.Pieces ?? [];
            for (var i = 0; i < pieces.Length; i++)
            {
                // Copied into a local because the builder may run after the loop has moved on;
                // capturing i itself would make the pieces share its final value.
                var sprite = pieces[i];
                // The pieces share the whole's mass equally: the vase's 1.2 over three pieces is
                // 0.4 each. They are built with resting false, so they are neither kinematic nor
                // triggers.
                registry.Register(PieceName(kind, i), () => Build($"{kind.Name} Piece", sprite, kind.Mass / pieces.Length, PieceValue, kind.Fall, resting: false));
            }

            registry.Register(Prefix + kind.Name, () => BuildKind(registry, kind));
        }
    }

    private static GameObject BuildKind(TemplateRegistry registry, LootKind kind)
    {
        var go = Build(kind.Name, kind.Sprite, kind.Mass, kind.Value, kind.Fall, resting: true);
        // Build has always added this component, so the lookup cannot come back empty.
        var loot = go.GetComponent<SellableObject>()!;
        loot.isValueObject = kind.IsValue;
        // A kind without a collection type leaves both collection members at their defaults, so
        // isCollection must be set together with the type.
        if (kind.Collection is { } collection)
        {
            loot.isCollection = true;
            loot.collectionObjectType = collection;
        }

        var pieces = kind.Pieces ?? [];
        if (pieces.Length > 0)
        {
            loot.isSplittable = true;
            loot.breakForce = FragileBreakForce;
            loot.breakFx = registry.Get(EffectPrefabs.Shatter);
            for (var i = 0; i < pieces.Length; i++)
            {
                // Holds the piece templates, not built objects, in the order of the kind's Pieces.
                loot.partSellableObjects.Add(registry.Get(PieceName(kind, i))!);
            }
        }

        return go;
    }

    private static GameObject Build(string name, string sprite, float mass, int value, SoundName fall, bool resting)
    {
        var go = new GameObject(name) { Layer = GameLayers.Index(GameLayers.Object) };
        var renderer = go.AddComponent(Parts.Sprite(sprite, SortingLayer.Default, 10));
        var body = go.AddComponent(Parts.Body(mass, Gravity));
        // The same flag drives the body and the box below: resting loot is kinematic with a
        // trigger box, a piece is moved by physics and has a solid box. Changing one without the
        // other would mix the two states.
        body.IsKinematic = resting;
        // The box takes its shape from the renderer's sprite, so the renderer has to be made
        // first.
        var box = go.AddComponent(Parts.BoxFor(renderer.Sprite));
        box.Friction = Friction;
        box.IsTrigger = resting;
        go.AddComponent(new SellableObject
        {
            value = value,
            useSoundContact = true,
            soundContactName = fall,
            dialogConfig = ConfigLibrary.Current.StealDialog,
        });
        return go;
    }
}

/// <summary>One kind of loot: its template name, picture, weight, value, landing sound and what it counts as.</summary>
internal sealed record LootKind(
    string Name,
    string Sprite,
    float Mass,
    int Value,
    SoundName Fall,
    CollectionObjectType? Collection = null,
    bool IsValue = false,
    string[]? Pieces = null);
