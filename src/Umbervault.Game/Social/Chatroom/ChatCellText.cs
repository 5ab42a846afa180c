using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Translation;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>
/// A typed line in a bubble. A tap opens the actions on its sender; the translate control swaps between the line
/// and its translation, which is kept in the line itself so a rebuilt list still has it.
/// </summary>
public class ChatCellText : ChatCellBase
{
    public const int BubblePadding = 12;

    public Toggle? showTipButton;
    public Sprite? messageSprite;
    public Button? openInteractiveViewBtn;
    /// <summary>A translate control on the line itself, when its template has one.</summary>
    [NonSerialized] public Button? translateBtn;
    [NonSerialized] public bool isNeedTranslation = true;
    [NonSerialized] public bool isShowTranslation;
    [NonSerialized] public string originalText = "";

    public override void AwakeBase()
    {
        showTipButton?.OnChange.Add(ToggleOnChange);
        openInteractiveViewBtn?.OnClick.Add(PressStart);
        translateBtn?.OnClick.Add(Translate);
    }

    protected override void OnDestroy()
    {
        showTipButton?.OnChange.Remove(ToggleOnChange);
        openInteractiveViewBtn?.OnClick.Remove(PressStart);
        translateBtn?.OnClick.Remove(Translate);
    }

    public override void SetMessage(ChatroomUIView? view, ChatMessage message)
    {
        originalText = message.text;
        chatMessage = message;
        chatroomUIView = view;
        SetSender(message.userName);
        SetText(message.text);
        isNeedTranslation = message.translateText.Length == 0;
    }

    protected override void FitBubble()
    {
        if (messageSprite is null || textMessage is null) return;
        var size = textMessage.PrintedSize;
        // The bubble fits the words, a wrapped line's widest row too: its label keeps the wrap width, so it moves
        // for its rows to stand in the middle of the bubble rather than against one end of that width.
        float spare = MathF.Max(0, textMessage.Width - size.X) / 2f;
        float shift = textMessage.Alignment switch { TextAlignment.Left => spare, TextAlignment.Right => -spare, _ => 0 };
        var at = textMessage.Transform.LocalPosition;
        textMessage.Transform.LocalPosition = new System.Numerics.Vector3(MathF.Round(shift), at.Y, at.Z);
        int width = (int)MathF.Ceiling(size.X) + 2 * BubblePadding, height = (int)MathF.Ceiling(size.Y) + BubblePadding;
        messageSprite.SetSize(width, height);
        PlaceBubble(messageSprite, height);
    }

    public void PressStart() => ShowInteractiveWindow();

    public void ShowInteractiveWindow()
    {
        if (chatMessage is null || chatroomUIView is null) return;
        showTipButton?.Set(true, notify: false);
        // Beside the bubble, on the side away from the sender's edge, so the line stays readable.
        float x = Transform.Position.X;
        if (messageSprite is { } bubble)
        {
            var corners = bubble.WorldCorners;
            x = alignRight ? corners.Min(c => c.X) : corners.Max(c => c.X);
        }
        var at = new System.Numerics.Vector3(x, textMessage?.Transform.Position.Y ?? Transform.Position.Y, 0);
        chatroomUIView.OpenInteractiveView(chatMessage, this, at);
    }

    void ToggleOnChange()
    {
        if (showTipButton is { Value: false }) CloseInteractiveView();
    }

    public void CloseInteractiveView() => chatroomUIView?.CloseInteractiveView();

    /// <summary>Back to the line, or its kept translation, or a new translation asked for.</summary>
    public void Translate()
    {
        if (isShowTranslation) ShowOriginalText();
        else if (!isNeedTranslation) ShowTranslationText();
        else StartRoutine(CloudTranslation.Translation(originalText, SetTranslationText));
    }

    public void SetTranslationText(string text)
    {
        if (chatMessage is null) return;
        chatMessage.translateText = text;
        isNeedTranslation = false;
        ShowTranslationText();
    }

    public void ShowTranslationText()
    {
        isShowTranslation = true;
        SetText(chatMessage?.translateText ?? "");
        KeepActionsBeside();
    }

    public void ShowOriginalText()
    {
        isShowTranslation = false;
        SetText(chatMessage?.text ?? "");
        KeepActionsBeside();
    }

    /// <summary>The line's open actions move with its bubble, which grows or shrinks to the other text, rather than stand on it.</summary>
    void KeepActionsBeside()
    {
        if (chatroomUIView?.chatInteractiveView is { SceneObject.ActiveSelf: true } actions && actions.chatCellText == this) ShowInteractiveWindow();
    }
}
