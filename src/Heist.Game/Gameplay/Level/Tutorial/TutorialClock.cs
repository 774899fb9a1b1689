using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>The clock of the tutorial yard: the thief bumping into it starts the grab lesson, once.</summary>
public sealed class TutorialClock : Component
{
    private bool _isTrigger;

    public bool IsTrigger => _isTrigger;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (_isTrigger || !collision.GameObject.CompareTag(ThiefPrefab.PlayerTag))
        {
            return;
        }

        _isTrigger = true;
        Observer.OnStartTutorialPart5.Raise();
    }
}
