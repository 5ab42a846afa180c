using Umbervault.Game.Data.Services;

namespace Umbervault.Game.UI.MessageBox;

// The boxes the player cannot leave except by starting the game again.
public static partial class MessageShowService
{
    /// <summary>
    /// Queues the one-button box that a background tap cannot close. Its back key does what its button does, for the
    /// button (a restart) is the only way out of a game without a connection.
    /// </summary>
    public static void ShowFatalErrorMessage(MessageBox_PatternA.MessageContent content)
    {
        content.Failure = true;
        QueueRestartBox(content);
    }

    // The idle box restarts like the others but is the answer to a player who walked away, not a fault.
    public static void ShowApplicationIdleForTooLong() => ShowRestartBox(Text.IdleTooLongTitle, Text.IdleTooLong, failure: false);

    /// <summary>The server connection is gone: the only way on is to start the game again.</summary>
    public static void ShowDisconnection() => ShowRestartBox(Text.ConnectionErrorTitle, Text.Disconnected, failure: true);

    static void ShowRestartBox(string title, string body, bool failure)
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = T(title),
            Content = T(body),
            BtnString = T(Text.Ok),
            Failure = failure,
        };
        content.BtnOnClick += CommonService.ReStartGame;
        QueueRestartBox(content);
    }

    static void QueueRestartBox(MessageBox_PatternA.MessageContent content) =>
        Queue.CreateMessageBox(content, false)?.SetBackKeyPressesButton();
}
