using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>A guild notice: a sentence about the guild, without a sender.</summary>
public sealed class ChatCellGuild : ChatCellBase
{
    public override void SetMessage(ChatroomUIView? view, ChatMessage message)
    {
        chatMessage = message;
        playerID?.SceneObject.SetActive(false);
        SetText(message.GetMessageText());
    }
}
