using Heist.Engine.Core;

namespace Heist.Showcase.Gallery;

/// <summary>Runs a piece of setup once the scene is live, in its object's first-frame hook: list reloads, focus, rebuilds.</summary>
internal sealed class FirstFrame(Action setup) : Component
{
    protected override void Start() => setup();
}
