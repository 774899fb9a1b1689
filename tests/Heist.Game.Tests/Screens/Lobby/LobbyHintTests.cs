/*
 * Checks the lobby inventory's empty note and its row of item hints. Open sets up and shows the
 * lobby on the first map, after a test has prepared the config or the record. HintSprites then
 * reads back what the row pictures, in child order.
 */
using Heist.Game.Tests.Screens.Home;

namespace Heist.Game.Tests.Screens.Lobby;

public class LobbyHintTests : MainScreensTest
{
    private LobbyInventory List => Lobby.lobbyInventory!;

    private void Open()
    {
        Lobby.Setup(FirstArea, FirstArea.mapData[0]);
        Lobby.Show(PopupAnimation.None);
        Host.Step();
    }

    private List<string?> HintSprites()
    {
        // Reads the live children, so a hint left over from an earlier opening would appear as an
        // extra entry.
        var row = List.hintContent!;
        return Enumerable.Range(0, row.ChildCount).Select(i => row.GetChild(i).GameObject.GetComponent<LobbyHintItem>()!.icon!.Sprite).ToList();
    }

    private static SpecialItemGameplayData Item(SpecialItemType type, string sprite) => new() { specialItemType = type, sprite = sprite };

    [Fact]
    public void An_empty_inventory_pictures_every_item_with_a_sprite_in_config_order()
    {
        List.specialItemConfig = new SpecialItemConfig
        {
            specialItemData = [Item(SpecialItemType.RedClock, "icon/RedClock"), Item(SpecialItemType.Loupe, string.Empty), Item(SpecialItemType.BlueClock, "icon/BlueClock")],
        };

        // Opening twice shows that the row is rebuilt and not appended to: two sprites are
        // expected, not four. The Loupe has no sprite and gets no hint.
        Open();
        Open();

        Assert.True(List.emptyGo!.ActiveSelf);
        Assert.Equal(["icon/RedClock", "icon/BlueClock"], HintSprites());
    }

    [Fact]
    public void The_shipped_items_each_get_one_hint()
    {
        Open();

        Assert.Equal(ConfigLibrary.Current.SpecialItems.specialItemData.Select(d => d.sprite), HintSprites());
    }

    [Fact]
    public void An_owned_item_keeps_the_empty_note_away_also_once_it_is_equipped_and_given_back()
    {
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        Open();
        Assert.False(List.emptyGo!.ActiveSelf);

        List.Items[0].OnClickEquipSpecialItem();
        // The list is now empty, but the note stays hidden because the player's item sits in a
        // slot.
        Assert.Empty(List.Items);
        Assert.False(List.emptyGo.ActiveSelf);
        Lobby.lobbyEquipmentSlots!.Items[0].OnClickUnequippedSpecialItem();

        Assert.Single(List.Items);
        Assert.False(List.emptyGo.ActiveSelf);
    }
}
