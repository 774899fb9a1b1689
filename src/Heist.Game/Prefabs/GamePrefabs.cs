using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The game's templates by name, one registry per world: the thief, the car, the camera rig, loot,
/// special objects, scenery, effects, notices, the grappling hook and one level per document in
/// content/levels ("Levels/Stage 0 - Map 1"), built on first use and kept in the world's registry.
/// </summary>
public static class GamePrefabs
{
    public static TemplateRegistry For(World world) => world.Services.GetOrAdd(Create);

    private static TemplateRegistry Create(World world)
    {
        var registry = new TemplateRegistry();
        ThiefPrefab.Register(registry);
        CarPrefab.Register(registry);
        CameraPrefab.Register(registry);
        LootPrefabs.Register(registry);
        SpecialObjectPrefabs.Register(registry);
        SceneryPrefabs.Register(registry);
        AmbiencePrefabs.Register(registry);
        CharacterPrefabs.Register(registry);
        EffectPrefabs.Register(registry);
        NoticePrefabs.Register(registry);
        GrapplingHookPrefab.Register(registry);
        TutorialPrefabs.Register(registry);
        MechanismPrefabs.Register(registry);
        PropPrefabs.Register(registry);
        LevelPrefabs.Register(registry, LevelDocuments.For(world));
        ScreenTemplates.Register(registry);
        return registry;
    }
}
