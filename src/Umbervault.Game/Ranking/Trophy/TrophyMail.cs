using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// How the trophy window reaches the mailbox's personal send cool-down and its send-mail dialog. The mail feature
/// fills these in; until it does, the window opens no dialog and so sends no mail.
/// </summary>
public static class TrophyMail
{
    /// <summary>The personal send cool-down has run out.</summary>
    public static Func<bool> isSendCoolDownYet = () => false;

    /// <summary>Tells the player the cool-down has not run out.</summary>
    public static Action showSendNotCoolDownYet = () => { };

    /// <summary>Restarts the cool-down with the server's time.</summary>
    public static Action<long> setLastSendTime = _ => { };

    /// <summary>
    /// Opens the send-mail dialog to the user id and name; the dialog hands its letter to the action given and is
    /// removed by the action returned (also when the player closes it).
    /// </summary>
    public static Func<string, string, Action<Mail>, Action> openSendMail = (_, _, _) => () => { };

    static TrophyMail() => EngineRuntime.Resetting += () =>
    {
        isSendCoolDownYet = () => false;
        showSendNotCoolDownYet = () => { };
        setLastSendTime = _ => { };
        openSendMail = (_, _, _) => () => { };
    };
}
