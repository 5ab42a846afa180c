using Umbervault.Protocol.Messages;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>The latest lines of the world chat channel.</summary>
[CommandHandler(CMD_ID.GetWorldChannelChatMessageLog)]
public sealed class GetWorldChannelChatMessageLogHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(WorldChannel.Log(context.Save));
}
