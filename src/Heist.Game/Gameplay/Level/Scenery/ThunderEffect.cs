using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;

namespace Heist.Game;

/// <summary>
/// Thunder over the level: <see cref="startDelay"/> after the first frame, then every
/// <see cref="flashInterval"/> × 3 + <see cref="loopDelay"/> seconds, a clap and a double flash. The
/// loop stops when the level is won or lost.
///
/// Life cycle: the first frame hides the flash, starts the loop and follows the result events until
/// destruction; the loop, a routine, also ends when the level is switched off.
/// </summary>
public sealed class ThunderEffect : Component
{
    public SpriteRenderer? spriteRenderer;
    public float startDelay = 1f;
    public float flashInterval = 0.1f;
    public float loopDelay = 2f;

    private Routine? _thunder;

    public bool IsRolling => _thunder is { IsRunning: true };

    /// <summary>The level is over: no more thunder.</summary>
    public void TurnOffSound(Level level)
    {
        StopRoutine(_thunder);
        _thunder = null;
        Flash(false);
    }

    protected override void Start()
    {
        Flash(false);
        _thunder = StartRoutine(Thunder());
        Observer.WinLevel += TurnOffSound;
        Observer.LoseLevel += TurnOffSound;
    }

    protected override void OnDestroy()
    {
        Observer.WinLevel -= TurnOffSound;
        Observer.LoseLevel -= TurnOffSound;
    }

    private IEnumerator Thunder()
    {
        yield return new WaitForSeconds(startDelay);
        var flash = new WaitForSeconds(flashInterval);
        var pause = new WaitForSeconds(loopDelay);
        while (true)
        {
            GameSounds.PlayFX(SoundName.ThunderClap);
            Flash(true);
            yield return flash;
            Flash(false);
            yield return flash;
            Flash(true);
            yield return flash;
            Flash(false);
            yield return pause;
        }
    }

    private void Flash(bool on)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = on;
        }
    }
}
