/*
 * Assembles the van from a body sprite, two wheels and a particle system, with the parts as
 * children so they shake along with the body. Wheels and exhaust are placed from the sprite's
 * width, so the body has to be made first.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Showcase.Demo.DemoObjects;
using static Heist.Showcase.Demo.DemoPalette;

namespace Heist.Showcase.Demo;

/// <summary>The getaway van idling in the road: its body, wheels on the axles the art puts at a fifth and four fifths of its width, and exhaust smoke.</summary>
internal static class Getaway
{
    private const float AxleHeight = 0.42f;

    public static void Build(Scene scene, SpriteLibrary sprites)
    {
        // Ground - 1.45 is -4.75, which puts the van's origin down in the road, below the kerb at
        // -3.7.
        var van = Add(scene, null, "Van", new Vector2(6.4f, NightStreet.Ground - 1.45f), Sprite(sprites, "car/Van", 0, SortingLayer.Foreground));
        van.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.015f, 0f), PeriodSeconds = 0.18f });
        // Add has just put the renderer there, but its sprite may be missing; 4.2 then stands in,
        // so wheels and smoke still get sensible places.
        var width = van.GetComponent<SpriteRenderer>()!.Sprite?.Size.X ?? 4.2f;
        foreach (var share in new[] { 0.2f, 0.8f })
        {
            // Shares count from the left edge and the origin is taken as the middle: at width 4.2
            // the wheels sit at -1.26 and 1.26.
            Add(scene, van.Transform, "Wheel", new Vector2((share - 0.5f) * width, AxleHeight), Sprite(sprites, "wheel", 1, SortingLayer.Foreground));
        }

        Add(scene, van.Transform, "Exhaust", new Vector2(-width / 2f - 0.05f, 0.3f), new ParticleSystem
        {
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = -1,
            SimulationSpace = ParticleSimulationSpace.World,
            RateOverTime = 9f,
            StartLifetime = new FloatRange(1.2f, 1.8f),
            StartSpeed = new FloatRange(0.5f, 0.9f),
            StartSize = new FloatRange(0.12f, 0.2f),
            StartColor = Smoke.WithAlpha(0.55f),
            Direction = 165f,
            Spread = 30f,
            Gravity = new Vector2(0f, 0.35f),
            SizeOverLifetime = new FloatCurve((0f, 1f), (1f, 4f)),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (0.7f, Color.White.WithAlpha(0.5f)), (1f, Color.White.WithAlpha(0f))),
        });
    }
}
