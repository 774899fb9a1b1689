/*
 * Grabbing the box runs AttachPlayer, which calls OpenChest; that unlocks it and starts the
 * SpawnObjects routine, which releases the contents with a pause between them. The lock state is
 * shared: it chooses the sprite, decides whether the hint may show while the thief is near, and
 * makes a later grab release nothing.
 */
using System.Collections;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;

namespace Heist.Game;

/// <summary>
/// A box that bursts open the first time the thief grabs it and throws out its contents one by one,
/// up and toward the left.
///
/// Life cycle: the first frame hides the hint and locks the box; a grab opens it once.
/// </summary>
public sealed class SpawnObject : SellableObject, IPlayerTriggerEnter, IPlayerTriggerExit
{
    private const float Scatter = 0.1f;

    /// <summary>
    /// Scales the whole push, sideways as well as up.
    /// </summary>
    public float forcePushUp = 1000f;
    public float delaySpawn = 0.1f;
    public bool useSoundOpen;
    public SoundName soundOpenName;
    public Transform? spawnObjectPoint;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public GameObject? canvas;
    public ParticleSystem? openFx;
    public List<Template> openObjects = new();

    private readonly ThiefContacts _thief = new();
    private bool _isLocked = true;

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            if (SpriteRenderer is not null)
            {
                SpriteRenderer.Sprite = value ? lockedSprite : unlockedSprite;
            }
        }
    }

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is null)
        {
            // After a drop the hint returns only if the box is still locked.
            canvas?.SetActive(_isLocked);
            return;
        }

        canvas?.SetActive(false);
        OpenChest();
    }

    public void OnTriggerEnterPlayer(Player player)
    {
        // Only the first of overlapping contacts shows the hint, and only the last to end hides
        // it.
        if (_thief.Enter())
        {
            canvas?.SetActive(_isLocked);
        }
    }

    public void OnTriggerExitPlayer()
    {
        if (_thief.Exit())
        {
            canvas?.SetActive(false);
        }
    }

    public void OpenChest()
    {
        if (!_isLocked)
        {
            return;
        }

        if (useSoundOpen)
        {
            GameSounds.PlayFX(soundOpenName);
        }

        // Unlocked before the routine starts, so another grab during the spawning can't start a
        // second one.
        IsLocked = false;
        canvas?.SetActive(false);
        openFx?.Play();
        StartRoutine(SpawnObjects());
    }

    protected override void Start()
    {
        base.Start();
        canvas?.SetActive(false);
        // Goes through the property, although the field is already true, so that the locked sprite
        // is applied.
        IsLocked = true;
    }

    private IEnumerator SpawnObjects()
    {
        var random = World.Random;
        foreach (var template in openObjects)
        {
            // Read anew for each item, so contents leave from where a carried box is now.
            var point = (spawnObjectPoint ?? Transform).Position;
            var at = point + new Vector3(random.InsideUnitCircle() * Scatter, 0f);
            // With the default 1000, the push is 300 to 700 leftward and 500 to 1000 upward.
            var push = new Vector2(random.Range(-0.7f, -0.3f), random.Range(0.5f, 1f)) * forcePushUp;
            Release(template, at).GetComponent<Rigidbody2D>()?.AddForce(push);
            yield return new WaitForSeconds(delaySpawn);
        }
    }
}
