/*
 * Builds a headless world, drops a grid of bodies onto a floor and times the physics step alone.
 * Run calls FixedStep directly instead of stepping the host, so rendering, scripts and tweens stay
 * out of the figure. Objects come from Add, results go out through Figures, and the host is
 * disposed when Run ends.
 */
using System.Diagnostics;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Physics;

namespace Heist.Bench;

/// <summary>
/// Cost of one physics step with 200 dynamic bodies, boxes and circles, dropped in a heap onto a
/// static floor: the median step once they have settled a bit, and its share of the 20 ms step.
/// </summary>
internal static class PhysicsBenchmark
{
    private const int Bodies = 200;
    private const int Columns = 20;
    /// <summary>
    /// At 0.02 s a step this is 2 simulated seconds, run before the clock starts; the 400 measured
    /// steps cover 8 more.
    /// </summary>
    private const int SettleSteps = 100;
    private const int MeasuredSteps = 400;
    private const float StepSeconds = 0.02f;

    public static void Run()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        // Centred at -0.5 and 1 high, so its top lies at y = 0. It gets a collider but no
        // Rigidbody2D, unlike the bodies.
        Add(world, "floor", new Vector2(0f, -0.5f)).AddComponent(new BoxCollider2D { Size = new Vector2(60f, 1f) });
        for (var i = 0; i < Bodies; i++)
        {
            // Body 45 is column 5, row 2: x = 6 - 12 = -6, y = 1 + 2.4 = 3.4. The integer division
            // picks the row, and the 1.2 spacing leaves 0.4 between bodies at the start.
            var position = new Vector2((i % Columns) * 1.2f - Columns * 0.6f, 1f + (i / Columns) * 1.2f);
            var go = Add(world, $"body{i}", position);
            if (i % 2 == 0)
            {
                go.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 0.8f) });
            }
            else
            {
                go.AddComponent(new CircleCollider2D { Radius = 0.4f });
            }

            go.AddComponent<Rigidbody2D>();
        }

        var physics = world.Physics;
        for (var i = 0; i < SettleSteps; i++)
        {
            physics.FixedStep(StepSeconds);
        }

        var times = new double[MeasuredSteps];
        for (var i = 0; i < MeasuredSteps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            physics.FixedStep(StepSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // With an even count this is the upper of the two middle samples, which a few slow steps
        // barely move.
        var median = times[MeasuredSteps / 2];
        var parameters = $"bodies={Bodies}";
        Figures.Print("physics_step_ms", parameters, median, "ms");
        Figures.Print("physics_step_budget_ratio", parameters, median / (StepSeconds * 1000.0), "");
    }

    private static GameObject Add(World world, string name, Vector2 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        world.Scenes.ActiveScene.Add(go);
        return go;
    }
}
