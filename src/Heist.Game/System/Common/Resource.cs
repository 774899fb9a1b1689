using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>A flying currency or energy icon from the pool, with the trail drawn behind it.</summary>
public sealed class Resource : Component
{
    public ParticleSystem? trailRenderer;

    public void SetTrailOrderInLayer(int sortingOrder)
    {
        if (trailRenderer is not null)
        {
            trailRenderer.SortingOrder = sortingOrder;
        }
    }

    public void SetTrailState(bool active)
    {
        if (trailRenderer is not null)
        {
            trailRenderer.Enabled = active;
        }
    }
}
