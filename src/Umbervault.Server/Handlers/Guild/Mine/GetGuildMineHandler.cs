using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild.Mine;

namespace Umbervault.Server.Handlers.Guild.Mine;

/// <summary>The guild's mine: its seed, level, opening time and the cells already dug. Without a guild, an empty mine.</summary>
[CommandHandler(CMD_ID.GetGuildMine)]
public sealed class GetGuildMineHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var answer = new GetGuildMineACK();
        if (context.Save.AccountState.Read(context.UserId, PlayerState.GameData) is { guildId.Length: > 0 } data)
            answer.guildMine = GuildMines.Show(context.Save, context.UserId, data.guildId, context.Clock.Seconds);
        else answer.guildMine = new GuildMine { mineLv = GuildMines.Level };
        return Reply.With(answer);
    }
}
