using System.Runtime.CompilerServices;
using Heist.Engine;
using Heist.Engine.Localization;

namespace Heist.Game;

/// <summary>The translations of each world's content, read on first use.</summary>
public static class GameText
{
    private static readonly ConditionalWeakTable<World, Localizer> s_perWorld = new();

    public static Localizer For(World world) => s_perWorld.GetValue(world, static w => LocalizationLoader.Load(w.Assets));

    public static Localizer Current => For(World.Require());
}
