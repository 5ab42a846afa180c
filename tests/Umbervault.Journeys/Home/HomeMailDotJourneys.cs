/*
 * Checks the mail dot of the home screen by playing through the mailbox as a player would. The
 * journey first empties the mailbox of unread marks tab by tab, since a mark left over would keep
 * the dot lit and prove nothing about the new notice. It then has the operator send a notice while
 * the game runs, waits for the dot, reads the notice and expects the dot to be out. The helpers
 * open and close the mailbox around each look at the dot.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Journeys.Home;

/// <summary>The home's mail button: its dot lights when a mail arrives during play and goes out once it is read.</summary>
public sealed class HomeMailDotJourneys
{
    static SceneObject Dot => MainGameView.instance!.editorView!.mailNotifyObject!;

    /// <summary>
    /// Looked up at each use, because the journey closes the mailbox and opens it again, and a kept
    /// reference would point at the earlier window.
    /// </summary>
    static MailListUIView List => SceneObject.FindObjectOfType<MailListUIView>()!;

    /// <summary>
    /// The wait ends only with at least one row in the list; a missing window gives null, which
    /// also counts as not yet.
    /// </summary>
    static Journey OpenMailbox(Journey game) =>
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox").Frames(20);

    // Opens every unread mail of the tab and goes back to its list, as a player clearing the marks would.
    static void ReadTab(Journey game, Button tab, MailEventArgs.Events which, Func<SceneObject> page, Func<Button> back)
    {
        game.Tap(tab.SceneObject).Until(() => MailService.Instance.selectMailTab == which, $"the tab {which}").Frames(10);
        // The list is searched afresh each round, so the loop relies on an opened mail losing its
        // unread mark by the time the list is back.
        while (List.mailList.FirstOrDefault(row => row.ReadYet!.ActiveSelf) is { } unread)
        {
            game.Tap(unread.SelectButton!.SceneObject).Until(() => page().ActiveInHierarchy, "the mail's page").Frames(5);
            game.Tap(back().SceneObject).Until(() => List.ListTop!.ActiveInHierarchy, "the list again").Frames(5);
        }
    }

    static Journey CloseMailbox(Journey game) =>
        game.Tap(game.Part<MailUIView>().CloseButton!.SceneObject)
            .Until(() => game.HomeReady && SceneObject.FindObjectOfType<MailController>() is null, "the dungeon again").Frames(20);

    [Fact]
    public void A_notice_arriving_at_home_lights_the_mail_dot_and_reading_it_puts_the_dot_out() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenMailbox(game);
        ReadTab(game, List.NoticeTabButton!, MailEventArgs.Events.SelectNoticeTab, () => List.NoticeContentTop!, () => List.BackButton!);
        ReadTab(game, List.MessageTabButton!, MailEventArgs.Events.SelectMessageTab, () => List.MessageContentTop!, () => List.MessageBackButton!);
        ReadTab(game, List.GiftTabButton!, MailEventArgs.Events.SelectGiftTab, () => List.GiftContentTop!, () => List.GiftBackButton!);
        // These two tabs are only opened, with no mail in them read one by one.
        var window = game.Part<MailUIView>();
        game.Tap(window.DefenceTabButton!.SceneObject).Frames(20);
        game.Tap(window.AttackTabButton!.SceneObject).Frames(20);
        CloseMailbox(game).Snap("all-read");
        Assert.False(Dot.ActiveInHierarchy, "nothing waits in the mailbox");

        Assert.True(game.Operator.SendNoticeAsync(AccountService.GetSavedUserID(), "Heroes sighted", "A band of heroes was seen near the east tunnels.").GetAwaiter().GetResult());
        // No relaunch comes between sending and waiting, so the dot has to light in the running
        // game.
        game.Until(() => Dot.ActiveInHierarchy, "the mail dot").Frames(10).Snap("mail-arrived");

        OpenMailbox(game);
        var arrived = List.mailList.Single(row => row.mailFormat is { } mail && MailService.TitleText(mail) == "Heroes sighted");
        Assert.True(arrived.ReadYet!.ActiveSelf, "the new notice is unread");
        game.Tap(arrived.SelectButton!.SceneObject).Until(() => List.NoticeContentTop!.ActiveInHierarchy, "the new notice").Frames(10).Snap("new-notice");
        game.Tap(List.BackButton!.SceneObject).Until(() => List.ListTop!.ActiveInHierarchy, "the notices again");
        CloseMailbox(game).Snap("read");
        Assert.False(Dot.ActiveInHierarchy, "the dot goes out once the mail is read");
    });
}
