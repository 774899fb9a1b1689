/*
 * Rebuilds a graphic's triangle list in place so that it carries its own outline. ModifyMesh first
 * lets Glint recolour chosen corners, then snapshots the list into _original, and AddCopy appends
 * shifted, recoloured copies of that snapshot. The list leaves nine times as long as it came, and
 * an empty one stays empty.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// An eight-way outline of the image in <see cref="effectColor"/>, <see cref="m_size"/> units out, drawn
/// beneath it, with an optional glint: with <see cref="glintEffect"/> the corners of every quad (six
/// vertices) within <see cref="glintWidth"/> of corner <see cref="glintVertex"/> take <see cref="glintColor"/>.
/// </summary>
public sealed class CustomOutline : Component, IMeshModifier
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1f, -1f);
    public bool useGraphicAlpha = true;
    public float m_size = 3f;
    public bool glintEffect;
    public int glintVertex;
    public int glintWidth;
    public Color glintColor = Color.Clear;

    private const int QuadVertices = 6;
    private readonly List<UiVertex> _original = new();

    public void ModifyMesh(List<UiVertex> triangles)
    {
        if (glintEffect)
        {
            Glint(triangles);
        }

        // The snapshot comes after the glint, so the top copy shows it; the unshifted vertices go
        // back last because later triangles draw over earlier ones.
        _original.Clear();
        _original.AddRange(triangles);
        triangles.Clear();
        var s = m_size;
        AddCopy(triangles, s, s);
        AddCopy(triangles, s, -s);
        AddCopy(triangles, -s, s);
        AddCopy(triangles, -s, -s);
        // Straight offsets are longer to match the diagonals' reach: with a size of 3, 4.5 against
        // about 4.24.
        AddCopy(triangles, 0f, 1.5f * s);
        AddCopy(triangles, 1.5f * s, 0f);
        AddCopy(triangles, -1.5f * s, 0f);
        AddCopy(triangles, 0f, -1.5f * s);
        triangles.AddRange(_original);
    }

    private void Glint(List<UiVertex> triangles)
    {
        for (var i = 0; i < triangles.Count; i++)
        {
            if (IsGlinted(i % QuadVertices))
            {
                triangles[i] = triangles[i] with { Color = glintColor };
            }
        }
    }

    private bool IsGlinted(int corner)
    {
        for (var j = -glintWidth; j <= glintWidth; j++)
        {
            // The second remainder wraps negatives, since % keeps the sign: vertex 0 with j = -1
            // gives -1, then 5.
            if ((((glintVertex + j) % QuadVertices) + QuadVertices) % QuadVertices == corner)
            {
                return true;
            }
        }

        return false;
    }

    private void AddCopy(List<UiVertex> triangles, float x, float y)
    {
        var offset = new Vector2(x, y);
        foreach (var vertex in _original)
        {
            // A half-transparent vertex under an effect alpha of 0.5 gives 0.25, so the outline
            // fades with the graphic.
            var alpha = useGraphicAlpha ? effectColor.A * vertex.Color.A : effectColor.A;
            triangles.Add(new UiVertex(vertex.Position + offset, vertex.Uv, effectColor with { A = alpha }));
        }
    }
}
