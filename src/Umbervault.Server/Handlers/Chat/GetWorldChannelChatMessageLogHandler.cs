/*
 * Answers a request without a body with the stored world chat log, turned round and passed through
 * ComputerTalk with the player's language.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>The latest lines of the world chat channel, newest first.</summary>
[CommandHandler(CMD_ID.GetWorldChannelChatMessageLog)]
public sealed class GetWorldChannelChatMessageLogHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var answer = new GetWorldChannelChatMessageLogACK();
        // Enumerable.Reverse yields a new sequence, so the stored list keeps its order; an
        // in-place reversal would turn the log itself round.
        answer.chatMessageLog.AddRange(ComputerTalk.InLanguage(Enumerable.Reverse(WorldChannel.Log(context.Save).chatMessageLog), context.Language));
        return Reply.With(answer);
    }
}
