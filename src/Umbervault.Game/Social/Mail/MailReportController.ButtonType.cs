namespace Umbervault.Game.Social.Mail;

public sealed partial class MailReportController
{
    /// <summary>The four buttons of a report row.</summary>
    public enum ButtonType
    {
        revenge = 0,
        postGuildRevenge = 1,
        replay = 2,
        share = 3,
    }
}
