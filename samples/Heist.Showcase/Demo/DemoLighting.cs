using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;

namespace Heist.Showcase.Demo;

/// <summary>The night of the demo: one light map on the gameplay camera; the street lamp, the moon and the room's lamp shine into it.</summary>
internal static class DemoLighting
{
    public const string LightMap = "Night";

    public static LightingProfile Build(Scene scene, Camera gameplay)
    {
        var profile = scene.Create("Lighting").AddComponent(new LightingProfile { DarknessColor = DemoPalette.Darkness });
        profile.AddCamera(gameplay).AddLightMap(LightMap);
        return profile;
    }
}
