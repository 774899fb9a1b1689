/*
 * Shows the collection of one map area at a time and pays its diamond reward. OnChangedArea does
 * the main work: it stores the area, rebuilds the rows and refreshes the progress, reward and
 * arrows, and Setup, OnEnable and the arrow buttons all go through it. What is collected or
 * claimed is read from the player data when needed and not cached here. Each CollectionItem draws
 * one object and asks the player data itself whether that object is in.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One area's collection of special stolen objects: which ones the player has, the share collected and
/// the diamonds paid once, when every object is in. Arrows switch between the areas.
/// Life cycle: enable fills the screen for the area last shown.
/// </summary>
public sealed class PopupCollection : Popup
{
    public Label? areaNameText;
    public Image? fillAmountImage;
    public Label? fillAmountText;
    public CustomButton? btnReward;
    public Label? rewardText;
    public Template? collectionItemPrefab;
    public RectTransform? collectionContent;
    public CustomButton? btnPreviousArea;
    public CustomButton? btnNextArea;
    public CustomButton? btnBack;
    public CollectionConfig collectionConfig = ConfigLibrary.Current.Collections;
    public MapConfig mapConfig = ConfigLibrary.Current.Map;

    private readonly List<CollectionItem> _collectionItems = new();
    private AreaType _currentArea = AreaType.Country;
    private AreaData _areaData = new();

    public AreaType CurrentArea => _currentArea;

    public IReadOnlyList<CollectionItem> CollectionItems => _collectionItems;

    public void Setup() => OnChangedArea(_currentArea);

    public void OnChangedArea(AreaType areaType)
    {
        _currentArea = areaType;
        // An area missing from the map gets a bare AreaData, so the title can be read below
        // without a null check.
        _areaData = mapConfig.GetAreaData(areaType) ?? new AreaData { type = areaType };
        _collectionItems.Clear();
        if (collectionContent is not null)
        {
            // The rows of the area shown before must go first, or they would stay beside the new
            // ones.
            Utility.ClearPooledChildren(collectionContent);
        }

        var objects = Objects();
        foreach (var data in objects)
        {
            // A row that cannot be spawned is skipped. The progress below counts objects and not
            // rows, so it stays right even then.
            if (Utility.SpawnPooled<CollectionItem>(collectionItemPrefab, collectionContent) is { } row)
            {
                row.Setup(this, data);
                _collectionItems.Add(row);
            }
        }

        var collected = CountCollected();
        if (areaNameText is not null)
        {
            var stage = (mapConfig.GetAreaIndex(areaType) + 1).ToString(CultureInfo.InvariantCulture);
            areaNameText.Text = ScreenKit.Text(World, "Stage {value}: ", stage) + ScreenKit.Text(World, _areaData.title);
        }

        if (fillAmountImage is not null)
        {
            // The cast comes before the division, since whole-number division would give 0 until
            // the last object is in: 3 of 4 gives 0.75. An empty collection shows an empty bar
            // instead of dividing by zero.
            fillAmountImage.FillAmount = objects.Count == 0 ? 0f : (float)collected / objects.Count;
        }

        if (fillAmountText is not null)
        {
            fillAmountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", collected, objects.Count);
        }

        if (rewardText is not null)
        {
            rewardText.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name=diamond>{0}", Collection()?.diamondRewardValue ?? 0);
        }

        if (btnReward is not null)
        {
            btnReward.interactable = IsRewardReady();
        }

        var index = mapConfig.GetAreaIndex(areaType);
        // The first area has no previous one and the last no next one: with 3 areas, index 2 gives
        // 3 < 3 and hides the next arrow. A negative index hides both.
        btnPreviousArea?.GameObject.SetActive(index > 0);
        btnNextArea?.GameObject.SetActive(index >= 0 && index + 1 < mapConfig.areaData.Count);
    }

    /// <summary>Every object of the area's collection is in and its diamonds are not yet taken.</summary>
    public bool IsRewardReady()
    {
        var objects = Objects();
        // An area without a claim record counts as not claimed.
        var claimed = Data.PlayerData.GetCollectionRewardData(_currentArea)?.isClaimReward ?? false;
        // The test for more than 0 objects matters because an empty collection would otherwise
        // pass as complete, with 0 of 0.
        return objects.Count > 0 && !claimed && CountCollected() == objects.Count;
    }

    /// <summary>Pays the area's diamonds once, through the reward screen.</summary>
    public void OnClickClaimReward()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // Checked again on the click, because the button's state dates from the last refresh. The
        // pattern also guarantees a collection to read the reward from.
        if (!IsRewardReady() || Collection() is not { } collection)
        {
            return;
        }

        // Marked before the reward is shown, so another click finds IsRewardReady false and pays
        // nothing.
        MarkClaimed();
        RewardOpening.ShowPending(new GameReward { diamondValue = collection.diamondRewardValue });
        if (btnReward is not null)
        {
            btnReward.interactable = false;
        }
    }

    public void OnClickPreviousArea() => Step(-1);

    public void OnClickNextArea() => Step(1);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void Awake()
    {
        base.Awake();
        btnReward?.onClick.Add(OnClickClaimReward);
        btnPreviousArea?.onClick.Add(OnClickPreviousArea);
        btnNextArea?.onClick.Add(OnClickNextArea);
        btnBack?.onClick.Add(OnClickBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Redraws on every enable, so objects collected while the screen was hidden show up.
        OnChangedArea(_currentArea);
    }

    private CollectionItemData? Collection() => collectionConfig.GetCollectionItemData(_currentArea);

    /// <summary>
    /// An area without a collection yields an empty list, so callers see a count of 0 and need no
    /// null check.
    /// </summary>
    private IReadOnlyList<CollectionObjectItemData> Objects() => Collection()?.collectionObjectItemData ?? [];

    private int CountCollected() => Objects().Count(o => Data.PlayerData.IsCollectedObject(o.collectionObjectType));

    /// <summary>
    /// Changes the area's record in place when there is one and adds one otherwise, creating the
    /// CollectionData first if the player has none. Adding without the lookup would leave two
    /// records for one area.
    /// </summary>
    private void MarkClaimed()
    {
        var record = Data.PlayerData;
        if (record.GetCollectionRewardData(_currentArea) is { } state)
        {
            state.isClaimReward = true;
            return;
        }

        record.CollectionData ??= new CollectionData();
        record.CollectionData.collectionRewardData.Add(new CollectionRewardData(_currentArea, true));
    }

    private void Step(int by)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var index = mapConfig.GetAreaIndex(_currentArea) + by;
        // A step past either end changes nothing but still plays the click sound.
        if (index >= 0 && index < mapConfig.areaData.Count)
        {
            OnChangedArea(mapConfig.areaData[index].type);
        }
    }
}

/// <summary>One object of a collection: its picture and name, in colour once collected, grey until then.</summary>
public sealed class CollectionItem : Component
{
    public Image? iconImage;
    public Label? nameText;
    public SpriteLook enableMaterial = SpriteLook.Normal;
    public SpriteLook disableMaterial = SpriteLook.Grey;

    private PopupCollection? _popupCollection;
    private CollectionObjectItemData? _collectionObjectItemData;

    public CollectionObjectItemData? ObjectData => _collectionObjectItemData;

    public PopupCollection? Screen => _popupCollection;

    /// <summary>Every active image of the row, read anew each time.</summary>
    public IEnumerable<Image> Images => GameObject.GetComponentsInChildren<Image>();

    /// <summary>
    /// Asks the player data on each read; false until Setup has supplied an object.
    /// </summary>
    public bool IsCollected => _collectionObjectItemData is { } data && Data.PlayerData.IsCollectedObject(data.collectionObjectType);

    public void Setup(PopupCollection popupCollection, CollectionObjectItemData data)
    {
        _popupCollection = popupCollection;
        _collectionObjectItemData = data;
        if (iconImage is not null)
        {
            iconImage.Sprite = data.sprite;
            iconImage.Transform.LocalScale = new System.Numerics.Vector3(data.scaleAll);
        }

        var look = IsCollected ? enableMaterial : disableMaterial;
        // Sets the look on each active image of the row, so the frame changes along with the icon.
        // Both cases are written explicitly because a reused row may still carry the look of the
        // object it showed before.
        foreach (var image in Images)
        {
            image.Look = look;
        }

        if (nameText is not null)
        {
            nameText.Text = ScreenKit.Text(World, data.objectName ?? string.Empty);
        }
    }
}
