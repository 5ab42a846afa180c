namespace Umbervault.Game.Social.Mail;

/// <summary>
/// What the mailbox's views raise for its states: the event and, for the row actions, the mail id as the first
/// element of <see cref="model"/>.
/// </summary>
public sealed partial class MailEventArgs : EventArgs
{
    public Events selectEvent;
    public object[] model = [];

    public static MailEventArgs CreateEvent(Events selectEvent, params object[] model) => new() { selectEvent = selectEvent, model = model };

    /// <summary>The mail id a row action carries; "" for the others.</summary>
    public string MailId => model is [string id, ..] ? id : "";
}
