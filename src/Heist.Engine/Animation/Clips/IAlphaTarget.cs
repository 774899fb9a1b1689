namespace Heist.Engine.Animation;

/// <summary>A component whose opacity (0 to 1) clip alpha tracks drive: a sprite, an image, a group of them.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
