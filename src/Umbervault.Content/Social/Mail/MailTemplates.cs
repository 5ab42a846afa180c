/*
 * Builds the mailbox window as the template kept under MainGameView.MailBoxPath. One layout
 * callback makes the tab row and the stack of pages and, as it goes, writes the buttons and pages
 * into the window's MailUIView. Once the window exists, a MailController joins its root and
 * receives that view and the three page views. The close button, the animator and the pages'
 * starting visibility follow, because they need the finished window or its bound fields.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Mail;
using static Umbervault.Content.UI.Kit.Ui;
using T = Umbervault.Game.Text;

namespace Umbervault.Content.Social.Mail;

/// <summary>
/// The mailbox: three top tabs over three pages; the mail page holds the sub-tabs, the list and the pages of
/// an open mail, the report pages their lists of battles.
/// </summary>
public static class MailTemplates
{
    public const int WindowWidth = 1056, WindowHeight = 584, TopTabWidth = 180;

    [Template(MainGameView.MailBoxPath)]
    static SceneObject PanelMailBox()
    {
        // Assigned by the Bind calls inside the layout callback but used after Window returns, so
        // they are declared outside it. The controller assignment below must stay after the Window
        // call, or it would hand over nulls.
        MailListUIView? list = null;
        MailReportUIView? defence = null, attack = null;
        var window = Window<MailUIView>(T.MailTitle, view =>
            Column(
                Row(
                    MailParts.TabButton(T.MailTabMail, TopTabWidth, out var mailButton, out var mailLit, out var mailOn, out var mailOff, out var mailNew),
                    MailParts.TabButton(T.MailTabDefence, TopTabWidth, out var defenceButton, out var defenceLit, out var defenceOn, out var defenceOff, out var defenceNew),
                    MailParts.TabButton(T.MailTabAttack, TopTabWidth, out var attackButton, out var attackLit, out var attackOn, out var attackOff, out var attackNew),
                    Spacer())
                .Gap(Spacing.Gap).Also(() =>
                {
                    (view.MailTabButton, view.MailTabSelected, view.MailTabLabel, view.MailTabNoSelectLabel, view.MailNew) = (mailButton, mailLit, mailOn, mailOff, mailNew);
                    (view.DefenceTabButton, view.DefenceTabSelected, view.DefenceTabLabel, view.DefenceTabNoSelectLabel, view.DefenceNew) = (defenceButton, defenceLit, defenceOn, defenceOff, defenceNew);
                    (view.AttackTabButton, view.AttackTabSelected, view.AttackTabLabel, view.AttackTabNoSelectLabel, view.AttackNew) = (attackButton, attackLit, attackOn, attackOff, attackNew);
                }),
                Pages(
                    MailListTemplates.Page(view).Bind(out list).Bind(out view.MailPage),
                    MailReportTemplates.Page(isAttack: false).Bind(out defence).Bind(out view.DefencePage),
                    MailReportTemplates.Page(isAttack: true).Bind(out attack).Bind(out view.AttackPage)).Grow())
            .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch),
            WindowWidth, WindowHeight, modal: true, closeButton: false);
        window.Name = "Panel_MailBox";
        var frameView = window.GetComponent<MailUIView>()!;
        var controller = window.AddComponent<MailController>();
        (controller.view, controller.MailView, controller.DefenceView, controller.AttackView) = (frameView, list, defence, attack);
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
            Make.Adopt(frame, close);
            // Pins the button to the frame's top right corner, 10 units in from both edges.
            Make.Pin(close.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
            UiTools.AdjustDepth(close, 10);
            frameView.CloseButton = close.GetComponent<Button>();
        }
        // Added before the controller wakes, whose first state fires "In" on it.
        window.AddComponent<Animator>().Controller = MailClips.Window("Frame", "Frame/" + KitWindow.TitlePlateName);
        // The mail page stays active, so the window starts with one page showing. DefencePage and
        // AttackPage are bound by the layout callback, so this cannot move above it.
        frameView.DefencePage!.SetActive(false);
        frameView.AttackPage!.SetActive(false);
        return window;
    }

    /// <summary>
    /// Runs the action at once and returns the same object, so a statement can sit inside a layout
    /// expression. The piece is evaluated first, which is why the action in PanelMailBox can read
    /// the out variables its TabButton calls have just set.
    /// </summary>
    static SceneObject Also(this SceneObject piece, Action then)
    {
        then();
        return piece;
    }
}
