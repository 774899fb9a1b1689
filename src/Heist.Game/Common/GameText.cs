using Heist.Engine;
using Heist.Engine.Localization;

namespace Heist.Game;

/// <summary>The translations of each world's content, read on first use and kept in its registry.</summary>
public static class GameText
{
    public static Localizer For(World world) => world.Services.GetOrAdd(static w => LocalizationLoader.Load(w.Assets));

    /// <summary>The running world's translations.</summary>
    public static Localizer Current => For(World.Require());
}
