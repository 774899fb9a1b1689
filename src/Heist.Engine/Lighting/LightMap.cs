namespace Heist.Engine.Lighting;

/// <summary>
/// A named layer of lights for one camera. While it renders, the camera's view is darkened by the
/// profile's darkness and lit by the live lights of the map; switched off, it leaves the view alone.
/// </summary>
public sealed class LightMap(string name)
{
    public string Name { get; } = name;

    public bool Rendering { get; set; } = true;

    /// <summary>Whether a light is drawn into this map: live and naming it.</summary>
    public bool Includes(Light2D light) => light.IsActiveAndEnabled && string.Equals(light.LightMap, Name, StringComparison.Ordinal);
}
