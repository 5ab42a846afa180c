using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild.Assist;

namespace Umbervault.Server.Handlers.Guild.Assist;

/// <summary>
/// The guild's open requests for help, today's honor for helping and the time it resets. Opening the list is also
/// when the computer members lend a hand with the player's own running building jobs.
/// </summary>
[CommandHandler(CMD_ID.GetGuildAssistRequest)]
public sealed class GetGuildAssistRequestHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var now = context.Clock.Seconds;
        var answer = new GetGuildAssistRequestACK { dailyRefreshTime = GuildAssistDesk.NextReset(now) };
        if (context.Save.AccountState.Read(context.UserId, PlayerState.GameData) is not { guildId.Length: > 0 } data) return Reply.With(answer);
        var ledger = GuildAssistDesk.Ledger(context, context.UserId);
        answer.dailyGainHonor = ledger.Gained;
        answer.requests.AddRange(AssistRequests.Open(context.Save, context.Tables, context.UserId, data.guildId, ledger, now));
        GuildAssistDesk.ComputersHelp(context, data.guildId);
        return Reply.With(answer);
    }
}
