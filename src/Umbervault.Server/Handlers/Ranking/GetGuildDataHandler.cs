/*
 * Looks up one guild by the requested id through the request's save transaction and answers with
 * success whether or not it is found.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>A guild's record (see <see cref="GuildRoster.Data"/>); an unknown guild is answered empty.</summary>
[CommandHandler(CMD_ID.GetGuildData)]
public sealed class GetGuildDataHandler : CommandHandler<GetGuildDataREQ>
{
    /// <summary>
    /// Null from the roster becomes a record echoing the requested id with a blank guildInfo.
    /// </summary>
    protected override Reply Handle(RequestContext context, GetGuildDataREQ request) =>
        Reply.With(new GetGuildDataACK
        {
            guildData = GuildRoster.Data(context.Save, request.guildId) ?? new GuildData { guildId = request.guildId, guildInfo = new GuildInfo() },
        });
}
