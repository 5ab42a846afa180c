/*
 * Runs a loop of timed calls around one chat window. Begin schedules OpenChat, which creates the
 * window, registers CloseChat with both the controller and the back key, and schedules ShowExtra
 * if the scene asked for one. CloseChat destroys the window and schedules OpenChat again, so the
 * extra returns with each new window.
 */
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Chatroom;

namespace Umbervault.Content.Social.Chat;

/// <summary>Keeps a chat window open in a development scene: its close button and the back key open a fresh one.</summary>
public sealed class ChatStand : Component
{
    /// <summary>What the scene shows over the window once it is open.</summary>
    public enum Extra
    {
        None,
        Actions,
        Recorder,
        Mail,
    }

    /// <summary>
    /// The window opened last; OpenChat replaces it.
    /// </summary>
    [NonSerialized] SceneObject? panel;
    [NonSerialized] Extra extra;

    public void Begin(Extra shown)
    {
        extra = shown;
        Invoke(nameof(OpenChat), 0.1f);
    }

    void ShowExtra()
    {
        if (panel?.GetComponent<ChatroomUIView>() is not { } view) return;
        if (extra == Extra.Recorder) view.recordView?.SetActive(true);
        if (extra == Extra.Mail) Game.Social.Mail.MailSending.OpenTo("r1", "Grimfang the Sly");
        // Rows that hold no message yet fail the test and are passed over.
        if (extra == Extra.Actions)
            panel.GetComponentsInChildren<ChatCellText>().LastOrDefault(c => c.chatMessage?.senderUserId is "r1")?.ShowInteractiveWindow();
    }

    void OpenChat()
    {
        panel = PoolManager.Instance?.CreateNotCache(MainGameView.ChatPath);
        if (panel is null)
        {
            // The loop ends here, as nothing schedules another try.
            Log.Error("The chat window's template is missing");
            return;
        }
        UIMgr.instance.AddView(panel);
        var controller = panel.GetComponent<ChatroomUIController>();
        controller?.SetCloseChatroomUIViewAction(CloseChat);
        controller?.Open();
        BackButtonManager.Instance?.AddBackAction(CloseChat);
        if (extra != Extra.None) Invoke(nameof(ShowExtra), 0.6f);
    }

    void CloseChat()
    {
        // Taken off first, so that the back key keeps no action for a window that is gone;
        // OpenChat adds it anew.
        BackButtonManager.Instance?.RemoveActon(CloseChat);
        // The window may already have been destroyed elsewhere.
        if (EngineObject.IsAlive(panel)) SceneObject.Destroy(panel!);
        Invoke(nameof(OpenChat), 0.5f);
    }
}
