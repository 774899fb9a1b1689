using System.Numerics;
using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The blacksmith: hammers at his forge, hears loot that lands hard within <see cref="distanceHear"/>
/// while the level is played, walks over to the check point with his light, looks for 2 seconds and
/// walks back; a touch of the thief, in any state, arrests it and leaves him standing for good.
///
/// Life cycle: creation hides the light and fetches the forge's sounds; the first frame starts forging
/// and binds the hearing and the figure's events; destruction unbinds them and stops his walks.
/// </summary>
public sealed class NPC_Blacksmith : Component, IPlayerTriggerEnter
{
    public const string AttackEvent = "attack";
    private const float StartleSeconds = 1f;
    private const float LookSeconds = 2f;

    public float timeMove = 3f;
    public float distanceHear = 5f;
    public SkeletonAnimation? skeletonAnimation;
    public GameObject? lightGo;
    public string idleForgeAnim = "forge";
    public string idleAnim = "idle";
    public string moveAnim = "walk";
    public string startleAnim = "startle";
    public AudioSource? audioSource;
    public Transform? startPoint;
    public Transform? checkPoint;

    private readonly List<Tween> _cacheTweens = new();
    private SoundData? _soundData;

    /// <summary>The walks of the check under way; empty while he forges or after he caught the thief.</summary>
    public IReadOnlyList<Tween> CacheTweens => _cacheTweens;

    /// <summary>A noise at <paramref name="objectPosition"/>: heard within reach while the level is played, it starts a check afresh.</summary>
    public void OnHear(Vector3 objectPosition)
    {
        if (GameManager.Instance is not { gameState: GameState.PlayingGame } || Vector3.Distance(Transform.Position, objectPosition) > distanceHear)
        {
            return;
        }

        StopCheck();
        StartCheck();
    }

    /// <summary>A hammer blow of the forging loop sounds one of the forge's clips.</summary>
    public void OnAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        if (animationEvent.Name != AttackEvent || entry.AnimationName != idleForgeAnim || audioSource is null)
        {
            return;
        }

        var path = _soundData?.GetRandomAudioClip(World.Random);
        if (path is not null && World.Audio.LoadClip(path) is { } clip)
        {
            audioSource.PlayOneShot(clip);
        }
    }

    /// <summary>The thief met him: he stops where he is and stands.</summary>
    public void OnTriggerEnterPlayer(Player player)
    {
        StopCheck();
        Stand();
    }

    protected override void Awake()
    {
        lightGo?.SetActive(false);
        _soundData = SoundController.Instance?.GetSoundData(SoundName.Forge);
    }

    protected override void Start()
    {
        Forge();
        Observer.OnObjectMakeSound += OnHear;
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.AnimationState.Event += OnAnimationEvent;
        }
    }

    protected override void OnDestroy()
    {
        Observer.OnObjectMakeSound -= OnHear;
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.AnimationState.Event -= OnAnimationEvent;
        }

        StopCheck();
    }

    /// <summary>Whoever the blacksmith's own trigger meets and can be caught is caught.</summary>
    protected override void OnTriggerEnter2D(Collider2D other) => other.GetComponent<INPCTriggerEnter>()?.OnTriggerEnterNPC();

    private void StartCheck()
    {
        Play(startleAnim, loop: false, light: false);
        Keep(Tween.DelayedCall(StartleSeconds, WalkOut));
    }

    private void WalkOut()
    {
        Face(towardCheck: true);
        Keep(Walk(checkPoint).OnComplete(Look));
    }

    private void Look()
    {
        Stand();
        Keep(Tween.DelayedCall(LookSeconds, WalkBack));
    }

    private void WalkBack()
    {
        Face(towardCheck: false);
        Keep(Walk(startPoint).OnComplete(EndCheck));
    }

    private void EndCheck()
    {
        _cacheTweens.Clear();
        Forge();
    }

    private void Keep(Tween tween) => _cacheTweens.Add(tween.SetTarget(this));

    private void StopCheck()
    {
        foreach (var tween in _cacheTweens)
        {
            tween.Kill();
        }

        _cacheTweens.Clear();
    }

    private Tween Walk(Transform? to)
    {
        Play(moveAnim, loop: true, light: true);
        return Transform.Move(to?.Position ?? Transform.Position, timeMove).SetEase(Ease.Linear);
    }

    private void Face(bool towardCheck)
    {
        var scale = Transform.LocalScale;
        var x = MathF.Abs(scale.X);
        Transform.LocalScale = scale with { X = towardCheck ? -x : x };
    }

    private void Stand() => Play(idleAnim, loop: true, light: true);

    private void Forge() => Play(idleForgeAnim, loop: true, light: false);

    private void Play(string animation, bool loop, bool light)
    {
        skeletonAnimation?.SetAnimation(0, animation, loop);
        lightGo?.SetActive(light);
    }
}
