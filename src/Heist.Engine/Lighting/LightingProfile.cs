using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.Lighting;

/// <summary>
/// The 2D lighting of a scene: a darkness colour and a list of camera entries, each with light maps
/// whose rendering is switched on or off. For every rendering map, the renderer covers its camera's
/// lit sorting layers with the darkness, brightened where the map's lights shine, multiplied over
/// the picture. White darkness leaves the picture as it is; the colour's alpha weakens it (0 is none).
/// Tween <see cref="DarknessColor"/> through its setter to fade night in or out.
/// </summary>
public sealed class LightingProfile : Component
{
    private readonly List<LightingCamera> _cameras = new();

    public Color DarknessColor { get; set; } = Color.White;

    public IReadOnlyList<LightingCamera> Cameras => _cameras;

    /// <summary>The darkness as it multiplies the picture: the colour mixed toward white as its alpha falls.</summary>
    public Color EffectiveDarkness => Color.Lerp(Color.White, DarknessColor with { A = 1f }, DarknessColor.A);

    public LightingCamera AddCamera(Camera? camera)
    {
        var entry = new LightingCamera(camera);
        _cameras.Add(entry);
        return entry;
    }

    /// <summary>Puts the rendering maps that darken <paramref name="camera"/> into <paramref name="maps"/> (emptied first).</summary>
    public void RenderingMaps(Camera camera, List<LightMap> maps)
    {
        maps.Clear();
        foreach (var entry in _cameras)
        {
            if (entry.Camera != camera)
            {
                continue;
            }

            var lightMaps = entry.LightMaps;
            for (var i = 0; i < lightMaps.Count; i++)
            {
                var map = lightMaps[i];
                if (map.Rendering)
                {
                    maps.Add(map);
                }
            }
        }
    }
}
