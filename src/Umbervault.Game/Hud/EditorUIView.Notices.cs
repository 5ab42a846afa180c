/*
 * Keeps the home screen's notice marks in step with NotificationReadService along two paths that
 * end in the same setters. An arriving notice calls the parameterless method that Listeners pairs
 * with its type, which passes true. RefreshNotify instead asks the service about each type and
 * passes the answer, true or false. OnCreate registers the listeners and OnDestroy takes them
 * back, while OnEnable runs the refresh.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Hud;

// The red dots: a notice that arrives lights its dot at once; a dot goes out only when the dots are recomputed.
public partial class EditorUIView
{
    /// <summary>
    /// Each may be left unassigned; its setter then does nothing.
    /// </summary>
    public SceneObject? rankNotifyObject, mailNotifyObject, guildWarNotifyObject, missionNotifyObject;
    public SceneObject? itemNotifyObject, buildingNotifyObject, postNotifyObject;

    /// <summary>The guild support button with its caption, which show and hide together.</summary>
    public SceneObject? guildSupportNotifyObject;

    /// <summary>
    /// These types share one dot. Listeners and RefreshNotify both read the array, so a type added
    /// here is listened for and counted alike.
    /// </summary>
    static readonly NotificationType[] MailNotices = [NotificationType.Mail, NotificationType.AtkReport, NotificationType.DefReport];
    static readonly NotificationType[] BuildNotices = [NotificationType.Gift, NotificationType.BasicBuild, NotificationType.DefBuild, NotificationType.Deco];

    (NotificationType Type, Action Light)[] Listeners() =>
    [
        (NotificationType.Rank, SetRankHasNotify), (NotificationType.Mission, SetMissionHasNotify),
        (NotificationType.GuildAssist, SetGuildSupportHasNotify), (NotificationType.Backpack, SetBackpackHasNotify),
        (NotificationType.Announcement, SetPostHasNotify), (NotificationType.GuildWar, SetGuildWarHasNotify),
        .. MailNotices.Select(t => (t, (Action)SetMailHasNotify)), .. BuildNotices.Select(t => (t, (Action)SetBuildHasNotify)),
    ];

    /// <summary>
    /// Tied to creation and destruction, not to enabling, so a notice arriving while the screen is
    /// hidden still lights its dot. Without the removal the service could go on calling a destroyed
    /// view.
    /// </summary>
    void ListenForNotices(bool listen)
    {
        foreach (var (type, light) in Listeners())
        {
            if (listen) NotificationReadService.AddNotificationNotReadNotify(type, light);
            else NotificationReadService.RemoveNotificationNotReadNotify(type, light);
        }
    }

    /// <summary>Every dot from the notices as they stand.</summary>
    public void RefreshNotify()
    {
        // OnEnable skips this while the screen is slid out, so a notice read meanwhile keeps its
        // dot until the screen slides in.
        SetRankNotify(Has(NotificationType.Rank));
        SetMissionNotify(Has(NotificationType.Mission));
        SetGuildSupportNotify(Has(NotificationType.GuildAssist));
        SetBackpackNotify(Has(NotificationType.Backpack));
        SetPostNotify(Has(NotificationType.Announcement));
        SetGuildWarNotify(Has(NotificationType.GuildWar));
        // One waiting type is enough: with only DefReport unread, Any gives true, and the dot goes
        // dark once all three give false.
        SetMailNotify(MailNotices.Any(Has));
        SetBuildNotify(BuildNotices.Any(Has));
    }

    static bool Has(NotificationType type) => NotificationReadService.HasNotification(type);

    public void SetRankNotify(bool value) => rankNotifyObject?.SetActive(value);
    public void SetMissionNotify(bool value) => missionNotifyObject?.SetActive(value);

    /// <summary>The whole guild support button shows only while a guild-assist notice waits.</summary>
    public void SetGuildSupportNotify(bool value) => (guildSupportNotifyObject ?? guildSupportNotifyButton?.SceneObject)?.SetActive(value);

    public void SetBackpackNotify(bool value) => itemNotifyObject?.SetActive(value);
    public void SetPostNotify(bool value) => postNotifyObject?.SetActive(value);
    public void SetGuildWarNotify(bool value) => guildWarNotifyObject?.SetActive(value);
    public void SetMailNotify(bool value) => mailNotifyObject?.SetActive(value);
    public void SetBuildNotify(bool value) => buildingNotifyObject?.SetActive(value);

    /// <summary>
    /// These take no argument so that they fit the Action in Listeners; they light the dot without
    /// asking the service again.
    /// </summary>
    public void SetRankHasNotify() => SetRankNotify(true);
    public void SetMissionHasNotify() => SetMissionNotify(true);
    public void SetGuildSupportHasNotify() => SetGuildSupportNotify(true);
    public void SetBackpackHasNotify() => SetBackpackNotify(true);
    public void SetPostHasNotify() => SetPostNotify(true);
    public void SetGuildWarHasNotify() => SetGuildWarNotify(true);
    public void SetMailHasNotify() => SetMailNotify(true);
    public void SetBuildHasNotify() => SetBuildNotify(true);
}
