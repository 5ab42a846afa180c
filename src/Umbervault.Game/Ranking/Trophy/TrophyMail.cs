using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// How the trophy window opens the mailbox's send-mail dialog. The mail feature fills it in; until it does, the
/// window opens no dialog and so sends no mail.
/// </summary>
public static class TrophyMail
{
    /// <summary>
    /// Opens the send-mail dialog to the user id and name; the dialog hands its letter to the action given and is
    /// removed by the action returned (also when the player closes it).
    /// </summary>
    public static Func<string, string, Action<Mail>, Action> openSendMail = (_, _, _) => () => { };

    static TrophyMail() => EngineRuntime.Resetting += () => openSendMail = (_, _, _) => () => { };
}
