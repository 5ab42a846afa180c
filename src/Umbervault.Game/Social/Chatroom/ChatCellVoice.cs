using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>
/// A voice line: its length, a play button and, while it plays, a stop button and the time left. The display
/// follows the server clock from the start of playback, not the voice service's events.
/// </summary>
public sealed class ChatCellVoice : ChatCellText
{
    public Button? playButton;
    public Button? stopButton;
    [NonSerialized] public bool isPlayVoice;
    [NonSerialized] public long endTime;
    [NonSerialized] public UserData? userData;

    public override void AwakeBase()
    {
        base.AwakeBase();
        playButton?.OnClick.Add(PlayVoice);
        stopButton?.OnClick.Add(StopVoice);
        stopButton?.SceneObject.SetActive(false);
        userData = UserData.instance;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        playButton?.OnClick.Remove(PlayVoice);
        stopButton?.OnClick.Remove(StopVoice);
    }

    public override void SetMessage(ChatroomUIView? view, ChatMessage message)
    {
        chatMessage = message;
        chatroomUIView = view;
        SetSender(message.userName);
        SetVoiceLengt(message.voiceLength);
    }

    public void SetVoiceLengt(float milliseconds) => SetText(VoiceLength.Describe(milliseconds));

    protected override void FitBubble()
    {
        if (messageSprite is not null) PlaceBubble(messageSprite, messageSprite.Height);
    }

    public void PlayVoice()
    {
        if (chatMessage is null) return;
        playButton?.SceneObject.SetActive(false);
        VoiceChatService.DownloadAndPlayReocrdFile(chatMessage.voiceId, UIViewPlayReocrdSUCC, UIViewPlayReocrdERR);
    }

    public void UIViewPlayReocrdSUCC()
    {
        playButton?.SceneObject.SetActive(false);
        stopButton?.SceneObject.SetActive(true);
        isPlayVoice = true;
        endTime = ServerNow() + (long)Math.Round(chatMessage?.voiceLength ?? 0);
    }

    public void UIViewPlayReocrdERR() => playButton?.SceneObject.SetActive(true);

    protected override void OnUpdate()
    {
        if (!isPlayVoice) return;
        long remaining = endTime - ServerNow();
        if (remaining > 0)
        {
            SetVoiceLengt(remaining);
            return;
        }
        Stopped();
    }

    // The countdown reads the server clock of the player state bound when the cell was made.
    long ServerNow() => (userData ?? UserData.instance).ServerTimeMillisecond;

    public void StopVoice()
    {
        Stopped();
        VoiceChatService.StopPlayRecordFile();
    }

    void Stopped()
    {
        playButton?.SceneObject.SetActive(true);
        stopButton?.SceneObject.SetActive(false);
        isPlayVoice = false;
        SetVoiceLengt(chatMessage?.voiceLength ?? 0);
    }
}
