using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The two tabs of the home screen's shortcut panel.</summary>
public enum HomeShortcutTabType
{
    Mask = 0,
    Car = 1,
}

/// <summary>The backdrop of one area; only the selected area's shows.</summary>
public sealed class HomeAreaBackground : Component
{
    public int areaIndex;

    public void Setup(int index) => GameObject.SetActive(index == areaIndex);
}

/// <summary>A home element that stands for a feature: where the announced feature's icon flies to.</summary>
public sealed class HomeFeature : Component
{
    public FeatureType featureType;
}

/// <summary>
/// The equipped car's picture on the home screen.
/// Life cycle: enable shows the car and follows <see cref="Observer.CarChanged"/>; disable stops.
/// </summary>
public sealed class HomeCar : Component
{
    public Image? icon;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;

    public void OnChangeCar()
    {
        if (icon is not null && carConfig.GetGameplayCarData(Data.PlayerData.CurrentCar) is { } car)
        {
            icon.Sprite = car.uiSprite;
        }
    }

    protected override void OnEnable()
    {
        OnChangeCar();
        Observer.CarChanged += OnChangeCar;
    }

    protected override void OnDisable() => Observer.CarChanged -= OnChangeCar;
}

/// <summary>One map of the home screen's carousel: its picture and title, black with a lock until the player reaches it.</summary>
public sealed class HomeMapItem : Component
{
    public Label? mapName;
    public Image? mapIcon;
    public Image? lockIcon;

    private MapData? _mapData;
    private int _mapIndex;

    /// <summary>The map's number in its area, from 1.</summary>
    public int MapIndex
    {
        get => _mapIndex;
        set => _mapIndex = value;
    }

    public MapData? MapData => _mapData;

    public bool IsLocked => Data.PlayerData.CurrentMapIndex < _mapIndex;

    public void Setup(MapData data, int index)
    {
        _mapData = data;
        _mapIndex = index;
        if (mapName is not null)
        {
            mapName.Text = ScreenKit.Text(World, "Map {value} - ", index.ToString(CultureInfo.InvariantCulture)) + ScreenKit.Text(World, data.title);
        }

        if (mapIcon is not null)
        {
            mapIcon.Sprite = data.homeSprite;
            mapIcon.Color = IsLocked ? Color.Black : Color.White;
        }

        lockIcon?.GameObject.SetActive(IsLocked);
    }
}

/// <summary>One owned mask or car in the shortcut panel; a press equips it.</summary>
public sealed class HomeShortcutItem : Component
{
    public CustomButton? button;
    public Image? icon;
    public Label? itemNameText;
    public GameObject? selected;

    private PopupHome? _popupHome;
    private MaskGameplayData? _maskGameplayData;
    private CarGameplayData? _carGameplayData;

    public void Setup(PopupHome popupHome, MaskGameplayData data)
    {
        ResetCacheData();
        _popupHome = popupHome;
        _maskGameplayData = data;
        Refresh();
    }

    public void Setup(PopupHome popupHome, CarGameplayData data)
    {
        ResetCacheData();
        _popupHome = popupHome;
        _carGameplayData = data;
        Refresh();
    }

    public void Refresh()
    {
        var record = Data.PlayerData;
        if (_maskGameplayData is { } mask)
        {
            Show(mask.sprite, mask.name, record.CurrentMask == mask.type);
        }
        else if (_carGameplayData is { } car)
        {
            Show(car.uiSprite, car.name, record.CurrentCar == car.type);
        }
    }

    public void ResetCacheData()
    {
        _maskGameplayData = null;
        _carGameplayData = null;
    }

    public void OnClickItem()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_maskGameplayData is { } mask)
        {
            Data.PlayerData.CurrentMask = mask.type;
        }
        else if (_carGameplayData is { } car)
        {
            Data.PlayerData.CurrentCar = car.type;
        }
    }

    protected override void Awake() => button?.onClick.Add(OnClickItem);

    private void Show(string sprite, string name, bool isSelected)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }

        if (itemNameText is not null)
        {
            itemNameText.Text = string.IsNullOrEmpty(name) ? string.Empty : ScreenKit.Text(World, name);
        }

        selected?.SetActive(isSelected);
    }
}

/// <summary>A tab of the shortcut panel; its press makes no click sound.</summary>
public sealed class HomeTabItem : TabItem<HomeShortcutTabType, PopupHome>
{
    public CustomButton? button;

    protected override bool ClickSound => false;

    protected override void ChangeTab(PopupHome screen, HomeShortcutTabType type) => screen.OnChangeTab(type);

    protected override void Awake() => button?.onClick.Add(OnClickTab);
}
