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
        // A wrapped line keeps its whole width, so its text sits inside the bubble's padding.
        float textWidth = textMessage.Overflow == LabelOverflow.ResizeHeight ? MathF.Max(size.X, textMessage.Width) : size.X;
        int width = (int)MathF.Ceiling(textWidth) + 2 * BubblePadding, height = (int)MathF.Ceiling(size.Y) + BubblePadding;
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
    }

    public void ShowOriginalText()
    {
        isShowTranslation = false;
        SetText(chatMessage?.text ?? "");
    }
}
