using System.Numerics;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Heist.Engine.Core.Color;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering.Lighting;

/// <summary>
/// The 2D lighting: before the cameras draw, each rendering light map of each camera gets a
/// darkness target at half the view's resolution, cleared to the profile's darkness and brightened
/// by the map's lights added on; after a camera's lit layers are drawn, its targets are multiplied
/// over its view. A profile whose darkness is white changes nothing and draws no target.
/// </summary>
internal sealed class LightingPass(GraphicsDevice device, SpriteBatch batch, LightTextures glows) : IDisposable
{
    private readonly List<RenderTarget2D> _targets = new();
    private readonly List<(Camera Camera, RenderTarget2D Target)> _prepared = new();
    private readonly List<LightMap> _maps = new();

    /// <summary>Draws every darkness target of the frame; leaves the back buffer as the render target.</summary>
    public void Prepare(DrawList list, Vector2 viewSize, SpriteTextures sprites)
    {
        _prepared.Clear();
        var size = new Vector2(MathF.Max(1f, MathF.Round(viewSize.X / 2f)), MathF.Max(1f, MathF.Round(viewSize.Y / 2f)));
        for (var c = 0; c < list.Cameras.Count; c++)
        {
            var camera = list.Cameras[c];
            for (var p = 0; p < list.Profiles.Count; p++)
            {
                var profile = list.Profiles[p];
                if (LeavesAsIs(profile.EffectiveDarkness))
                {
                    continue;
                }

                profile.RenderingMaps(camera, _maps);
                foreach (var map in _maps)
                {
                    var target = Target(_prepared.Count, size);
                    Render(target, camera, profile.EffectiveDarkness, map, list.Lights, sprites);
                    _prepared.Add((camera, target));
                }
            }
        }

        device.SetRenderTarget(null);
    }

    /// <summary>Multiplies the camera's darkness targets over the current viewport.</summary>
    public void Apply(Camera camera, Vector2 viewSize)
    {
        var area = new XnaRectangle(0, 0, (int)viewSize.X, (int)viewSize.Y);
        foreach (var (owner, target) in _prepared)
        {
            if (owner != camera)
            {
                continue;
            }

            batch.Begin(SpriteSortMode.Deferred, Blends.Multiply, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            batch.Draw(target, area, XnaColor.White);
            batch.End();
        }
    }

    /// <summary>White darkness, brightened or not, multiplies the picture by one: no target is drawn for it.</summary>
    private static bool LeavesAsIs(EngineColor darkness) => darkness.R >= 1f && darkness.G >= 1f && darkness.B >= 1f;

    public void Dispose()
    {
        foreach (var target in _targets)
        {
            target.Dispose();
        }

        _targets.Clear();
    }

    private void Render(RenderTarget2D target, Camera camera, EngineColor darkness, LightMap map, IReadOnlyList<Light2D> lights, SpriteTextures sprites)
    {
        var size = new Vector2(target.Width, target.Height);
        var worldToTarget = camera.WorldToViewport(size);
        var view = camera.ViewBounds(size);
        device.SetRenderTarget(target);
        device.Clear(PremultipliedColor.From(darkness));
        batch.Begin(SpriteSortMode.Deferred, Blends.Add, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (map.Includes(light) && camera.ShowsLayer(light.GameObject.Layer) && light.Bounds.Overlaps(view))
            {
                Draw(light, worldToTarget, sprites);
            }
        }

        batch.End();
    }

    private void Draw(Light2D light, Matrix3x2 worldToTarget, SpriteTextures sprites)
    {
        var map = new ScreenMapping(light.Transform.WorldMatrix * worldToTarget);
        var i = Math.Max(light.Intensity, 0f);
        var color = PremultipliedColor.From(new EngineColor(light.Color.R * i, light.Color.G * i, light.Color.B * i, light.Color.A));
        if (light.Shape == LightShape.Sprite)
        {
            if (light.Sprite is { } sprite && sprites.Get(sprite.Texture) is { } texture)
            {
                var rect = new XnaRectangle(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
                MappedQuad.Draw(batch, map, texture, rect, (new Vector2(0.5f) - sprite.Pivot) * sprite.Size, sprite.Size, color);
            }

            return;
        }

        MappedQuad.Draw(batch, map, glows.Radial(light.Falloff), null, Vector2.Zero, new Vector2(2f * light.Radius), color);
    }

    private RenderTarget2D Target(int index, Vector2 size)
    {
        var width = (int)size.X;
        var height = (int)size.Y;
        if (index < _targets.Count && (_targets[index].Width != width || _targets[index].Height != height))
        {
            _targets[index].Dispose();
            _targets[index] = new RenderTarget2D(device, width, height);
        }
        else if (index >= _targets.Count)
        {
            _targets.Add(new RenderTarget2D(device, width, height));
        }

        return _targets[index];
    }
}
