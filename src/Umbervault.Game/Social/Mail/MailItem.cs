using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Mailbox;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

/// <summary>One mail in the list: sender, title, when it came, whether it was read, and its lock.</summary>
public sealed class MailItem : BaseComponet
{
    public Label? Sender, ReceiveTime, Descript;
    public SceneObject? ReadYet, Read;
    public Button? LockButton, UnLockButton, SelectButton;
    [NonSerialized] public string MailId = "";
    [NonSerialized] public MailRecord? mailFormat;
    [NonSerialized] bool wired;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        LockButton?.OnClick.Add(OnLock);
        UnLockButton?.OnClick.Add(OnUnLock);
        SelectButton?.OnClick.Add(OnSelect);
    }

    protected override void OnDestroy()
    {
        LockButton?.OnClick.Remove(OnLock);
        UnLockButton?.OnClick.Remove(OnUnLock);
        SelectButton?.OnClick.Remove(OnSelect);
    }

    void OnLock() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.LockMail, MailId));

    void OnUnLock() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.UnLockMail, MailId));

    void OnSelect() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.SelectMail, MailId));

    public void SetMail(MailRecord? mail)
    {
        mailFormat = mail;
        if (mail is null) return;
        Plain(Sender, MailService.SenderText(mail));
        Plain(Descript, MailService.TitleText(mail));
        Plain(ReceiveTime, LocalTime(mail.receivedTime));
        ReadYet?.SetActive(mail.status == MailStatus.Unread);
        Read?.SetActive(mail.status != MailStatus.Unread);
        ShowLocked(mail.isFavorite);
    }

    public void ShowLocked(bool locked)
    {
        LockButton?.SceneObject.SetActive(!locked);
        UnLockButton?.SceneObject.SetActive(locked);
    }

    /// <summary>The phone's time zone, in which rows and notices tell their time.</summary>
    public static TimeZoneInfo PhoneZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>A mail's time in the phone's own time and way of writing dates.</summary>
    public static string LocalTime(long unixSeconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixSeconds), PhoneZone).ToString("g", CultureInfo.CurrentCulture);

    /// <summary>A mail's time in universal time, written the phone's way.</summary>
    public static string UtcTime(long unixSeconds) =>
        DateTime.UnixEpoch.AddSeconds(unixSeconds).ToString("g", CultureInfo.CurrentCulture);

    /// <summary>Another player's words, shown as typed.</summary>
    public static void Plain(Label? label, string text)
    {
        if (label is null) return;
        label.SupportEncoding = false;
        label.Text = text;
    }
}
