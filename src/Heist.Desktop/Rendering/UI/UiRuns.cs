using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Draws a batch of triangles of one texture, sampler and clip.</summary>
internal interface IUiBatchTarget<in TTexture>
{
    void DrawBatch(TTexture texture, SamplerState sampler, Rectangle clip, VertexPositionColorTexture[] vertices, int start, int count);
}

/// <summary>
/// A frame's UI triangles in drawing order, as runs of one texture, sampler and clip, and the
/// batches they are drawn in. A run joins the batch of the runs of its kind before it when no run
/// of another kind between them overlaps it (by their screen boxes); everything that overlaps keeps
/// its order, so the picture is the same. Runs further back than <see cref="LookBack"/> are taken
/// to overlap, which keeps the cost in step with the run count. Its arrays are kept from frame to frame.
/// </summary>
internal sealed class UiRuns<TTexture>
    where TTexture : class
{
    public const int LookBack = 256;

    private readonly List<Run> _runs = new();
    private readonly List<Kind> _kinds = new();
    private readonly List<int> _order = new();
    private readonly Comparison<int> _byLevel;
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[3 * 1024];
    private VertexPositionColorTexture[] _sorted = new VertexPositionColorTexture[3 * 1024];
    private int _count;

    public UiRuns() => _byLevel = ByLevel;

    public int Count => _runs.Count;

    public void Clear()
    {
        _runs.Clear();
        _kinds.Clear();
        _count = 0;
    }

    public void Add(TTexture texture, SamplerState sampler, Rectangle clip, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
    {
        if (_count + 3 > _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        _vertices[_count] = a;
        _vertices[_count + 1] = b;
        _vertices[_count + 2] = c;
        var box = Box.Of(a, b, c);
        var last = _runs.Count - 1;
        if (last >= 0 && _runs[last].Start + _runs[last].Count == _count && IsKind(_runs[last].Kind, texture, sampler, clip))
        {
            var run = _runs[last];
            _runs[last] = run with { Count = run.Count + 3, Box = run.Box.Union(box) };
        }
        else
        {
            _runs.Add(new Run(KindOf(texture, sampler, clip), _count, 3, box, 0));
        }

        _count += 3;
    }

    /// <summary>Draws every run, batched; returns how many batches it drew.</summary>
    public int Draw(IUiBatchTarget<TTexture> target)
    {
        Level();
        if (_sorted.Length < _count)
        {
            _sorted = new VertexPositionColorTexture[_vertices.Length];
        }

        var batches = 0;
        var written = 0;
        var batchStart = 0;
        var kind = -1;
        for (var i = 0; i < _order.Count; i++)
        {
            var run = _runs[_order[i]];
            if (run.Kind != kind && written > batchStart)
            {
                Submit(target, kind, batchStart, written - batchStart);
                batches++;
                batchStart = written;
            }

            kind = run.Kind;
            Array.Copy(_vertices, run.Start, _sorted, written, run.Count);
            written += run.Count;
        }

        if (written > batchStart)
        {
            Submit(target, kind, batchStart, written - batchStart);
            batches++;
        }

        return batches;
    }

    /// <summary>
    /// Gives each run a level: one above every earlier run of another kind that it overlaps, and no
    /// lower than an earlier run of its own kind that it overlaps; then orders runs by level, kind of
    /// first appearance, and drawing order.
    /// </summary>
    private void Level()
    {
        _order.Clear();
        var floor = 0;
        for (var i = 0; i < _runs.Count; i++)
        {
            if (i > LookBack)
            {
                floor = Math.Max(floor, _runs[i - LookBack - 1].Level + 1);
            }

            var run = _runs[i];
            var level = floor;
            for (var j = Math.Max(0, i - LookBack); j < i; j++)
            {
                var earlier = _runs[j];
                if (earlier.Box.Overlaps(run.Box))
                {
                    level = Math.Max(level, earlier.Level + (earlier.Kind == run.Kind ? 0 : 1));
                }
            }

            _runs[i] = run with { Level = level };
            _order.Add(i);
        }

        _order.Sort(_byLevel);
    }

    private int ByLevel(int a, int b)
    {
        var x = _runs[a];
        var y = _runs[b];
        var order = x.Level.CompareTo(y.Level);
        if (order == 0)
        {
            order = x.Kind.CompareTo(y.Kind);
        }

        return order != 0 ? order : a.CompareTo(b);
    }

    private void Submit(IUiBatchTarget<TTexture> target, int kind, int start, int count)
    {
        var k = _kinds[kind];
        target.DrawBatch(k.Texture, k.Sampler, k.Clip, _sorted, start, count);
    }

    private bool IsKind(int kind, TTexture texture, SamplerState sampler, Rectangle clip)
    {
        var k = _kinds[kind];
        return ReferenceEquals(k.Texture, texture) && ReferenceEquals(k.Sampler, sampler) && k.Clip == clip;
    }

    private int KindOf(TTexture texture, SamplerState sampler, Rectangle clip)
    {
        for (var i = _kinds.Count - 1; i >= 0; i--)
        {
            if (IsKind(i, texture, sampler, clip))
            {
                return i;
            }
        }

        _kinds.Add(new Kind(texture, sampler, clip));
        return _kinds.Count - 1;
    }

    private readonly record struct Kind(TTexture Texture, SamplerState Sampler, Rectangle Clip);

    private readonly record struct Run(int Kind, int Start, int Count, Box Box, int Level);

    /// <summary>A screen box, in view pixels.</summary>
    private readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Box Of(in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
            => new(
                MathF.Min(a.Position.X, MathF.Min(b.Position.X, c.Position.X)),
                MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)),
                MathF.Max(a.Position.X, MathF.Max(b.Position.X, c.Position.X)),
                MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)));

        public Box Union(Box other) => new(MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

        /// <summary>Boxes that only touch count as overlapping: a pixel on the shared edge may belong to either.</summary>
        public bool Overlaps(Box other) => MaxX >= other.MinX && other.MaxX >= MinX && MaxY >= other.MinY && other.MaxY >= MinY;
    }
}
