using Umbervault.Game.Data.Services;

namespace Umbervault.Game.UI.MessageBox;

// The boxes the player cannot leave except by starting the game again.
public static partial class MessageShowService
{
    /// <summary>
    /// Queues the one-button box that a background tap cannot close. Its back key does what its button does, for the
    /// button (a restart) is the only way out of a game without a connection.
    /// </summary>
    public static void ShowFatalErrorMessage(MessageBox_PatternA.MessageContent content) =>
        Queue.CreateMessageBox(content, false)?.SetBackKeyPressesButton();

    public static void ShowApplicationIdleForTooLong() => ShowRestartBox(Text.IdleTooLongTitle, Text.IdleTooLong);

    /// <summary>The server connection is gone: the only way on is to start the game again.</summary>
    public static void ShowDisconnection() => ShowRestartBox(Text.ConnectionErrorTitle, Text.Disconnected);

    static void ShowRestartBox(string title, string body)
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = T(title),
            Content = T(body),
            BtnString = T(Text.Ok),
        };
        content.BtnOnClick += CommonService.ReStartGame;
        ShowFatalErrorMessage(content);
    }
}
