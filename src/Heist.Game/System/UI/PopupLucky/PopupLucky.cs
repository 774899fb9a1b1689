/*
 * Runs the claw machine as two alternating states. While _isClawMoving is set, Update sweeps the
 * claw sideways. A press goes through Grab, which settles the prize and saves, then ClawItem stops
 * the sweep and starts ClawSequence, which ends in ClaimReward; ResetClawMachine then starts the
 * sweep again. IsClawItem marks the grab, greys the buttons and makes LuckyQuestItem refuse
 * claims. Beside this, Setup lists today's unclaimed quests, and ClaimAll pays the ready ones and
 * returns their rows to the pool.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Routines;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The claw machine and today's lucky quests. The claw sweeps over the prize pit; a one-chip grab wins one
/// prize, a ten-chip grab ten. The chips, the task step and the prize (kept as the pending reward) are
/// all taken at the press; the claw then drops, grips, rises and hands the prize to the reward screen,
/// whose hide sets the claw sweeping again.
/// Life cycle: enable rebuilds the quests, resets the claw and follows the chip count; disable stops; the
/// first frame takes the claw's laid-out place as the sweep's centre; every frame sweeps and counts down.
/// </summary>
public sealed class PopupLucky : Popup
{
    public const string IdleClip = "idle";
    public const string HitItemClip = "hitItem";
    /// <summary>
    /// Finger angles are in degrees, given for the left finger; RotateClawHands negates them for
    /// the right, so 30 means +30 and −30.
    /// </summary>
    public const float SweepAngle = 30f;
    public const float OpenAngle = 0f;
    public const float GripAngle = 10f;
    public const float GrabSpeed = 3f;
    public const string NothingToWinTerm = "Nothing left to win in the machine";

    public float clawMoveSpeed = 200f;
    /// <summary>
    /// This is the reach to each side of _startPos. With a range and a speed of 200, the claw needs
    /// about two seconds from one edge to the other.
    /// </summary>
    public float clawMoveRange = 200f;
    /// <summary>
    /// An anchored height, not a distance: the drop ends at this Y wherever it began.
    /// </summary>
    public float clawMoveY = -245f;
    public float clawMoveDuration = 1f;
    public Label? totalChipText;
    public Image? clawImg;
    public Image? claimImg;
    public string giftSprite = "icon/gift";
    public string goldSprite = "icon/gold";
    public string diamondSprite = "icon/diamond";
    public string chipSprite = "icon/chip";
    public Transform? leftClawHand;
    public Transform? rightClawHand;
    public CustomButton? btnBack;
    public CustomButton? btnClawOneChip;
    public CustomButton? btnClawTenChip;
    public CustomButton? btnInfo;
    public Template? luckyQuestItemPrefab;
    public ClipPlayer? clawClips;
    public RectTransform? questContent;
    public Label? refreshCounterText;
    public GameObject? emptyGo;
    public LuckyConfig luckyConfig = ConfigLibrary.Current.Lucky;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly List<LuckyQuestItem> _luckyQuestItems = new();
    private readonly CountdownCounter _refreshCounter = new();
    private bool _isClawMoving;
    private float _clawDirection = 1f;
    /// <summary>
    /// Sideways distance from _startPos, held within ±clawMoveRange. A grab leaves it alone, so the
    /// next sweep goes on from where the claw stopped.
    /// </summary>
    private float _currentOffset;
    private Vector2 _startPos;
    private GameReward _currentReward = new();
    private string? _prizeSprite;
    private bool _isClawItem;

    /// <summary>A grab is under way, from the press until the reward screen hides.</summary>
    public bool IsClawItem
    {
        get => _isClawItem;
        set
        {
            // Change the flag through this property rather than the field, or the buttons keep
            // their former state until the next UpdateComponents.
            _isClawItem = value;
            UpdateComponents();
        }
    }

    public bool IsClawMoving => _isClawMoving;

    public GameReward CurrentReward => _currentReward;

    public IReadOnlyList<LuckyQuestItem> LuckyQuestItems => _luckyQuestItems;

    public void Setup()
    {
        PlayClip(IdleClip);
        UpdateComponents();
        // The popup is set up on each enable, so the rows of the last showing are dropped from the
        // list and the content before new ones are spawned.
        _luckyQuestItems.Clear();
        if (questContent is not null)
        {
            Utility.ClearPooledChildren(questContent);
        }

        var record = Data.PlayerData;
        foreach (var quest in luckyConfig.luckyQuestData)
        {
            // The day's check comes first, so a claimed quest takes no row from the pool. A spawn
            // that yields null is skipped as well.
            if (IsOpenToday(record, quest) && Utility.SpawnPooled<LuckyQuestItem>(luckyQuestItemPrefab, questContent) is { } row)
            {
                row.Setup(this, quest);
                _luckyQuestItems.Add(row);
            }
        }

        UpdateEmptyGo();
    }

    public void UpdateComponents()
    {
        var chips = Data.PlayerData.CurrentChip;
        if (totalChipText is not null)
        {
            totalChipText.Text = chips.ToString(CultureInfo.InvariantCulture);
        }

        // Each prize costs one chip: with 9 chips the single grab is open and the ten-chip grab is
        // not. During a grab both are closed, and so is the back button.
        SetInteractable(btnClawOneChip, chips > 0 && !_isClawItem);
        SetInteractable(btnClawTenChip, chips > 9 && !_isClawItem);
        SetInteractable(btnBack, !_isClawItem);
    }

    public void OnClickClawOneChip() => Grab(1);

    public void OnClickClawTenChip() => Grab(10);

    public void ClawItem(bool clawOneItem)
    {
        GameSounds.PlayFX(SoundName.ClawMachineRun);
        if (clawClips is not null)
        {
            // The faster speed lasts only until the hit clip starts, because PlayClip sets it back
            // to 1.
            clawClips.Speed = GrabSpeed;
        }

        IsClawItem = true;
        // Update writes the claw's whole position, height included, on each sweeping frame. The
        // sweep must be off before ClawSequence runs, or it would undo the drop.
        _isClawMoving = false;
        StartRoutine(ClawSequence());
    }

    /// <summary>Shows the grab's prize on the reward screen; its hide sets the claw sweeping again.</summary>
    public void ClaimReward() => RewardOpening.ShowPending(_currentReward, ResetClawMachine);

    public void ResetClawMachine()
    {
        claimImg?.GameObject.SetActive(false);
        if (clawClips is not null)
        {
            clawClips.Speed = 1f;
        }

        // The sweep sets off in the positive direction from the kept offset, whichever way the
        // claw was going before the grab.
        _clawDirection = 1f;
        _isClawMoving = true;
        IsClawItem = false;
        StartRoutine(RotateClawHands(SweepAngle, 0.2f));
    }

    public void MovingClawHand()
    {
        _startPos = Vector2.Zero;
        _currentOffset = 0f;
        ResetClawMachine();
    }

    public void StopMovingClawHand() => _isClawMoving = false;

    /// <summary>Pays every ready free quest on one reward screen; nothing opens when none is ready.</summary>
    public void ClaimAll()
    {
        var record = Data.PlayerData;
        var chips = 0;
        // RemoveQuestItem takes rows out of _luckyQuestItems, so the loop walks a copy; changing
        // the list while it is enumerated would throw.
        foreach (var row in _luckyQuestItems.ToList())
        {
            // EnableToClaimFree is false during a grab, so nothing is paid then. A bonus row has
            // turned itself free before it calls here, but its minutes are still checked.
            if (!row.EnableToClaimFree() || row.LuckyQuestItemData is not { } quest)
            {
                continue;
            }

            chips += quest.chipNumber;
            record.SetClaimLuckyQuest(quest.id, true);
            RemoveQuestItem(row);
        }

        UpdateEmptyGo();
        if (chips > 0)
        {
            // The chips of the ready rows are summed for a single screen: quests of 5 and 10 chips
            // show one reward of 15.
            RewardOpening.ShowPending(new GameReward { chipValue = chips });
        }
    }

    public void RemoveQuestItem(LuckyQuestItem item)
    {
        _luckyQuestItems.Remove(item);
        World.Pool.Despawn(item.GameObject);
        UpdateEmptyGo();
    }

    public void UpdateEmptyGo() => emptyGo?.SetActive(_luckyQuestItems.Count == 0);

    public void OnClickInfo()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupGachaInfo>(PopupAnimation.ScaleFade);
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
        PopupController.Instance?.LoadPopups();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        var controller = PopupController.Instance;
        controller?.Hide<PopupHome>(PopupAnimation.None);
        foreach (var name in new[] { "PopupShop", "PopupBuyCar", "PopupBuyItem", "PopupBuyMask" })
        {
            if (ScreenLinks.Find(name) is { IsShown: true } screen)
            {
                screen.Hide(PopupAnimation.None);
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        btnBack?.onClick.Add(OnClickBack);
        btnClawOneChip?.onClick.Add(OnClickClawOneChip);
        btnClawTenChip?.onClick.Add(OnClickClawTenChip);
        btnInfo?.onClick.Add(OnClickInfo);
        if (clawClips is not null)
        {
            // The hit clip gives way to the idle clip when it ends; the end of another clip
            // changes nothing.
            clawClips.Completed += clip =>
            {
                if (clip.Name == HitItemClip)
                {
                    PlayClip(IdleClip);
                }
            };
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
        MovingClawHand();
        // Added on enable and removed on disable, in step, so that reopening does not stack
        // handlers and a hidden popup does not react to chip changes.
        Observer.ChipChangedDone += UpdateComponents;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.ChipChangedDone -= UpdateComponents;
    }

    protected override void Start()
    {
        if (clawImg is not null)
        {
            _startPos = clawImg.RectTransform.AnchoredPosition;
        }
    }

    protected override void Update()
    {
        // The countdown comes before the early return so that it keeps running while the claw is
        // in a grab.
        _refreshCounter.Show(refreshCounterText, Countdown.ToMidnight(Time.UtcNow), spaced: false);

        if (!_isClawMoving || clawImg is null)
        {
            return;
        }

        _currentOffset += clawMoveSpeed * Time.DeltaTime * _clawDirection;
        if (MathF.Abs(_currentOffset) >= clawMoveRange)
        {
            _clawDirection = -_clawDirection;
            // Clamping puts the claw back on the edge, so the next step leads inward: 198 plus 6
            // gives 204, is held at 200 and then goes to 194. Left at 204, a shorter next step of
            // 3 would still be past the edge and would turn the claw outward again.
            _currentOffset = Math.Clamp(_currentOffset, -clawMoveRange, clawMoveRange);
        }

        clawImg.RectTransform.AnchoredPosition = _startPos + new Vector2(_currentOffset, 0f);
    }

    /// <summary>Takes the chips, the task step and the prize at the press; refused while grabbing, short of chips or with nothing to win.</summary>
    private void Grab(int prizes)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var record = Data.PlayerData;
        // The check is repeated here because the method must hold even if a press arrives before
        // the buttons are refreshed.
        if (_isClawItem || record.CurrentChip < prizes)
        {
            return;
        }

        // The draw comes before any change to the record, so a refused grab costs no chips and
        // counts for no task.
        if (ClawDraw.Draw(luckyConfig, record.Inventory, prizes, World.Random) is not { } prize)
        {
            Log.Warning($"The claw machine has fewer than {prizes} prizes the player can still win; the grab is refused.");
            Observer.Notify.Raise(NothingToWinTerm, Transform.Position);
            return;
        }

        _currentReward = prize.Reward;
        // One prize shows its own picture above the claw; ten share the gift picture.
        _prizeSprite = prizes == 1 ? SpriteOf(prize.LastDrawn) : giftSprite;
        record.SavingReward = _currentReward;
        record.CurrentChip -= prizes;
        TaskController.Instance?.DoDailyTask(TaskMissionType.ClawItem, prizes);
        // Saving comes after the reward, the chips and the task step are all set, and before the
        // animation. The saved state thus holds the payment together with its prize, even if the
        // game closes while the claw is moving.
        PlayerDataController.Instance?.SaveProgress();
        ClawItem(prizes == 1);
    }

    /// <summary>
    /// Each step waits for the one before it. With the default duration the waits add up to 0.2 + 1
    /// + 0.3 + 1 + 1 + 0.5, about 4 seconds from press to reward screen.
    /// </summary>
    private IEnumerator ClawSequence()
    {
        yield return RotateClawHands(OpenAngle, 0.2f);
        yield return MoveClawVertically(clawMoveY, clawMoveDuration);
        yield return RotateClawHands(GripAngle, 0.3f);
        PlayClip(HitItemClip);
        ShowPrize();
        yield return new WaitForSeconds(1f);
        yield return MoveClawVertically(0f, clawMoveDuration);
        yield return new WaitForSeconds(0.5f);
        ClaimReward();
    }

    /// <summary>Turns the left finger to +<paramref name="targetAngle"/> and the right to −<paramref name="targetAngle"/>, the shorter way.</summary>
    private IEnumerator RotateClawHands(float targetAngle, float duration)
    {
        if (leftClawHand is null || rightClawHand is null)
        {
            yield break;
        }

        var leftStart = leftClawHand.LocalRotation;
        var rightStart = rightClawHand.LocalRotation;
        // The shorter turn matters when an angle is stored as its equal on the circle. A right
        // finger at 330 that must reach −10 gets −340, which becomes a turn of 20 and ends at 350,
        // the same angle as −10. Plain interpolation would spin it by 340.
        var leftTurn = ClawMotion.ShorterTurn(leftStart, targetAngle);
        var rightTurn = ClawMotion.ShorterTurn(rightStart, -targetAngle);
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.DeltaTime;
            // The last frame writes the exact end angle, so a long frame cannot overshoot. A
            // duration of zero also ends here, before the division below.
            if (elapsed >= duration)
            {
                leftClawHand.LocalRotation = leftStart + leftTurn;
                rightClawHand.LocalRotation = rightStart + rightTurn;
                yield break;
            }

            var t = Math.Clamp(elapsed / duration, 0f, 1f);
            leftClawHand.LocalRotation = leftStart + t * leftTurn;
            rightClawHand.LocalRotation = rightStart + t * rightTurn;
            yield return null;
        }
    }

    private IEnumerator MoveClawVertically(float targetY, float duration)
    {
        if (clawImg is null)
        {
            yield break;
        }

        var rect = clawImg.RectTransform;
        var start = rect.AnchoredPosition;
        // X is kept, so the claw drops and rises straight at the place where the sweep stopped.
        var end = start with { Y = targetY };
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.DeltaTime;
            if (elapsed >= duration)
            {
                rect.AnchoredPosition = end;
                yield break;
            }

            rect.AnchoredPosition = Vector2.Lerp(start, end, Math.Clamp(elapsed / duration, 0f, 1f));
            yield return null;
        }
    }

    private void ShowPrize()
    {
        if (claimImg is null)
        {
            return;
        }

        claimImg.Sprite = _prizeSprite;
        claimImg.GameObject.SetActive(true);
    }

    /// <summary>Today's list holds the quest unclaimed; a quest the table gained since the day began waits for tomorrow.</summary>
    private static bool IsOpenToday(PlayerData record, LuckyQuestItemData quest)
        => record.LuckyQuestData.Exists(entry => entry.id == quest.id && !entry.isClaimed);

    /// <summary>
    /// Kinds not named here fall to the special items. The result is null when the config has no
    /// entry for the prize.
    /// </summary>
    private string? SpriteOf(GachaRewardItemData prize) => prize.gachaRewardType switch
    {
        GachaRewardType.Gold => goldSprite,
        GachaRewardType.Diamond => diamondSprite,
        GachaRewardType.Chip => chipSprite,
        GachaRewardType.Car => carConfig.GetGameplayCarData(prize.carType)?.uiSprite,
        GachaRewardType.Mask => maskConfig.GetGameplayMaskData(prize.thiefMaskType)?.sprite,
        _ => specialItemConfig.GetSpecialItemData(prize.specialItemType)?.sprite,
    };

    private void PlayClip(string clip)
    {
        if (clawClips is not null)
        {
            clawClips.Speed = 1f;
            clawClips.Play(clip);
        }
    }

    private static void SetInteractable(CustomButton? button, bool interactable)
    {
        if (button is not null)
        {
            button.interactable = interactable;
        }
    }
}
