/*
 * Finds, opens and closes the chat window for the journeys and reads the cells it shows.
 */
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Chatroom;

namespace Umbervault.Journeys.Social;

/// <summary>What the chat journeys do again and again: open and close the window, find a line's cell.</summary>
internal static class ChatSteps
{
    /// <summary>
    /// Searched for on each read, so a closed or hidden window gives null rather than an old view.
    /// </summary>
    public static ChatroomUIView? Window => SceneObject.FindObjectOfType<ChatroomUIView>() is { IsActiveAndEnabled: true } view ? view : null;

    public static ChatroomUIView OpenChat(Journey game)
    {
        game.Tap(MainGameView.instance!.editorView!.buttonChatroom!.SceneObject).Until(() => Window is not null, "the chat window").Frames(20);
        return Window!;
    }

    /// <summary>
    /// The window must be open already.
    /// </summary>
    public static Journey CloseChat(Journey game) =>
        game.Tap(Window!.closeButton!.SceneObject).Until(() => game.HomeReady && MainGameView.instance!.chatroomPanel is null, "the dungeon again");

    /// <summary>
    /// Inactive cells are left out, so counts cover only lines in use.
    /// </summary>
    public static IReadOnlyList<ChatCellBase> Cells(ChatroomUIView chat) =>
        [.. chat.messageGrid!.SceneObject.GetComponentsInChildren<ChatCellBase>().Where(c => c.SceneObject.ActiveSelf)];
}
