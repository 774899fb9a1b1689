/*
 * Ties each sound's file name to the recipe method that synthesises it and to the peak level it is
 * scaled to. The catalog holds method references, so building the list makes no sound; the work
 * happens when Render is called on an entry. Render then runs the recipe, scales the signal and
 * converts it to a named clip, keeping no copy, so a second call synthesises the sound again.
 */
using Heist.SoundGenerator.Recipes;
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator;

/// <summary>A sound file to make: its name (without ".wav"), how to make it, and how loud its peak is.</summary>
internal sealed record SoundRecipe(string Name, Func<Signal> Make, float Peak = 0.8f)
{
    /// <summary>
    /// Normalizing comes before the conversion so that the clip gets the scaled samples. With a
    /// loudest sample of 1.6 and a Peak of 0.8, every sample is halved; a silent or empty signal
    /// has nothing to scale and passes through unchanged.
    /// </summary>
    public Heist.Engine.Audio.AudioClip Render() => Make().Normalize(Peak).ToClip(Name);
}

/// <summary>Every sound of the game.</summary>
internal static class SoundCatalog
{
    /// <summary>
    /// The third argument sets how loud a sound is beside the others: typing_tick at 0.4 peaks at
    /// half the amplitude of lever, which takes the default 0.8. Changing a gain inside a recipe
    /// that returns one evenly scaled signal therefore has no effect on the result; change the peak
    /// here.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        new("click_button", InterfaceSounds.ClickButton, 0.6f),
        new("typing_tick", InterfaceSounds.TypingTick, 0.4f),
        new("purchase_success", InterfaceSounds.PurchaseSuccess),
        new("purchase_fail", InterfaceSounds.PurchaseFail, 0.6f),
        new("reward_popup", InterfaceSounds.RewardPopup),
        new("unlock", InterfaceSounds.Unlock),
        new("bag_item", InterfaceSounds.BagItem, 0.6f),
        new("lever", InterfaceSounds.Lever),
        new("chest_open", InterfaceSounds.ChestOpen),
        new("lever_back", MechanismSounds.LeverBack),
        new("bolt_open", MechanismSounds.BoltOpen),
        new("claw_machine", InterfaceSounds.ClawMachine, 0.7f),
        new("collect_gold", CoinSounds.CollectGold, 0.6f),
        new("coin_spawn", CoinSounds.CoinSpawn, 0.6f),
        new("sell_item", CoinSounds.SellItem, 0.7f),
        new("collect_special", CoinSounds.CollectSpecial),
        new("fall_normal", ImpactSounds.FallNormal),
        new("fall_wood", ImpactSounds.FallWood),
        new("fall_stone", ImpactSounds.FallStone),
        new("fall_ceramic", ImpactSounds.FallCeramic),
        new("fall_glass", ImpactSounds.FallGlass),
        new("fall_aluminium", ImpactSounds.FallAluminium),
        new("metal_bucket", ImpactSounds.MetalBucket),
        new("fruit_smash", ImpactSounds.FruitSmash),
        new("water_splash", WorldSounds.WaterSplash),
        new("water_hit", WorldSounds.WaterHit, 0.6f),
        new("car_engine_start", WorldSounds.CarEngineStart),
        new("car_horn", WorldSounds.CarHorn, 0.7f),
        new("night_ambience", WorldSounds.NightAmbience, 0.5f),
        new("dawn", WorldSounds.Dawn, 0.6f),
        new("thunder", WorldSounds.Thunder, 0.9f),
        new("toilet_flush", WorldSounds.ToiletFlush),
        new("forge", WorldSounds.Forge),
        new("spark_tink", WorldSounds.SparkTink, 0.4f),
        new("radio", WorldSounds.Radio, 0.7f),
        new("chicken", CreatureSounds.Chicken, 0.7f),
        new("sheep", CreatureSounds.Sheep, 0.7f),
        new("mice_squeak", CreatureSounds.MiceSqueak, 0.5f),
        new("guitar", MusicSounds.Guitar),
        new("win_jingle", MusicSounds.WinJingle),
        new("lose_jingle", MusicSounds.LoseJingle),
        new("home_music", MusicSounds.HomeMusic, 0.7f),
        new("ingame_music", MusicSounds.IngameMusic, 0.7f),
    ];
}
