using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social;

// The class-wide hooks the open chat window and the one-line labels register. Each holds at most one callback,
// except the preview event; running an empty one does nothing.
public static partial class ChatroomService
{
    /// <summary>Raised after every change of a log; the one-line chat labels refresh on it.</summary>
    public static event Action? setEditorUIViewMessageAction;

    /// <summary>The open window's way to add one line, at the bottom or (paging) on top.</summary>
    public static Action<ChatMessage, bool>? setChatroomUIViewMessageAction;

    /// <summary>Puts a text into the open window's input.</summary>
    public static Action<string>? PasteTextAction;

    /// <summary>Run after a free-chat-count push.</summary>
    public static Action? UpdateFreeChatCountAction;

    /// <summary>
    /// Run once a voice line's answer has written the microphones left: the window's own refresh runs when the line
    /// goes out, before the server has taken one, and would keep showing one too many.
    /// </summary>
    public static Action? MicrophonesCountedAction;

    public static void SetResetChatViewAction(Action<ChatMessage, bool> action) => setChatroomUIViewMessageAction = action;

    public static void RemoveResetChatViewAction() => setChatroomUIViewMessageAction = null;

    public static void SetPasteTextAction(Action<string> action) => PasteTextAction = action;

    public static void RemovePasteTextAction() => PasteTextAction = null;

    public static void SetUpdateFreeChatCountAction(Action action) => UpdateFreeChatCountAction = action;

    public static void RemoveUpdateFreeChatCountAction() => UpdateFreeChatCountAction = null;

    public static void SetMicrophonesCountedAction(Action action) => MicrophonesCountedAction = action;

    public static void RemoveMicrophonesCountedAction() => MicrophonesCountedAction = null;

    public static void SetChatroomUIView(ChatMessage message, bool insertOnTop) => setChatroomUIViewMessageAction?.Invoke(message, insertOnTop);

    public static void PasteText(string text) => PasteTextAction?.Invoke(text);

    public static void ResetEditorUIView() => setEditorUIViewMessageAction?.Invoke();
}
