using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// A lever that drives a pulley: held, the platform rises; let go, it stops; once the thief walks out of
/// the lever's reach, it goes down. The handle leans toward where the platform heads.
///
/// Life cycle: the first frame sets the handle (the lever neither follows the flask nor hides).
/// </summary>
public sealed class Lever : GrabbableObject
{
    private const float HandleTilt = 30f;

    public Pulley? pulley;
    public SpriteRenderer? pulleySr;

    public void UpdatePullSr()
    {
        if (pulleySr is not null && pulley is not null)
        {
            pulleySr.Transform.LocalRotation = pulley.isTopToBottom ? HandleTilt : -HandleTilt;
        }
    }

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        GameSounds.PlayFX(SoundName.LeverSwitch);
        if (pulleySr is not null)
        {
            pulleySr.Transform.LocalRotation = holder is null ? HandleTilt : -HandleTilt;
        }

        if (holder is null)
        {
            pulley?.StopPulley();
        }
        else
        {
            pulley?.MovePulley(false);
        }
    }

    protected override void Start() => UpdatePullSr();

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<Player>() is not null)
        {
            pulley?.MovePulley(true);
        }
    }
}
