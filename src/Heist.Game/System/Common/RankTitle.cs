/*
 * Numbers the leaderboard titles from 0 to 12 without gaps, so the greater value is the higher
 * rank.
 */
namespace Heist.Game;

/// <summary>Leaderboard rank titles, lowest first.</summary>
public enum RankTitle
{
    Pickpocket = 0,
    PettyThief = 1,
    RookieRobber = 2,
    SneakyRat = 3,
    ShadowWalker = 4,
    SilentSnatcher = 5,
    GoldGrabber = 6,
    SafeCracker = 7,
    CunningLooter = 8,
    NightStalker = 9,
    VaultGhost = 10,
    MasterThief = 11,
    KingOfHeists = 12,
}
