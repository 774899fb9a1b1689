/*
 * Loads one scene into a world of its own, steps it until it has settled, then turns the visible
 * sprites into a list of finished batch calls that each frame replays. The constructor prepares
 * data, services and the scene; textures and the draw list wait for LoadContent, where the
 * graphics device exists. The world is not stepped after that, so a frame costs only the clear and
 * the batch, and SpriteCount has its final value once content is loaded.
 */
using Vector2 = System.Numerics.Vector2;
using Heist.Desktop.Rendering;
using Heist.Engine;
using Heist.Engine.Rendering;
using Heist.Engine.Storage;
using Heist.Game;
using Heist.Showcase;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Heist.Bench.Desktop;

/// <summary>
/// The yardstick: a plain MonoGame program that draws the sprites a level shows, once laid out, with
/// one sprite batch a frame and nothing else. The level is played headless for a second first.
/// </summary>
internal sealed class BaselineGame : Microsoft.Xna.Framework.Game
{
    private const int SettleFrames = 60;

    private readonly World _world = new();
    private readonly IDisposable _services;
    private readonly List<SpriteDraw> _draws = new();
    /// <summary>
    /// Keyed by asset path. A null value records that the path gave no bytes, so a missing file is
    /// asked for once, not once per sprite.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> _textures = new();
    private SpriteBatch? _batch;
    private XnaColor _background;

    public BaselineGame(string scene, DataFolder data)
    {
        Data.UseFolder(data);
        PlayerDataController.Initialize();
        _services = GameServices.StartLocal(_world, data);
        ShowcaseLaunch.Scenes.Register(_world, new Heist.Desktop.Hosting.LaunchOptions());
        _world.Scenes.Load(scene);
        // The manager registers itself with the game's services, so no reference is kept here. The
        // size must match viewSize in LoadContent, or the sprites land in the wrong place.
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = DesktopCase.Window.Width, PreferredBackBufferHeight = DesktopCase.Window.Height };
    }

    /// <summary>
    /// Counts quads, not renderers: a renderer whose geometry comes out as nine quads adds nine.
    /// </summary>
    public int SpriteCount => _draws.Count;

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        for (var i = 0; i < SettleFrames; i++)
        {
            _world.Step(1f / 60f);
        }

        var list = new DrawList();
        list.Collect(_world);
        // Only the first collected camera is drawn, so the scene must have created one during the
        // steps above; an empty list throws here.
        var camera = list.Cameras[0];
        var viewSize = new Vector2(DesktopCase.Window.Width, DesktopCase.Window.Height);
        _background = PremultipliedColor.From(camera.BackgroundColor);
        var visible = new List<Renderer>();
        var geometry = new SpriteGeometry();
        var quads = new List<SpriteQuad>();
        // Lit sprites enter the list before unlit ones and the batch keeps list order, so unlit
        // sprites are painted over lit ones where they overlap.
        foreach (var lit in new[] { true, false })
        {
            list.Visible(camera, viewSize, lit, visible);
            foreach (var renderer in visible)
            {
                // Other kinds of renderer, and sprites whose texture has no bytes, are passed over
                // and do not enter SpriteCount.
                if (renderer is SpriteRenderer { Sprite: { } sprite } spriteRenderer && Texture(sprite.Texture.Path) is { } texture)
                {
                    geometry.Build(sprite, spriteRenderer.DrawMode, spriteRenderer.Size, quads);
                    var map = new ScreenMapping(spriteRenderer.LocalToWorld * camera.WorldToViewport(viewSize));
                    foreach (var quad in quads)
                    {
                        _draws.Add(SpriteDraw.Of(texture, map, quad, PremultipliedColor.From(spriteRenderer.Color)));
                    }
                }
            }
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(_background);
        // Deferred sorting draws in the order of the list, which is all that settles overlap with
        // depth off. AlphaBlend expects premultiplied colour, which is why both the textures and
        // the tints are premultiplied when they are made.
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        foreach (var draw in _draws)
        {
            _batch.Draw(draw.Texture, draw.Position, draw.Source, draw.Color, draw.Rotation, draw.Origin, draw.Scale, SpriteEffects.None, 0f);
        }

        _batch.End();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _batch?.Dispose();
            foreach (var texture in _textures.Values)
            {
                texture?.Dispose();
            }

            _world.Dispose();
            _services.Dispose();
        }

        base.Dispose(disposing);
    }

    private Texture2D? Texture(string path)
    {
        if (!_textures.TryGetValue(path, out var texture))
        {
            var bytes = _world.Assets.LoadBytes(path);
            texture = bytes is null ? null : Texture2D.FromStream(GraphicsDevice, new MemoryStream(bytes), DefaultColorProcessors.PremultiplyAlpha);
            _textures[path] = texture;
        }

        return texture;
    }

    /// <summary>One sprite batch call, worked out once.</summary>
    private readonly record struct SpriteDraw(Texture2D Texture, XnaVector2 Position, XnaRectangle Source, XnaColor Color, float Rotation, XnaVector2 Origin, XnaVector2 Scale)
    {
        /// <summary>
        /// MonoGame scales source pixels, so the scale is the quad's size on screen over its size
        /// in the texture: a quad 2 units wide at 100 pixels a unit, cut from 64 texture pixels,
        /// gets 100 * 2 / 64 = 3.125. The origin is in source pixels too; half the source puts the
        /// quad's centre on the position and turns it about that point.
        /// </summary>
        public static SpriteDraw Of(Texture2D texture, in ScreenMapping map, SpriteQuad quad, XnaColor color)
        {
            var source = new XnaRectangle(quad.Source.X, quad.Source.Y, quad.Source.Width, quad.Source.Height);
            var position = map.Map(quad.Center);
            var scale = new XnaVector2(map.Scale.X * quad.Size.X / source.Width, map.Scale.Y * quad.Size.Y / source.Height);
            return new SpriteDraw(texture, new XnaVector2(position.X, position.Y), source, color, map.Rotation, new XnaVector2(source.Width / 2f, source.Height / 2f), scale);
        }
    }
}
