namespace Heist.Engine.Audio;

/// <summary>Gives each world its own <see cref="AudioSystem"/>, made on first use and kept in its registry.</summary>
public static class WorldAudio
{
    extension(World world)
    {
        /// <summary>The world's sound: backend, mixer and clip loading.</summary>
        public AudioSystem Audio => world.Services.GetOrAdd(static w => new AudioSystem(w));
    }
}
