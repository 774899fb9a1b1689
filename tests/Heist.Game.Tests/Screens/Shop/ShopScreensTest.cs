using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.Shop;

/// <summary>
/// A world with the screens' rig whose popup list holds the home screen, the shop, its dialogs, the top
/// bar and the reward screen, after the first frame (the screens exist, hidden), for a returning player.
/// </summary>
public abstract class ShopScreensTest : GameTest
{
    protected ShopScreensTest()
    {
        Record.IsFirstPlaying = false;
        Spawn(new ShopController());
        ScreenTemplates.Register(Templates);
        var rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups =
            [
                nameof(PopupBackground), nameof(PopupHome), nameof(PopupShop), nameof(PopupBuyCar), nameof(PopupBuyMask), nameof(PopupBuyItem),
                nameof(PopupGuideItem), nameof(PopupUI), nameof(PopupReward),
            ],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(rig);
        Controller = rig.GetComponent<PopupController>()!;
        Host.Step();
    }

    protected static PlayerData Record => Data.PlayerData;

    protected TemplateRegistry Templates { get; } = new();

    protected PopupController Controller { get; }

    protected PopupShop Shop => Controller.Get<PopupShop>()!;

    protected PopupReward Reward => Controller.Get<PopupReward>()!;

    protected PopupBuyCar BuyCar => Controller.Get<PopupBuyCar>()!;

    protected PopupBuyMask BuyMask => Controller.Get<PopupBuyMask>()!;

    protected PopupBuyItem BuyItem => Controller.Get<PopupBuyItem>()!;

    protected void OpenShop(ShopTabType tab = ShopTabType.Packs)
    {
        Shop.Show(PopupAnimation.None);
        Host.Step();
        if (tab != ShopTabType.Packs)
        {
            Shop.OnChangeTab(tab);
            Host.Step();
        }
    }

    protected void CloseShop()
    {
        Shop.Hide(PopupAnimation.None);
        Host.Step();
    }

    /// <summary>The live rows of a catalogue page, in order.</summary>
    protected static List<T> Rows<T>(RectTransform? content) where T : Component
        => Enumerable.Range(0, content!.ChildCount).Select(i => content.GetChild(i).GameObject).Where(go => go.ActiveSelf).Select(go => go.GetComponent<T>()!).ToList();

    /// <summary>Taps the reward screen, twice to show that it pays once, and lets it close.</summary>
    protected void TapReward()
    {
        Assert.True(Reward.IsShown, "the reward screen is not open");
        Reward.OnClickTapToContinue();
        Reward.OnClickTapToContinue();
        Host.StepSeconds(1f);
    }
}
