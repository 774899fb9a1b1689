using Heist.Engine.Rendering;

namespace Heist.Engine.Lighting;

/// <summary>One camera's entry in a lighting profile: the camera it lights and its light maps.</summary>
public sealed class LightingCamera
{
    private readonly List<LightMap> _lightMaps = new();

    internal LightingCamera(Camera? camera) => Camera = camera;

    /// <summary>The camera whose view these maps darken and light; none lights nothing.</summary>
    public Camera? Camera { get; set; }

    public IReadOnlyList<LightMap> LightMaps => _lightMaps;

    public LightMap AddLightMap(string name)
    {
        var map = new LightMap(name);
        _lightMaps.Add(map);
        return map;
    }

    /// <summary>The first map of that name, or none.</summary>
    public LightMap? FindLightMap(string name) => _lightMaps.Find(m => string.Equals(m.Name, name, StringComparison.Ordinal));
}
