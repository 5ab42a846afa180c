/*
 * Cleans and shortens the requested text, then hands GuildSettings.Change a callback that puts it
 * on the guild; a refusal is answered with an empty description.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>A new description, its banned words made "*"; the answer echoes it as kept.</summary>
[CommandHandler(CMD_ID.GuildChangeDescription)]
public sealed class GuildChangeDescriptionHandler : CommandHandler<GuildChangeDescriptionREQ>
{
    public const int LongestDescription = 240;

    protected override Reply Handle(RequestContext context, GuildChangeDescriptionREQ request)
    {
        var text = GuildSettings.Clean(request.guildDescription, context.Tables);
        // Cut after cleaning, so a banned word lying across the limit is still seen whole; 300
        // characters become the first 240.
        if (text.Length > LongestDescription) text = text[..LongestDescription];
        var error = GuildSettings.Change(context, GuildOperate.GuildDesChange, guild =>
        {
            guild.Description = text;
            return ErrorMsg.None;
        });
        return Reply.With(new GuildChangeDescriptionACK { errorMsg = error, guildDescription = error == ErrorMsg.None ? text : "" });
    }
}
