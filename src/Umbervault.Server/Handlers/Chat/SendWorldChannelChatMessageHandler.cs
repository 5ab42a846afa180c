using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>
/// A line for the world channel: kept and pushed to everyone signed in, the sender too, since the client shows
/// no echo of its own. The cool-down is the client's; a restart forgets it, and so does the server.
/// </summary>
[CommandHandler(CMD_ID.SendWorldChannelChatMessage)]
public sealed class SendWorldChannelChatMessageHandler : CommandHandler<SendWorldChannelChatMessageREQ>
{
    protected override Reply Handle(RequestContext context, SendWorldChannelChatMessageREQ request)
    {
        var sent = request.messageToSend ?? new ChatMessage();
        var (allowed, left) = ChatSender.Microphone(context, sent);
        if (allowed)
        {
            var line = ChatSender.Stamp(context, sent);
            WorldChannel.Add(context.Save, line);
            context.PushToAll(CMD_ID.PushWorldChannelChatMessage, new PushWorldChannelChatMessageACK { messageToSend = line });
        }
        return Reply.With(new SendWorldChannelChatMessageACK { messageType = sent.messageType, microPhoneCount = left });
    }
}
