using Heist.Engine;
using Heist.Engine.Localization;

namespace Heist.Game;

/// <summary>
/// The translations of each world's content, read on first use and kept in its registry, in the language
/// the player chose last (kept in the game's settings once the services are installed).
/// </summary>
public static class GameText
{
    public static Localizer For(World world) => world.Services.GetOrAdd(static w => LocalizationLoader.Load(w.Assets, Preference(w)));

    /// <summary>The running world's translations.</summary>
    public static Localizer Current => For(World.Require());

    private static SavedLanguage? Preference(World world) => GameServices.Of(world)?.Settings is { } settings ? new SavedLanguage(settings) : null;
}
