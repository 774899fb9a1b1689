using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>The one place where the game's vectors meet Aether's: the game sees System.Numerics only.</summary>
internal static class VectorConversion
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static Xna.Vector2 ToXna(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToNumerics(this Xna.Vector2 v) => new(v.X, v.Y);
}
