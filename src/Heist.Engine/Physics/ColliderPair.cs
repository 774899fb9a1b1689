namespace Heist.Engine.Physics;

/// <summary>Two colliders in touch, always in the same order (scene order), so a pair has one key.</summary>
internal readonly record struct ColliderPair
{
    private ColliderPair(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    public static ColliderPair Of(Collider2D x, Collider2D y) => x.Sequence < y.Sequence ? new(x, y) : new(y, x);

    public bool Involves(Collider2D collider) => A == collider || B == collider;
}
