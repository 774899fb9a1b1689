using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The display's half of the special-item tutorial: the countdown stops, the screen darkens and the
/// hand points at the first clock slot, lifted above the blocker; using it ends the tutorial. Without
/// a clock slot the tutorial ends at once, so the level never locks.
/// </summary>
public sealed class SpecialItemTutorial
{
    public const float FadeSeconds = 0.5f;

    private readonly PopupInGame _display;
    private bool _isRunning;

    public SpecialItemTutorial(PopupInGame display) => _display = display;

    public bool IsRunning => _isRunning;

    public void Start(Level? level)
    {
        if (FirstClockSlot() is null)
        {
            Data.PlayerData.IsDoneTutorialSpecialItem = true;
            return;
        }

        if (level is not null)
        {
            level.StopTime = true;
        }

        _isRunning = true;
        PopupController.Instance?.SetBlockUIState(true, BlockType.Black, false, FadeSeconds, PointAtSlot);
    }

    public void Finish()
    {
        Data.PlayerData.IsDoneTutorialSpecialItem = true;
        if (!_isRunning)
        {
            return;
        }

        _isRunning = false;
        var controller = PopupController.Instance;
        controller?.SetTargetUI(false, TargetUIType.FrameAndHand, null, 0f);
        controller?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        if (_display.itemSlotsTransform is { } slots && _display.container is { } container)
        {
            controller?.BringBack(slots.GameObject, container);
        }
    }

    private void PointAtSlot()
    {
        if (!_isRunning || _display.itemSlotsTransform is not { } slots || FirstClockSlot() is not { } slot)
        {
            return;
        }

        var controller = PopupController.Instance;
        controller?.BringToFront(slots.GameObject);
        controller?.SetTargetUI(true, TargetUIType.FrameAndHand, slot.Transform as RectTransform, 0f);
    }

    private ItemSlot? FirstClockSlot()
    {
        foreach (var slot in _display.ItemSlots)
        {
            if (_display.specialItemConfig.GetSpecialItemData(slot.Type) is { specialItemGroupType: SpecialItemGroupType.Clock })
            {
                return slot;
            }
        }

        return null;
    }
}
