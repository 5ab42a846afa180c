using Umbervault.Protocol.Messages;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Quests;

/// <summary>
/// Looks over the quests after each request of a signed-in player, so that one that has just become claimable
/// (a room finished, a demon hatched, a total reached) is announced without waiting for the next list.
/// </summary>
public static class QuestWatch
{
    static readonly HashSet<CMD_ID> QuestCommands = [CMD_ID.GetUserMissions, CMD_ID.GetMissionReward, CMD_ID.StartupGuildMission];

    public static void After(RequestContext context, CMD_ID command)
    {
        if (context.SignedInUserId is not { } userId || QuestCommands.Contains(command)) return;
        if (Estate.Load(context.Save, userId, context.Tables) is not { } estate) return;
        var book = QuestBook.Open(estate, context.Save, context.Clock.Seconds);
        if (book.BecameWaiting) book.Store(context);
    }
}
