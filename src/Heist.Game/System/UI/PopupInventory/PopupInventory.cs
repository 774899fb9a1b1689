using System.Collections;
using System.Globalization;
using System.Text;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Routines;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The equipment screen: tabs of the owned masks, cars and special items, the model panel of the tab
/// (the thief in the equipped mask, the car with its capacity, the item with its guide) and a story
/// typed out one character at a time. Pressing a mask or a car equips it at once. Owned goods whose
/// record is gone from the configuration are left out of the list.
///
/// Life cycle: enable follows mask and car changes and opens the mask tab; disable stops following
/// (and the typing stops with the screen). Once shown it hides the home screen it covers.
/// </summary>
public sealed class PopupInventory : Popup
{
    public const string GuideScreen = "PopupGuideItem";

    public float delayTime = 0.04f;
    public GameObject? dialogGo;
    public Label? storyText;
    public Template? inventoryItemPrefab;
    public RectTransform? content;
    public Image? specialItemModelImage;
    public Image? carImage;
    public CustomButton? btnGuideItem;
    public Label? capacityText;
    public GameObject? emptyGo;
    public List<InventoryTabItem> inventoryTabItems = new();
    public List<InventoryModelItem> inventoryModelItems = new();
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly List<InventoryItem> _inventoryItems = new();
    private InventoryTabType _currentInventoryTabType;
    private Routine? _typing;
    private SpecialItemType _currentSpecialItemType;

    public InventoryTabType CurrentInventoryTabType => _currentInventoryTabType;

    public IReadOnlyList<InventoryItem> Items => _inventoryItems;

    /// <summary>The special item on show, whose guide the guide button opens.</summary>
    public SpecialItemType CurrentSpecialItemType => _currentSpecialItemType;

    public void OnChangeTab(InventoryTabType type)
    {
        _currentInventoryTabType = type;
        _inventoryItems.Clear();
        if (content is not null)
        {
            Utility.ClearPooledChildren(content);
        }

        dialogGo?.SetActive(true);
        specialItemModelImage?.GameObject.SetActive(true);
        btnGuideItem?.GameObject.SetActive(false);
        foreach (var tab in inventoryTabItems)
        {
            tab.Setup(this, type);
        }

        foreach (var model in inventoryModelItems)
        {
            model.Setup(this, type);
        }

        switch (type)
        {
            case InventoryTabType.Mask:
                ListMasks();
                break;
            case InventoryTabType.Car:
                ListCars();
                break;
            default:
                ListItems();
                break;
        }

        emptyGo?.SetActive(type == InventoryTabType.Items && _inventoryItems.Count == 0);
    }

    /// <summary>Every mask and car entry re-applies its look, so the equipped mark follows the record.</summary>
    public void Refresh()
    {
        foreach (var item in _inventoryItems)
        {
            item.Refresh();
        }
    }

    /// <summary>
    /// Types the translation of <paramref name="storyContent"/> ("{value}" taking <paramref name="value"/>)
    /// from an empty label, in place of any story still being typed; a missing term leaves the label.
    /// </summary>
    public void UpdateStoryText(string? storyContent, string? value = null)
    {
        if (string.IsNullOrEmpty(storyContent))
        {
            return;
        }

        StopRoutine(_typing);
        _typing = StartRoutine(TypeStory(ScreenKit.Text(World, storyContent, value)));
    }

    public void UpdateCarModel(CarGameplayData car)
    {
        dialogGo?.SetActive(true);
        if (carImage is not null)
        {
            carImage.Sprite = car.uiSprite;
        }

        if (capacityText is not null)
        {
            capacityText.Text = car.capacity.ToString(CultureInfo.InvariantCulture);
        }

        UpdateStoryText(car.description);
    }

    public void UpdateSpecialItemModel(SpecialItemGameplayData item)
    {
        dialogGo?.SetActive(true);
        if (specialItemModelImage is not null)
        {
            specialItemModelImage.Sprite = item.sprite;
        }

        UpdateStoryText(item.description, item.duration.ToString(CultureInfo.InvariantCulture));
        _currentSpecialItemType = item.specialItemType;
    }

    public override void AfterShown()
    {
        base.AfterShown();
        PopupController.Instance?.Hide<PopupHome>(PopupAnimation.None);
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupHome>(PopupAnimation.None);
        Hide(PopupAnimation.ScaleFade);
    }

    public void OnClickGuide()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (ScreenLinks.Find(GuideScreen) is not IItemGuide guide)
        {
            Log.Warning($"The {GuideScreen} screen is not in the game yet; the guide opens nothing.");
            return;
        }

        guide.Setup(_currentSpecialItemType);
        guide.Show(PopupAnimation.ScaleFade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.MaskChanged += Refresh;
        Observer.CarChanged += Refresh;
        OnChangeTab(InventoryTabType.Mask);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.MaskChanged -= Refresh;
        Observer.CarChanged -= Refresh;
        _typing = null;
    }

    private void ListMasks()
    {
        foreach (var owned in Data.PlayerData.Inventory.MaskData)
        {
            if (Known(maskConfig.GetGameplayMaskData(owned.type), "mask", owned.type) is { } mask)
            {
                Spawn()?.Setup(this, mask);
            }
        }

        UpdateStoryText(maskConfig.GetGameplayMaskData(Data.PlayerData.CurrentMask)?.description);
    }

    private void ListCars()
    {
        foreach (var owned in Data.PlayerData.Inventory.CarData)
        {
            if (Known(carConfig.GetGameplayCarData(owned.type), "car", owned.type) is { } car)
            {
                Spawn()?.Setup(this, car);
            }
        }

        if (carConfig.GetGameplayCarData(Data.PlayerData.CurrentCar) is { } equipped)
        {
            UpdateCarModel(equipped);
        }
    }

    private void ListItems()
    {
        SpecialItemGameplayData? first = null;
        foreach (var owned in Data.PlayerData.Inventory.SpecialItemData)
        {
            if (Known(specialItemConfig.GetSpecialItemData(owned.type), "special item", owned.type) is { } item)
            {
                Spawn()?.Setup(this, item, owned.number);
                first ??= item;
                btnGuideItem?.GameObject.SetActive(true);
            }
        }

        if (first is null)
        {
            specialItemModelImage?.GameObject.SetActive(false);
            dialogGo?.SetActive(false);
            return;
        }

        UpdateSpecialItemModel(first);
    }

    private static T? Known<T>(T? record, string kind, Enum type) where T : class
    {
        if (record is null)
        {
            Log.Warning($"The player owns the {kind} {type}, which the configuration no longer has; it is left out of the inventory.");
        }

        return record;
    }

    private InventoryItem? Spawn()
    {
        var item = Utility.SpawnPooled<InventoryItem>(inventoryItemPrefab, content);
        if (item is not null)
        {
            _inventoryItems.Add(item);
        }

        return item;
    }

    private IEnumerator TypeStory(string story)
    {
        if (storyText is null)
        {
            yield break;
        }

        storyText.Text = string.Empty;
        var text = story.Replace("<br>", "\n", StringComparison.Ordinal);
        var typed = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length && text[i + 1] == 'n')
            {
                typed.Append('\n');
                storyText.Text = typed.ToString();
                i++;
                continue;
            }

            typed.Append(text[i]);
            storyText.Text = typed.ToString();
            yield return new WaitForSeconds(delayTime);
        }
    }
}
