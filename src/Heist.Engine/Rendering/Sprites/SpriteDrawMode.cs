namespace Heist.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch to the renderer's size.</summary>
    Sliced,

    /// <summary>Like sliced, but edges and centre repeat instead of stretching; a sprite without a border repeats whole.</summary>
    Tiled,
}
