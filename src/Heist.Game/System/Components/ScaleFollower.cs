using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Takes the local scale of <see cref="source"/> every frame, after the tweens have run.</summary>
public sealed class ScaleFollower : Component
{
    public Transform? source;

    protected override void LateUpdate()
    {
        if (source is not null)
        {
            Transform.LocalScale = source.LocalScale;
        }
    }
}
