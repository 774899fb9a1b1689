using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Hosting;

namespace Heist.Bench;

/// <summary>
/// Headless frame cost for a crowd of live objects, each with a per-frame component and a running
/// tween: the median frame time, its share of the 60 fps budget, and bytes allocated per frame.
/// </summary>
internal static class FrameBenchmark
{
    public static void Run(int objects)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        for (var i = 0; i < objects; i++)
        {
            var go = new GameObject($"bobber{i}");
            go.Transform.LocalPosition = new Vector3(i % 100, i / 100, 0);
            go.AddComponent(new Bobber(i * 0.01f));
            world.Scenes.ActiveScene.Add(go);
            CrowdTween.Start(go.Transform, i);
        }

        FrameSampler.Run(string.Empty, $"objects={objects}", () => host.Step());
    }

    /// <summary>A per-frame component that does a little real work.</summary>
    private sealed class Bobber(float phase) : Component
    {
        private Vector3 _home;

        protected override void Start() => _home = Transform.LocalPosition;

        protected override void Update()
        {
            var t = (float)Heist.Engine.Timing.Time.TimeSinceStart + phase;
            Transform.LocalPosition = _home + new Vector3(0, MathF.Sin(t * 2f) * 0.1f, 0);
        }
    }
}
