using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>
/// The chat window: three channel tabs, the scrolling list of lines, the input with its send button and the
/// world cool-down counter, the voice recorder behind the microphone button, and the pop-up of actions on a line.
/// It shows the chat model's logs, sends on the tab on show and pages in older guild lines when pulled past the top.
/// </summary>
public sealed partial class ChatroomUIView : BaseComponet
{
    public Button? closeButton;
    public Toggle? worldToggle, guildToggle, guildBattleToggle;
    public Button? sendButton, cancelRecordingButton, openRecordViewButton, closeRecordViewButton;

    /// <summary>Puts the device's copied text into the input; any paste hides it until the input is empty again.</summary>
    public Button? pasteButton;

    /// <summary>The self-hiding tip the paste button shows when nothing has been copied.</summary>
    public FlashTip? pasteTip;
    public ChatCooldown? chatCooldown;
    public Label? freeTime;
    public InputField? keyinText;
    public ScrollView? messageScrollView;
    public Table? messageGrid;
    public Panel? messagePanel;
    public SceneObject? guildMessageTemplate, textMessageTemplate, battleReplayTemplate, voiceMessageTemplate,
        selfTextMessageTemplate, selfBattleReplayTemplate, selfVoiceMessageTemplate, enemyTextMessageTemplate, enemyVoiceMessageTemplate;
    public Label? recordTipLabel, noGuildTip, cancelRecordingTip;

    /// <summary>The word over a channel's list that nobody has spoken in yet; the guild tabs' own tip stands in for it without a guild.</summary>
    public Label? emptyTip;
    public Label? RecordingLengthTip, RecordingLengthTipView;
    public UiEventListener? RecordTrigger;
    public SceneObject? recordView;
    public ChatInteractiveView? chatInteractiveView;

    public event Action? ChatroomUIViewCloseOnClick;

    [NonSerialized] public bool isPress, isStartRecord, isUpdatingGuildMessage, isSpringing;
    [NonSerialized] public long pressStartTime;
    public const int longPressDuration = 1;
    [NonSerialized] public GuildBattleStatusInfo? guildBattleStatusInfo;
    [NonSerialized] public int countdownTip;
    [NonSerialized] public float lastPosY;
    [NonSerialized] bool endTaken;
    [NonSerialized] UIGrayView? sendBtnGrayView, openRecordBtnGrayView;
    [NonSerialized] readonly Dictionary<string, SceneObject> messageDictionary = new(StringComparer.Ordinal);

    static ChatroomModel Model => ChatroomModel.Instance;

    static UserData Player => UserData.instance;

    protected override void OnCreate()
    {
        closeButton?.OnClick.Add(Close);
        worldToggle?.OnChange.Add(WorldOnChange);
        guildToggle?.OnChange.Add(GuildOnChange);
        guildBattleToggle?.OnChange.Add(GuildBattleOnChange);
        cancelRecordingButton?.OnClick.Add(cancelRecording);
        sendButton?.OnClick.Add(SendChatMessage);
        openRecordViewButton?.OnClick.Add(openRecordViewOnClick);
        closeRecordViewButton?.OnClick.Add(closeRecordViewOnClick);
        keyinText?.OnChange.Add(KeyinTextOnChange);
        pasteButton?.OnClick.Add(PasteFromDevice);
        if (messageScrollView is { } scroll)
        {
            scroll.SpringBegin += ScrollViewSpringBeginHandler;
            scroll.SpringFinished += ScrollViewSpringFinishedHandler;
            scroll.DragStarted += CloseInteractiveView;
        }
        if (RecordTrigger is { } trigger) trigger.Press += OnRecordTrigger;
        Player.guildWarStatusChange += guildBattleStatusChange;

        ChatroomService.SetPasteTextAction(PasteText);
        ChatroomService.SetResetChatViewAction(SetMessage);
        ChatroomService.SetMicrophonesCountedAction(UpdateMicorphoneCount);
        ChatInteractiveView.CloseChatroomUIView = Close;

        guildToggle?.SceneObject.SetActive(Player.HasGuild());
        if (Player.HasGuild())
            ChatroomService.GetGuildBattleChannelChatMessage(ShowGuildBattleTab);
        sendBtnGrayView = sendButton?.GetComponent<UIGrayView>();
        openRecordBtnGrayView = openRecordViewButton?.GetComponent<UIGrayView>();
        chatInteractiveView?.SceneObject.SetActive(false);
        recordView?.SetActive(false);
    }

    protected override void OnStart()
    {
        BuildCellTemplates();
        SwitchTab(Model.lastChannelType);
        ResetUI();
        if (chatCooldown is { } counter) counter.SetSendButtonStatusEvent += SetSendButtonStatus;
    }

    protected override void OnUpdate()
    {
        VoiceChatService.Update();
        CountdownStep();
        if (isPress && Player.ServerTime >= pressStartTime + longPressDuration)
        {
            isPress = false;
            StartRecording();
        }
    }

    protected override void OnDestroy()
    {
        closeButton?.OnClick.Remove(Close);
        worldToggle?.OnChange.Remove(WorldOnChange);
        guildToggle?.OnChange.Remove(GuildOnChange);
        guildBattleToggle?.OnChange.Remove(GuildBattleOnChange);
        cancelRecordingButton?.OnClick.Remove(cancelRecording);
        sendButton?.OnClick.Remove(SendChatMessage);
        openRecordViewButton?.OnClick.Remove(openRecordViewOnClick);
        closeRecordViewButton?.OnClick.Remove(closeRecordViewOnClick);
        keyinText?.OnChange.Remove(KeyinTextOnChange);
        pasteButton?.OnClick.Remove(PasteFromDevice);
        if (messageScrollView is { } scroll)
        {
            scroll.SpringBegin -= ScrollViewSpringBeginHandler;
            scroll.SpringFinished -= ScrollViewSpringFinishedHandler;
        }
        if (RecordTrigger is { } trigger) trigger.Press -= OnRecordTrigger;
        Player.guildWarStatusChange -= guildBattleStatusChange;
        ChatroomService.RemovePasteTextAction();
        ChatroomService.RemoveResetChatViewAction();
        ChatroomService.RemoveMicrophonesCountedAction();
        VoiceChatService.RemoveUploadReccordFileFinishAction();
        if (chatCooldown is { } counter) counter.SetSendButtonStatusEvent -= SetSendButtonStatus;
        // A recording still running when the window goes would keep the microphone open.
        if (VoiceChatService.IsRecording) VoiceChatService.StopRecording();
    }

    public void Close() => ChatroomUIViewCloseOnClick?.Invoke();

    public void PasteText(string text)
    {
        pasteButton?.SceneObject.SetActive(false);
        // Something is in the input now, so a tip that nothing was copied would contradict it.
        pasteTip?.SceneObject.SetActive(false);
        if (keyinText is { } input) input.Value = text;
    }

    /// <summary>The paste button: the device's copied text on one line, or the tip when nothing is copied.</summary>
    public void PasteFromDevice()
    {
        string text = GameInput.Clipboard.Replace("\r", "").Replace("\n", " ").Trim();
        if (text.Length > 0) PasteText(text);
        else if (pasteTip is { } tip)
        {
            // Shown afresh, so a second press keeps the tip up for its full time again.
            tip.SceneObject.SetActive(false);
            tip.SceneObject.SetActive(true);
        }
    }

    public void OpenInteractiveView(ChatMessage message, ChatCellText cell, System.Numerics.Vector3 worldPosition) =>
        chatInteractiveView?.Open(message, cell, worldPosition);

    public void CloseInteractiveView() => chatInteractiveView?.SceneObject.SetActive(false);

    /// <summary>Lowers the first owned pack of that kind by one.</summary>
    public void UseItem(Protocol.Tables.Shop.ItemType type)
    {
        if (BackpackItems.GetUserItemsByType(type) is [var first, ..]) first.amount -= 1;
    }

    void ShowGuildBattleTab() =>
        guildBattleToggle?.SceneObject.SetActive(Model.guildBattleChannelStatus == Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode.success);
}
