/*
 * Turns a long press into a voice message. PressStart notes the time, and the view's OnUpdate
 * calls StartRecording once longPressDuration has passed. StopRecord ends the capture but leaves
 * isStartRecord set, which is how SendChatMessage knows to upload a recording, with
 * SendVoiceMessage as the completion callback. Recording(false) is the way back to idle.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Settings;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Social.Chatroom;

// The voice recorder: idle, pressed (held less than a second), recording, recorded; the send button sends the
// recording, the cancel button, a tab change or closing drop it.
public sealed partial class ChatroomUIView
{
    void openRecordViewOnClick() =>
        AndroidPermissionManager.CheckPermitted(VoiceChatService.RecordAudioPermission, Localization.Get(Text.ChatMicrophoneReason), OpenRecordView, null, null, null);

    void OpenRecordView()
    {
        // Each opening starts from idle, so a recording not yet sent is dropped here.
        Recording(false);
        if (BackpackItems.GetItemAmount(ItemType.Micorphone) < 1)
        {
            ShowNoItemMessageBox(ItemType.Micorphone);
            openRecordBtnGrayView?.ChangeToGray();
            return;
        }
        recordView?.SetActive(true);
        recordTipLabel?.SceneObject.SetActive(true);
        RecordingLengthTipView?.SceneObject.SetActive(false);
    }

    void closeRecordViewOnClick()
    {
        // While a recording runs or waits to be sent, the panel stays open; cancelRecording is the
        // way to drop it.
        if (!isStartRecord) recordView?.SetActive(false);
    }

    void OnRecordTrigger(SceneObject _, bool pressed)
    {
        if (pressed) PressStart();
        else StopRecord();
    }

    public void PressStart()
    {
        isPress = true;
        pressStartTime = Player.ServerTime;
    }

    void StartRecording()
    {
        // Counted again because the panel may have been open since the last check.
        if (BackpackItems.GetItemAmount(ItemType.Micorphone) < 1)
        {
            isStartRecord = false;
            ShowNoItemMessageBox(ItemType.Micorphone);
            openRecordBtnGrayView?.ChangeToGray();
            return;
        }
        // StopRecord is also the service's callback, so it may run without the trigger being
        // released.
        VoiceChatService.StartRecording(StopRecord);
        // A start the voice service refused records nothing; the view stays idle.
        if (!VoiceChatService.IsRecording) return;
        Recording(true);
        Timer(RecordingLengthTip)?.SetStart();
        Timer(RecordingLengthTipView)?.SetStart();
        recordTipLabel?.SceneObject.SetActive(false);
    }

    static TimeCount? Timer(Label? label) => label?.GetComponent<TimeCount>();

    public void Recording(bool on)
    {
        // Dropping a recording that still runs stops the recorder too.
        if (!on && VoiceChatService.IsRecording) VoiceChatService.StopRecording();
        isStartRecord = on;
        cancelRecordingTip?.SceneObject.SetActive(on);
        RecordingLengthTip?.SceneObject.SetActive(on);
        RecordingLengthTipView?.SceneObject.SetActive(on);
        // The send button sends either the recording or the text, so typed text is cleared when
        // recording begins.
        if (on && keyinText is { } input) input.Value = "";
    }

    public void StopRecord()
    {
        isPress = false;
        // A press released before recording began ends here, with clearing isPress enough to keep
        // OnUpdate from starting one.
        if (!isStartRecord) return;
        if (VoiceChatService.IsRecording) VoiceChatService.StopRecording();
        Timer(RecordingLengthTip)?.SetStop();
        Timer(RecordingLengthTipView)?.SetStop();
        chatCooldown?.SceneObject.SetActive(false);
        // The input is empty at this point, yet the button must look usable because the recording
        // can be sent.
        sendBtnGrayView?.ChangeToNormal();
        recordView?.SetActive(false);
    }

    void cancelRecording()
    {
        // Must come before hiding the panel and refreshing the button: UpdateFreeChatCount then
        // greys it again if the input is empty or the world channel is cooling down.
        Recording(false);
        UpdateFreeChatCount();
        recordView?.SetActive(false);
    }

    public void SendVoiceMessage(int code, string fileId)
    {
        // Reset before the checks, so a failed upload, a missing microphone or a missing guild
        // also leaves the recorder idle.
        Recording(false);
        if (code != Engine.Phone.Voice.VoiceCompletion.UploadDone || fileId.Length == 0) return;
        if (BackpackItems.GetItemAmount(ItemType.Micorphone) < 1) return;
        if (Model.nowChannelType == ChatChannelType.GUILD && !Player.HasGuild()) return;
        var message = new ChatMessage
        {
            messageType = MessageType.Voice,
            text = VoiceLength.ToText(VoiceChatService.GetRecFileParam()),
            voiceId = fileId,
        };
        ChatroomService.SendChatMessage(message, () =>
        {
            UpdateMicorphoneCount();
            UpdateFreeChatCount();
            NetworkLoading.instance?.Show(false);
        });
    }
}
