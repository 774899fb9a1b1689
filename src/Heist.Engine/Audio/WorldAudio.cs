using System.Runtime.CompilerServices;

namespace Heist.Engine.Audio;

/// <summary>Gives each world its own <see cref="AudioSystem"/>, made on first use and gone with the world.</summary>
public static class WorldAudio
{
    private static readonly ConditionalWeakTable<World, AudioSystem> s_systems = new();

    extension(World world)
    {
        /// <summary>The world's sound: backend, mixer and clip loading.</summary>
        public AudioSystem Audio => s_systems.GetValue(world, static w => new AudioSystem(w));
    }
}
