using Umbervault.Protocol.Messages.Replay;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

/// <summary>The mailbox's limits: 200 mails a list (locked ones preferred), 50 locked, 20 reports of the last 7 days.</summary>
public static class MailLimits
{
    public const int MailCap = 200;
    public const int LockedCap = 50;
    public const int ReportCap = 20;
    public const long ReportKeptSeconds = 604800;
    public const int TitleLength = 50;

    /// <summary>
    /// Keeps the locked mails and the newest others up to the cap, all ordered newest first; locking decides what
    /// survives, not where it stands. With more locked mails than the cap, only they remain.
    /// </summary>
    public static void FilterToLimitedCount(List<MailRecord> list)
    {
        var locked = list.Where(mail => mail.isFavorite).ToList();
        var kept = list.Where(mail => !mail.isFavorite).OrderByDescending(mail => mail.receivedTime).Take(Math.Max(0, MailCap - locked.Count));
        var result = locked.Concat(kept).OrderByDescending(mail => mail.receivedTime).ToList();
        list.Clear();
        list.AddRange(result);
    }

    /// <summary>The reports at most 7 days old at <paramref name="now"/>, newest first, at most 20.</summary>
    public static List<BattleReport> FilterBattleReports(IEnumerable<BattleReport> reports, long now) =>
        [.. reports.Where(report => now - report.createdTime <= ReportKeptSeconds).OrderByDescending(report => report.createdTime).Take(ReportCap)];
}
