using Heist.Engine;

namespace Heist.Desktop.Hosting;

/// <summary>The scenes an executable hands the host: how to register them on the world, and the one to start in.</summary>
/// <param name="First">The scene the window opens on unless the options name another.</param>
/// <param name="Register">Registers the executable's scenes, told how the program was started.</param>
public sealed record StartScenes(string First, Action<World, LaunchOptions> Register);
