using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The guild war's current phase and when it ends (see <see cref="WarCalendar"/>).</summary>
[CommandHandler(CMD_ID.GetGuildBattleStatus)]
public sealed class GetGuildBattleStatusHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(new GetGuildBattleStatusACK { guildBattleStatusInfo = WarCalendar.At(context.Tables, context.Clock.Seconds) });
}
