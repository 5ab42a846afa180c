/*
 * Shows a shared battle as a chat row and starts its replay on a tap. The play handler is added
 * and removed on top of the base cell's own handlers, and PlayBattle takes the room from the line
 * SetMessage stored last.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>A shared battle: a play button that enters the replay of its room.</summary>
public sealed class ChatCellBattleReplay : ChatCellText
{
    public Button? playButton;

    public override void AwakeBase()
    {
        base.AwakeBase();
        playButton?.OnClick.Add(PlayBattle);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        playButton?.OnClick.Remove(PlayBattle);
    }

    /// <summary>
    /// No text is set here, so SetText never triggers FitBubble and the bubble is placed directly,
    /// at its own height.
    /// </summary>
    public override void SetMessage(ChatroomUIView? view, ChatMessage message)
    {
        chatMessage = message;
        chatroomUIView = view;
        SetSender(message.userName);
        if (messageSprite is not null) PlaceBubble(messageSprite, messageSprite.Height);
    }

    protected override void FitBubble()
    {
        if (messageSprite is not null) PlaceBubble(messageSprite, messageSprite.Height);
    }

    public void PlayBattle()
    {
        // A line without a room id ignores the tap.
        if (chatMessage is { battleRoomIdForReplay.Length: > 0 } message) ResourceService.ChangeToReplayWithRoom(message.battleRoomIdForReplay);
    }
}
