using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>
/// The win screen's bonus arrow: its mover sweeps it over the bonus bar, and each segment whose
/// trigger area it enters takes the light from the one lit before.
/// </summary>
public sealed class BonusArrowHandler : Component
{
    public AreaItem? currentAreaItem;

    public GoMove? MoveObject => GetComponent<GoMove>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(AreaItem.Tag))
        {
            return;
        }

        currentAreaItem?.DeActivateBorderLight();
        currentAreaItem = other.GetComponent<AreaItem>();
        if (currentAreaItem is null)
        {
            Log.Error($"{other.Name} is tagged {AreaItem.Tag} but has no {nameof(AreaItem)}.");
            return;
        }

        currentAreaItem.ActivateBorderLight();
    }
}
