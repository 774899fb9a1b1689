using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The generator a draw uses: the one given (tests seed their own), else the world's.</summary>
internal static class RandomSource
{
    public static GameRandom Or(GameRandom? random) => random ?? World.Require().Random;
}
