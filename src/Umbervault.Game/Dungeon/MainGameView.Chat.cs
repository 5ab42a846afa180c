using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Social.Chatroom;

namespace Umbervault.Game.Dungeon;

// The chat panel over the home dungeon: one at a time, closed by its button or the back key.
public partial class MainGameView
{
    public const string ChatPath = "UI/Chat/Panel_Chat";

    /// <summary>The open chat panel, or none.</summary>
    [NonSerialized] public SceneObject? chatroomPanel;

    public void ShowChatroomUI()
    {
        CloseChatroomUI();
        BackButtonManager.Instance?.AddBackAction(CloseChatroomUI);
        chatroomPanel = CreateChatroomUI(CloseChatroomUI);
    }

    /// <summary>Destroys the chat panel when one is open and drops its back-key action.</summary>
    public void CloseChatroomUI()
    {
        if (chatroomPanel is { } open && !open.IsDestroyed) SceneObject.DestroyImmediate(open);
        chatroomPanel = null;
        BackButtonManager.Instance?.RemoveActon(CloseChatroomUI);
    }

    /// <summary>A chat panel whose close runs <paramref name="closeAction"/>; the guild-war states pass their own.</summary>
    public SceneObject? CreateChatroomUI(Action closeAction)
    {
        var panel = OpenPooledWindow(ChatPath, closeAction);
        panel?.GetComponent<ChatroomUIController>()?.Open();
        return panel;
    }
}
