using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>
/// One line of the chat list: the sender's name and the line's text. Another player's words are shown as they
/// were typed, never read as markup, however long and in whatever script.
/// </summary>
public class ChatCellBase : ComponentBase
{
    public const int WrapWidth = 360, WrapFrom = 20, TallLine = 16;

    public Label? playerID;
    public Label? textMessage;
    [NonSerialized] public ChatMessage? chatMessage;
    [NonSerialized] public ChatroomUIView? chatroomUIView;

    protected override void OnCreate() => AwakeBase();

    public virtual void AwakeBase() { }

    public virtual void SetMessage(ChatroomUIView? view, ChatMessage message) { }

    public MessageType GetMessageType() => chatMessage?.messageType ?? 0;

    protected void SetSender(string name)
    {
        if (playerID is null) return;
        playerID.SupportEncoding = false;
        playerID.Text = name;
    }

    /// <summary>One line as long as it is short; from 20 characters a line that reaches 360 wide wraps there.</summary>
    public void SetText(string text)
    {
        if (textMessage is not { } label) return;
        label.SupportEncoding = false;
        label.Overflow = LabelOverflow.ResizeFreely;
        label.Text = text;
        if (text.Length >= WrapFrom && label.PrintedSize.X >= WrapWidth)
        {
            label.Overflow = LabelOverflow.ResizeHeight;
            label.SetSize(WrapWidth, label.Height);
            if (label.PrintedSize.Y >= TallLine) label.Alignment = TextAlignment.Left;
        }
        FitBubble();
    }

    /// <summary>Whether the line is the player's own, so it stands at the right.</summary>
    public bool alignRight;

    /// <summary>Room above the bubble for the sender's name, and below it before the next line.</summary>
    public int nameHeight = 26, gapBelow = 10;

    /// <summary>Sizes the bubble behind the text to the text.</summary>
    protected virtual void FitBubble() { }

    /// <summary>Puts a bubble of that height under the name, at the row's left or right, and sizes the row to hold it.</summary>
    protected void PlaceBubble(Widget bubble, int height)
    {
        if (GetComponent<Widget>() is not { } row) return;
        row.SetSize(row.Width, nameHeight + height + gapBelow);
        float x = (row.Width - bubble.Width) / 2f * (alignRight ? 1 : -1);
        float y = row.Height / 2f - nameHeight - height / 2f;
        bubble.Transform.LocalPosition = new System.Numerics.Vector3(MathF.Round(x), MathF.Round(y), 0);
        if (playerID is { } name)
            name.Transform.LocalPosition = new System.Numerics.Vector3(MathF.Round((row.Width / 2f - 8) * (alignRight ? 1 : -1)), row.Height / 2f - nameHeight / 2f, 0);
    }
}
