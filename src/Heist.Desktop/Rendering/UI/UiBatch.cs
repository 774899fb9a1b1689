using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Collects textured, coloured triangles in view pixels (origin top left, y down) and draws them
/// with MonoGame's built-in BasicEffect: one draw call per run of the same texture, sampler and
/// clip rectangle. Colours are premultiplied. It is also FontStashSharp's quad renderer, so labels
/// batch in order with images.
/// </summary>
internal sealed class UiBatch : IFontStashRenderer2, IDisposable
{
    private const int Capacity = 3 * 2048;

    private readonly BasicEffect _effect;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity];
    private int _count;
    private Texture2D? _texture;
    private SamplerState _sampler = SamplerState.LinearClamp;
    private Rectangle _clip;

    public UiBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Starts drawing into the view, an area of the back buffer; the clip is the whole view.</summary>
    public void Begin(Rectangle view)
    {
        var device = GraphicsDevice;
        device.Viewport = new Viewport(view);
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0f, view.Width, view.Height, 0f, 0f, -1f);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipped;
        _clip = view;
        device.ScissorRectangle = view;
    }

    /// <summary>Cuts what follows to an area of the back buffer.</summary>
    public void Clip(Rectangle area)
    {
        if (area != _clip)
        {
            Flush();
            _clip = area;
            GraphicsDevice.ScissorRectangle = area;
        }
    }

    public void Triangle(Texture2D texture, SamplerState sampler, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
    {
        Use(texture, sampler);
        _vertices[_count++] = a;
        _vertices[_count++] = b;
        _vertices[_count++] = c;
    }

    /// <summary>Two triangles over four corners.</summary>
    public void Quad(Texture2D texture, SamplerState sampler, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight, in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        Triangle(texture, sampler, topLeft, topRight, bottomLeft);
        Triangle(texture, sampler, topRight, bottomRight, bottomLeft);
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
        => Quad(texture, SamplerState.LinearClamp, topLeft, topRight, bottomLeft, bottomRight);

    /// <summary>Draws what is collected and lifts the clip.</summary>
    public void End()
    {
        Flush();
        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
    }

    private void Use(Texture2D texture, SamplerState sampler)
    {
        if (_count > 0 && (texture != _texture || sampler != _sampler || _count + 3 > Capacity))
        {
            Flush();
        }

        _texture = texture;
        _sampler = sampler;
    }

    private void Flush()
    {
        if (_count == 0 || _texture is null)
        {
            return;
        }

        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            GraphicsDevice.SamplerStates[0] = _sampler;
            GraphicsDevice.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count / 3);
        }

        _count = 0;
    }
}
