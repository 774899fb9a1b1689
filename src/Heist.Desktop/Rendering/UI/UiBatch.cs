using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Collects textured, coloured triangles in view pixels (origin top left, y down) and draws them
/// with MonoGame's built-in BasicEffect at the end. Colours are premultiplied. It is also
/// FontStashSharp's quad renderer, so labels batch with images. What shares a texture, sampler and
/// clip rectangle goes out in one draw call: a run is drawn early, with the runs of its kind, when
/// nothing of another kind drawn between them overlaps it, so the picture is the same as drawing
/// everything in order.
/// </summary>
internal sealed class UiBatch : IFontStashRenderer2, IUiBatchTarget<Texture2D>, IDisposable
{
    private readonly BasicEffect _effect;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly UiRuns<Texture2D> _runs = new();
    private Rectangle _view;
    private Rectangle _clip;

    public UiBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Starts collecting for the view, an area of the back buffer; the clip is the whole view.</summary>
    public void Begin(Rectangle view)
    {
        _view = view;
        _clip = view;
        _runs.Clear();
    }

    /// <summary>Cuts what follows to an area of the back buffer.</summary>
    public void Clip(Rectangle area) => _clip = area;

    public void Triangle(Texture2D texture, SamplerState sampler, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
        => _runs.Add(texture, sampler, _clip, a, b, c);

    /// <summary>Two triangles over four corners.</summary>
    public void Quad(Texture2D texture, SamplerState sampler, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight, in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        Triangle(texture, sampler, topLeft, topRight, bottomLeft);
        Triangle(texture, sampler, topRight, bottomRight, bottomLeft);
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
        => Quad(texture, SamplerState.LinearClamp, topLeft, topRight, bottomLeft, bottomRight);

    /// <summary>Draws what is collected, batched, and lifts the clip.</summary>
    public void End()
    {
        if (_runs.Count > 0)
        {
            Prepare();
            _runs.Draw(this);
        }

        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
    }

    /// <summary>Draws one batch: triangles of one texture, sampler and clip.</summary>
    public void DrawBatch(Texture2D texture, SamplerState sampler, Rectangle clip, VertexPositionColorTexture[] vertices, int start, int count)
    {
        var device = GraphicsDevice;
        device.ScissorRectangle = clip;
        _effect.Texture = texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.SamplerStates[0] = sampler;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, start, count / 3);
        }
    }

    private void Prepare()
    {
        var device = GraphicsDevice;
        device.Viewport = new Viewport(_view);
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0f, _view.Width, _view.Height, 0f, 0f, -1f);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipped;
    }
}
