/*
 * Checks how UiRuns gathers triangles into batches while keeping overlapping graphics in their
 * drawn order. Square turns a name such as a20 into two triangles, Draw hands the finished batches
 * to a Recorder, and the Recorder turns the vertices back into names, so input and result read
 * alike.
 */
using Heist.Desktop.Rendering.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Tests.Rendering.UI;

/// <summary>Each graphic here is one 10x10 square of a texture, named by a letter, at an x in view pixels.</summary>
public sealed class UiRunsTests
{
    private static readonly Rectangle s_view = new(0, 0, 1920, 1080);

    /// <summary>
    /// In "a0 b20 a40" the last square spans 40 to 50, clear of b at 20 to 30, so it can join a0
    /// and go out before b. In "a0 b5 a8" it spans 8 to 18 and overlaps b at 5 to 15; joining a0
    /// would put it underneath, so it needs a batch of its own.
    /// </summary>
    [Theory]
    [InlineData("a0 a20 a40", "a0 a20 a40")]
    [InlineData("a0 b20 a40", "a0 a40|b20")]
    [InlineData("a0 b5 a8", "a0|b5|a8")]
    [InlineData("a0 b20 a40 b60 c80 a100", "a0 a40 a100|b20 b60|c80")]
    public void Graphics_of_one_texture_go_out_in_one_batch_unless_another_drawn_between_overlaps_them(string drawn, string batches)
    {
        var runs = new UiRuns<string>();
        foreach (var square in drawn.Split(' '))
        {
            Square(runs, square);
        }

        var target = new Recorder();
        runs.Draw(target);

        Assert.Equal(batches, string.Join('|', target.Batches));
    }

    [Fact]
    public void A_clip_of_its_own_starts_another_batch()
    {
        var runs = new UiRuns<string>();
        Square(runs, "a0");
        // Same texture and no overlap with a0, so the clip alone forces the split.
        Square(runs, "a20", new Rectangle(0, 0, 100, 100));

        var target = new Recorder();
        runs.Draw(target);

        Assert.Equal(["a0", "a20"], target.Batches);
    }

    private static void Square(UiRuns<string> runs, string square, Rectangle? clip = null)
    {
        // Interning gives one instance per letter, so equal letters are the same texture even when
        // compared by reference.
        var texture = string.Intern(square[..1]);
        var x = float.Parse(square[1..], System.Globalization.CultureInfo.InvariantCulture);
        var topLeft = Corner(x, 0f);
        var topRight = Corner(x + 10f, 0f);
        var bottomLeft = Corner(x, 10f);
        // The top left corner goes first because the Recorder reads a square's left edge from its
        // first vertex.
        runs.Add(texture, SamplerState.LinearClamp, clip ?? s_view, topLeft, topRight, bottomLeft);
        runs.Add(texture, SamplerState.LinearClamp, clip ?? s_view, topRight, Corner(x + 10f, 10f), bottomLeft);
    }

    private static VertexPositionColorTexture Corner(float x, float y) => new(new Vector3(x, y, 0f), Color.White, Vector2.Zero);

    /// <summary>Names each batch by its squares, as texture and left edge, in the order it holds them.</summary>
    private sealed class Recorder : IUiBatchTarget<string>
    {
        public List<string> Batches { get; } = new();

        public void DrawBatch(string texture, SamplerState sampler, Rectangle clip, VertexPositionColorTexture[] vertices, int start, int count)
        {
            var squares = new List<string>();
            // A square is two triangles, six vertices, and its pair must stay together for this
            // step to land on a top left corner. Only the range from start belongs to this batch.
            for (var i = start; i < start + count; i += 6)
            {
                squares.Add(texture + vertices[i].Position.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            Batches.Add(string.Join(' ', squares));
        }
    }
}
