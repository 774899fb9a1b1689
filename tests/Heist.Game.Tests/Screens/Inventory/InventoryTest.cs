using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.Inventory;

/// <summary>
/// A world with the screens' rig whose popup list holds the backdrop, home, inventory and top bar, after
/// the first frame, for a returning player who owns the given masks, cars and special items.
/// </summary>
public abstract class InventoryTest : GameTest
{
    protected InventoryTest()
    {
        Record.IsFirstPlaying = false;
        foreach (var mask in new[] { ThiefMaskType.PaperBag, ThiefMaskType.Dog, ThiefMaskType.Skull, ThiefMaskType.Lamp })
        {
            Record.Inventory.AddMask(mask);
        }

        Record.Inventory.AddCar(CarType.Van);
        Record.Inventory.AddCar(CarType.Jeep);
        ScreenTemplates.Register(Templates);
        var rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups = [nameof(PopupBackground), nameof(PopupHome), nameof(PopupInventory), nameof(PopupUI)],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(rig);
        Controller = rig.GetComponent<PopupController>()!;
        Host.Step();
    }

    protected static PlayerData Record => Data.PlayerData;

    protected TemplateRegistry Templates { get; } = new();

    protected PopupController Controller { get; }

    protected PopupInventory Screen => Controller.Get<PopupInventory>()!;

    protected static MaskConfig Masks => ConfigLibrary.Current.Masks;

    protected static CarConfig Cars => ConfigLibrary.Current.Cars;

    protected static SpecialItemConfig Items => ConfigLibrary.Current.SpecialItems;

    protected void Open(InventoryTabType tab = InventoryTabType.Mask)
    {
        Screen.Show(PopupAnimation.None);
        Host.Step();
        if (tab != InventoryTabType.Mask)
        {
            Screen.OnChangeTab(tab);
        }
    }

    /// <summary>Each listed entry's good and whether it wears the equipped mark.</summary>
    protected List<(string Good, bool Equipped)> Entries() => Screen.Items
        .Select(e => ((e.MaskGameplayData?.type.ToString() ?? e.CarGameplayData?.type.ToString() ?? e.SpecialItemGameplayData!.specialItemType.ToString())!, e.selected!.ActiveSelf))
        .ToList();
}
