namespace Heist.Engine.Physics;

/// <summary>
/// Query shapes kept by size: a cast or overlap repeated every frame with the same size allocates
/// nothing. The cache is emptied when it grows past a few dozen sizes.
/// </summary>
internal sealed class QueryShapes
{
    private const int Capacity = 32;

    private readonly Dictionary<System.Numerics.Vector2, QueryShape> _boxes = new();
    private readonly Dictionary<float, QueryShape> _circles = new();

    /// <summary>A single point, for nearest-point questions.</summary>
    public QueryShape Point { get; } = QueryShape.Circle(0f);

    public QueryShape Box(System.Numerics.Vector2 size) => Get(_boxes, size, QueryShape.Box);

    public QueryShape Circle(float radius) => Get(_circles, radius, QueryShape.Circle);

    private static QueryShape Get<TKey>(Dictionary<TKey, QueryShape> cache, TKey key, Func<TKey, QueryShape> create)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var shape))
        {
            return shape;
        }

        if (cache.Count >= Capacity)
        {
            cache.Clear();
        }

        shape = create(key);
        cache[key] = shape;
        return shape;
    }
}
