/*
 * Holds the player's decoration lists, mail lists and last-read times as plain values that the
 * setters replace whole, without merging or checking. The lists are kept by reference, so the
 * store and whoever passed a list in share it. Each value stands alone: setting one leaves the
 * others as they were.
 */
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Data.Player;

// Decorations, mail boxes and the read marks of reports and announcements, kept for their features.
public sealed partial class UserData
{
    /// <summary>A single decoration slot that nothing fills.</summary>
    public Decoration? userDecoration { get; set; }

    /// <summary>
    /// Null until a list is set, which readers can tell apart from an empty list.
    /// </summary>
    public List<Decoration>? decorations;
    public List<Decoration>? usingDecoration { get; set; }

    public List<Mail>? userMessageMailData { get; set; }
    public List<Mail>? userNoticeMailData { get; set; }
    public List<Mail>? userTributeMailData { get; set; }

    /// <summary>
    /// These times start at 0, and the setters accept an earlier time as readily as a later one.
    /// </summary>
    public long lastReadGuildWarTime;
    public long lastReadAtkReportTime;
    public long lastReadDefReportTime;
    public long lastWatchDailyAnnouncementTime;

    /// <summary>
    /// Swaps the reference instead of refilling the list as the troop setters do, so a reader that
    /// kept the previous list does not see the new contents.
    /// </summary>
    public void SetDecorationList(List<Decoration> list) => decorations = list;

    public List<Decoration>? GetDecorations() => decorations;

    public void SetUsingDecoationList(List<Decoration> list) => usingDecoration = list;

    public List<Decoration>? GetUsingDecoration() => usingDecoration;

    public void SetUserMessageMailData(List<Mail> list) => userMessageMailData = list;

    public void SetUserNoticeMailData(List<Mail> list) => userNoticeMailData = list;

    public void SetUserTributeMailData(List<Mail> list) => userTributeMailData = list;

    public long GetLastReadGuildWarTime() => lastReadGuildWarTime;

    public void SetLastReadGuildWarTime(long time) => lastReadGuildWarTime = time;

    public long GetLastReadAtkReportTime() => lastReadAtkReportTime;

    public void SetLastReadAtkReportTime(long time) => lastReadAtkReportTime = time;

    public long GetlastReadDefReportTime() => lastReadDefReportTime;

    public void SetlastReadDefReportTime(long time) => lastReadDefReportTime = time;

    public long GetlastWatchDailyAnnouncementTime() => lastWatchDailyAnnouncementTime;

    public void SetLastWatchDailyAnnouncementTime(long time) => lastWatchDailyAnnouncementTime = time;
}
