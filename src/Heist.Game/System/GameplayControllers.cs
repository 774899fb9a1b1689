/*
 * Builds the controller objects of a level scene and hands back the game manager, which
 * LevelDemoScene then uses to prepare and start a map. The level controller is created before the
 * game manager, because the manager takes a reference to it.
 */
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Scenes;

namespace Heist.Game;

/// <summary>Adds the long-lived controllers that level play needs to a scene: world, levels, lighting, effects, game flow and keyboard play.</summary>
public static class GameplayControllers
{
    public static GameManager Add(Scene scene)
    {
        Add(scene, new WorldController());
        var levels = Add(scene, new LevelController());
        // Built by hand because this object carries two components: the profile must exist first,
        // as the controller receives it in lightingManager2D.
        var lighting = new GameObject(nameof(LightingController));
        var profile = lighting.AddComponent(new LightingProfile());
        profile.AddCamera(null).AddLightMap(Light2D.DefaultLightMap);
        lighting.AddComponent(new LightingController { lightingManager2D = profile });
        scene.Add(lighting);
        Add(scene, new VisualEffectsController());
        var gameManager = Add(scene, new GameManager { levelController = levels });
        Add(scene, new KeyboardPlayInput());
        return gameManager;
    }

    private static T Add<T>(Scene scene, T component) where T : Component
    {
        var go = new GameObject(typeof(T).Name);
        go.AddComponent(component);
        scene.Add(go);
        return component;
    }
}
