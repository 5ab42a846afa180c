using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Tips;


namespace Umbervault.Content.Social.Mail;

/// <summary>
/// Keeps a mailbox open in a development scene: it opens on the mails or the defence reports, a report row's
/// button is named in a tip, and closing opens a fresh one.
/// </summary>
public sealed class MailStand : Component
{
    [NonSerialized] SceneObject? window;
    /// <summary>Where the scene's mailbox opens.</summary>
    public enum Opening
    {
        Notices,
        Letter,
        Gift,
        Reports,
    }

    [NonSerialized] Opening opening;

    public void Begin(Opening at)
    {
        opening = at;
        Invoke(nameof(OpenMail), 0.1f);
    }

    void OpenMail()
    {
        if (TemplateAssets.Load(MainGameView.MailBoxPath) is not { } template)
        {
            Log.Error("The mailbox's template is missing");
            return;
        }
        window = SceneObject.Instantiate(template);
        UIMgr.instance.AddView(window);
        var controller = window.GetComponent<MailController>()!;
        controller.Initial((row, button) => MessageService.ShowTip(button + ": " + row.mailReport?.attackerName));
        controller.SetCloseAction(CloseMail);
        BackButtonManager.Instance?.AddBackAction(CloseMail);
        // No server answers here: the lists are the player's already, so the window goes straight to them.
        Invoke(nameof(ShowMails), 0.2f);
        if (opening != Opening.Notices) Invoke(nameof(ShowReports), 0.4f);
    }

    void ShowMails()
    {
        var player = Game.Data.Player.UserData.instance;
        player.defReportUpdated = player.atkReportUpdated = true;
        MailService.Instance.RefreshNotice();
        MailController.instance?.GoToMailTab();
    }

    void ShowReports()
    {
        if (MailController.instance is not { } mail) return;
        switch (opening)
        {
            case Opening.Reports:
                mail.OnNotification(this, MailEventArgs.CreateEvent(MailEventArgs.Events.SelectDefenceTab));
                break;
            case Opening.Letter:
                mail.OnNotification(this, MailEventArgs.CreateEvent(MailEventArgs.Events.SelectMessageTab));
                mail.OnNotification(this, MailEventArgs.CreateEvent(MailEventArgs.Events.SelectMail, "m1"));
                break;
            case Opening.Gift:
                mail.OnNotification(this, MailEventArgs.CreateEvent(MailEventArgs.Events.SelectGiftTab));
                mail.OnNotification(this, MailEventArgs.CreateEvent(MailEventArgs.Events.SelectMail, "g1"));
                break;
        }
    }

    void CloseMail()
    {
        BackButtonManager.Instance?.RemoveActon(CloseMail);
        if (EngineObject.IsAlive(window)) SceneObject.Destroy(window!);
        Invoke(nameof(OpenMail), 0.5f);
    }
}
