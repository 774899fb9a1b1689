/*
 * Checks how changes of gold, diamonds and energy become flying icons and counting numbers in the
 * top bar. CounterSplitTests covers the arithmetic that divides an amount into icons of equal
 * share. CounterTests runs the handlers in a world: a change of the record or a direct call starts
 * the icons, stepping the host moves them, and the shown numbers, icons and sparkles are read
 * back. The sparkle effect is replaced by a probe object, so each landing leaves an entry in a
 * list.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Game.Tests.UI;

public class CounterSplitTests
{
    /// <summary>
    /// Icons times share must give back the amount exactly, so no rounding is lost on the way. 100
    /// gives 50 icons of 2, as no count from 51 to 60 divides it; 61 is prime and above the limit,
    /// so a single icon carries it all. Zero and negative amounts give no icons.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 2)]
    [InlineData(7, 7, 1)]
    [InlineData(61, 1, 61)]
    [InlineData(120, 60, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    public void Gold_and_diamonds_fly_the_largest_count_up_to_60_that_divides_the_gain(int amount, int icons, int share)
    {
        Assert.Equal(new CounterSplit(icons, share), CounterSplit.ForCurrency(amount));
    }

    /// <summary>
    /// The counts are tried from the largest down: 30 is not divisible by 20 but is by 10, giving
    /// 10 icons of 3, while 13 falls through to a single icon.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 13)]
    [InlineData(15, 5, 3)]
    [InlineData(40, 20, 2)]
    [InlineData(30, 10, 3)]
    [InlineData(0, 0, 0)]
    public void Energy_flies_the_first_of_20_10_5_and_1_that_divides_the_gain(int amount, int icons, int share)
    {
        Assert.Equal(new CounterSplit(icons, share), CounterSplit.ForEnergy(amount));
    }

    /// <summary>
    /// 10 in 5 steps is 5 times 2, but 7 in 5 steps would leave a remainder and so goes in one step
    /// of 7. A step count of zero or less also means one step, which keeps the division away from
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 1, 7)]
    [InlineData(10, 5, 5, 2)]
    [InlineData(10, 0, 1, 10)]
    [InlineData(10, -2, 1, 10)]
    [InlineData(0, 5, 0, 0)]
    public void A_loss_counts_down_in_equal_steps_when_they_divide_it_else_in_one(int loss, int steps, int count, int share)
    {
        Assert.Equal(new CounterSplit(count, share), CounterSplit.ForLoss(loss, steps));
    }
}

public class CounterTests : ScreensTest
{
    private const string Sparkle = "Test/Sparkle";
    /// <summary>
    /// The parent is noted at the moment of enabling, because a pooled object may be moved later.
    /// </summary>
    private readonly List<(string Name, Transform? Parent)> _sparkles = new();

    public CounterTests()
    {
        // The prefab has to be registered before any gain lands, since the effects below refer to
        // it by this name only.
        GamePrefabs.For(World).Register(Sparkle, () =>
        {
            var go = new GameObject("Sparkle");
            go.AddComponent(new EnableProbe { OnEnabled = probe => _sparkles.Add((probe.Name, probe.Transform.Parent)) });
            return go;
        });
        var effects = new VisualEffectConfig();
        // All three currencies share the one sparkle prefab, so a single list records the landings
        // of each.
        foreach (var name in new[] { EffectName.SparkleCoin, EffectName.SparkleDiamond, EffectName.SparkleEnergy })
        {
            effects.visualEffectData.Add(new VisualEffectData { name = name, effects = [Sparkle] });
        }

        Spawn(new VisualEffectsController { vfxConfig = effects });
        Step();
    }

    private static ResourceHandler Gold => ResourceHandler.Instance!;

    private static EnergyHandler Energy => EnergyHandler.Instance!;

    private PopupUI TopBar => Controller.Get<PopupUI>()!;

    [Fact]
    public void The_counters_take_the_top_bars_parts_and_show_the_record()
    {
        Assert.Same(TopBar, Gold.popupUI);
        Assert.Same(TopBar.goldTarget, Gold.goldTarget);
        Assert.Same(TopBar.energyText, Energy.energyText);
        Assert.Equal("0", TopBar.goldText!.Text);
        Assert.Equal("0/<color=\"yellow\">30", TopBar.energyText!.Text);
    }

    [Fact]
    public void A_gain_of_100_gold_flies_50_icons_of_2_and_the_counter_reaches_the_total_when_the_last_lands()
    {
        Data.PlayerData.CurrentGold += 100;
        // The limit of 600 frames makes a counter that stalls fail here and not hang. The extra
        // 0.3 s afterwards lets the bar's punch settle and would reveal a number that runs past
        // 100.
        Assert.True(Host.StepUntil(() => Gold.MoneyShown == 100, 600));
        Host.StepSeconds(0.3f);

        Assert.Equal(100, Gold.MoneyShown);
        Assert.Equal("100", TopBar.goldText!.Text);
        Assert.Equal(50, _sparkles.Count);
        Assert.All(_sparkles, s => Assert.Same(TopBar.goldTarget, s.Parent));
        Assert.Equal(Vector3.One, TopBar.goldBar!.LocalScale);
    }

    [Fact]
    public void Icons_wait_at_their_own_spawn_point_for_each_gain()
    {
        // Such a long first leg keeps the icons practically at their spawn point during the 3 s
        // below, so they can be counted by place.
        Gold.durationNear = 1000f;
        var p = new Vector3(-3f, -2f, 0f);
        var q = new Vector3(4f, 1f, 0f);

        // A start point is used up by the next gain. The 100 gold leave p as 50 icons and the 12
        // diamonds leave q; the last 3 gold have no point of their own and start at the centre of
        // the canvas.
        Gold.SetFrom(p);
        Data.PlayerData.CurrentGold += 100;
        Gold.SetFrom(q);
        Data.PlayerData.CurrentDiamond += 12;
        Data.PlayerData.CurrentGold += 3;
        Host.StepSeconds(3f);

        Assert.Equal(50, Icons("GoldIcon").Count(i => Near(i, p)));
        Assert.Equal(12, Icons("DiamondIcon").Count(i => Near(i, q)));
        Assert.Equal(3, Icons("GoldIcon").Count(i => Near(i, Controller.canvasTransform!.Position)));
        Assert.Null(Gold.from);
    }

    [Fact]
    public void A_gain_of_gold_shows_the_top_bar_when_it_is_hidden()
    {
        Assert.False(TopBar.IsShown);

        Data.PlayerData.CurrentGold += 10;

        Assert.True(TopBar.IsShown);
    }

    [Fact]
    public void A_change_of_nothing_plays_nothing()
    {
        // The handlers are called directly, since the point is what they do with a change of zero.
        Gold.OnGoldChanged(0);
        Gold.OnDiamondChanged(0);
        Energy.OnEnergyChanged(0);
        Host.StepSeconds(2f);

        Assert.Empty(Icons("GoldIcon"));
        Assert.Empty(Icons("DiamondIcon"));
        Assert.Empty(Icons("EnergyIcon"));
        Assert.False(TopBar.IsShown);
    }

    [Fact]
    public void A_loss_larger_than_the_shown_number_ends_at_zero_and_stops_there()
    {
        LoadRecord("{\"currentDiamond\": 3}");

        // Only 3 are shown, so the countdown has to stop at zero and must not reach -7.
        Gold.DecreaseDiamond(10);
        Host.StepSeconds(2f);

        Assert.Equal(0, Gold.DiamondShown);
        Assert.Equal("0", TopBar.diamondText!.Text);
    }

    [Theory]
    [InlineData(13, 1)]
    [InlineData(15, 5)]
    [InlineData(40, 20)]
    public void An_energy_gain_flies_its_icons(int gain, int icons)
    {
        var before = Energy.EnergyShown;
        // The icons stay on their first leg for the whole test. They can be counted in flight, and
        // the shown number must not move before they land.
        Energy.durationNear = 1000f;

        Energy.OnEnergyChanged(gain);
        Host.StepSeconds(2f);

        Assert.Equal(icons, Icons("EnergyIcon").Count);
        Assert.Equal(before, Energy.EnergyShown);
    }

    [Fact]
    public void A_refill_counts_up_one_point_at_a_time_without_icons_or_sounds()
    {
        // The record says 10 energy with refilling begun 11 minutes ago. That time is worth three
        // points when the energy controller starts, hence the 13 below.
        LoadRecord("{\"currentEnergy\": 10, \"isFirstPlaying\": false, \"refillEnergyPoint\": \"" + Utility.ToTimeStamp(Host.Clock.UtcNow.AddMinutes(-11)) + "\"}");
        Spawn(new EnergyController());
        Step();
        Assert.False(Energy.DisableGenerate);
        Assert.Equal(13, Data.PlayerData.CurrentEnergy);

        Assert.True(Host.StepUntil(() => Energy.EnergyShown == 13, 600));
        Assert.Empty(Icons("EnergyIcon"));
        Assert.Empty(_sparkles);
        Assert.Equal("13/<color=\"yellow\">30", TopBar.energyText!.Text);
    }

    [Fact]
    public void A_missing_target_plays_nothing_and_the_number_stays()
    {
        // Without a target there is nowhere to fly, so the gain must end quietly: no icon, no
        // sparkle and no change of the number.
        Gold.goldTarget = null;

        Gold.IncreaseGold(20);
        Host.StepSeconds(2f);

        Assert.Empty(Icons("GoldIcon"));
        Assert.Empty(_sparkles);
        Assert.Equal(0, Gold.MoneyShown);
    }

    [Fact]
    public void After_a_cloud_load_the_three_numbers_jump_to_the_records_values()
    {
        // No time is stepped after the load, so the numbers have to be set within the event and
        // not counted up.
        LoadRecord("{\"currentGold\": 500, \"currentDiamond\": 25, \"currentEnergy\": 7}");

        Assert.Equal(500, Gold.MoneyShown);
        Assert.Equal(25, Gold.DiamondShown);
        Assert.Equal(7, Energy.EnergyShown);
        Assert.Equal("500", TopBar.goldText!.Text);
    }

    [Fact]
    public void Overlapping_punches_leave_the_bar_at_its_rest_scale()
    {
        // No delay and very short legs make the 60 icons of 1 land close together, so new punches
        // start while earlier ones still run. A punch that took the current scale as its rest
        // scale would leave the bar enlarged.
        Gold.delay = 0;
        Gold.durationNear = 0.05f;
        Gold.durationTarget = 0.05f;

        Gold.IncreaseGold(60);
        Host.StepSeconds(1f);

        Assert.Equal(60, Gold.MoneyShown);
        Assert.Equal(Vector3.One, TopBar.goldBar!.LocalScale);
    }

    /// <summary>A record read as a cloud load reads it (its setters raise nothing), then the load event.</summary>
    private static void LoadRecord(string json)
    {
        // The record is replaced before the event is raised, so listeners find the new values when
        // they read it.
        Data.PlayerData = PlayerDataJson.Read(json);
        Observer.LoadDataComplete.Raise();
    }

    private List<GameObject> Icons(string name)
        => Controller.canvasTransform!.GameObject.GetComponentsInChildren<Resource>().Select(r => r.GameObject).Where(g => g.Name == name).ToList();

    /// <summary>
    /// Depth is ignored, and the 0.1 units allow for the little way an icon has already moved.
    /// </summary>
    private static bool Near(GameObject icon, Vector3 point) => Vector2.Distance(new Vector2(icon.Transform.Position.X, icon.Transform.Position.Y), new Vector2(point.X, point.Y)) < 0.1f;
}

/// <summary>Tells each time its object is enabled, as a pooled effect is at each spawn.</summary>
public sealed class EnableProbe : Component
{
    public Action<EnableProbe>? OnEnabled { get; init; }

    protected override void OnEnable() => OnEnabled?.Invoke(this);
}
