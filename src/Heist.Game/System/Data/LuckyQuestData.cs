namespace Heist.Game;

/// <summary>Whether one of today's lucky quests was claimed; <see cref="id"/> is its configuration id.</summary>
public sealed class LuckyQuestData(string id, bool isClaimed)
{
    public string id = id;
    public bool isClaimed = isClaimed;
}
