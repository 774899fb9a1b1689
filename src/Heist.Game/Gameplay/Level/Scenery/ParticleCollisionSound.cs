using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// Sounds a particle system's hits (drops on a roof, sparks on the floor): each hit plays one of
/// <see cref="audioClips"/> at random. Silent when the sound volume was 0 as it was switched on.
///
/// Life cycle: enabling mutes or unmutes the source and follows its particle system's hits; disabling stops following.
/// </summary>
public sealed class ParticleCollisionSound : Component
{
    public AudioSource? audioSource;
    public List<string> audioClips = new();

    private ParticleSystem? _particles;

    public void OnParticleCollision(ParticleSystem particles, ParticleHit hit)
    {
        if (audioSource is null || audioClips.Count == 0)
        {
            return;
        }

        var path = audioClips[World.Random.Range(0, audioClips.Count)];
        if (World.Audio.LoadClip(path) is { } clip)
        {
            audioSource.PlayOneShot(clip);
        }
    }

    protected override void OnEnable()
    {
        if (audioSource is not null)
        {
            audioSource.Mute = Data.PlayerData.SoundVolume == 0f;
        }

        _particles = GetComponent<ParticleSystem>();
        if (_particles is not null)
        {
            _particles.Collided += OnParticleCollision;
        }
    }

    protected override void OnDisable()
    {
        if (_particles is not null)
        {
            _particles.Collided -= OnParticleCollision;
        }
    }
}
