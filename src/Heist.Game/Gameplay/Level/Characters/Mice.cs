using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// A mouse that squeaks and scurries off when the thief comes near, then is gone for the rest of the level.
///
/// Life cycle: the first frame idles; a touch runs it, and the end of the run hides it.
/// </summary>
public sealed class Mice : Component, IPlayerTriggerEnter
{
    public SkeletonAnimation? skeletonAnimation;
    public string idle = "idle";
    public string run = "run";

    public void OnTriggerEnterPlayer(Player player)
    {
        GameSounds.PlayFX(SoundName.MiceSqeak);
        if (skeletonAnimation?.SetAnimation(0, run, loop: false) is not { } entry)
        {
            GameObject.SetActive(false);
            return;
        }

        entry.Complete += OnRunComplete;
    }

    protected override void Start() => skeletonAnimation?.SetAnimation(0, idle, loop: true);

    private void OnRunComplete(TrackEntry entry)
    {
        entry.Complete -= OnRunComplete;
        if (entry.IsCurrent)
        {
            GameObject.SetActive(false);
        }
    }
}
