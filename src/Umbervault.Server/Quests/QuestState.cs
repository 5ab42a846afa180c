using Umbervault.Protocol.Messages.Missions;
using Umbervault.Server.Save;

namespace Umbervault.Server.Quests;

/// <summary>Where a player's quests are kept, in the form their list answer sends them, and the totals they count.</summary>
public static class QuestState
{
    public static readonly AccountStateKey<GetUserMissionACK> Missions = new("missions");

    public static readonly AccountStateKey<QuestTally> Tally = new("quest-tally");
}
