/*
 * Adds the guild assistance mark to a player's notifications by building the open requests and
 * checking whether any remain.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Guild.Assist;

/// <summary>The assistance mark shows while the player's guild has requests the player has not helped yet.</summary>
public static class AssistMarks
{
    public static void Add(RequestContext context, GetUserNotificationACK marks)
    {
        // Leaves early when the mark is already there, so it is not doubled, or when the player
        // has no guild.
        if (marks.notificationType.Contains(NotificationType.GuildAssist)
            || context.Save.AccountState.Read(context.UserId, PlayerState.GameData) is not { guildId.Length: > 0 } data)
            return;
        var ledger = GuildAssistDesk.Ledger(context, context.UserId);
        // The list already lacks the requests in the ledger's Helped.
        if (AssistRequests.Open(context.Save, context.Tables, context.UserId, data.guildId, ledger, context.Clock.Seconds).Count > 0)
            marks.notificationType.Add(NotificationType.GuildAssist);
    }
}
