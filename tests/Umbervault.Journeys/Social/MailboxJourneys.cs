/*
 * Works through the mailbox by its own buttons and checks that the result holds on screen, in the
 * models and, for notices and gifts, after a new login. A journey opens the mailbox with
 * OpenMailbox, changes tab with OpenTab and answers question boxes with ConfirmBox, which the chat
 * journeys' guild joining partly shares. List and Row search again on each use, so they stay valid
 * after the list changes or the game is relaunched. Both need the mailbox to be open.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Journeys.Social;

/// <summary>The mailbox's own chores: reading, locking and burning notices, claiming every gift, and a guild's invitation.</summary>
public sealed class MailboxJourneys
{
    /// <summary>
    /// Throws a journey failure when no living mailbox is found, so callers never have to handle
    /// null.
    /// </summary>
    internal static MailListUIView List => Journey.Alive(SceneObject.FindObjectOfType<MailListUIView>()) ? SceneObject.FindObjectOfType<MailListUIView>()! : throw new JourneyFailedException("No mailbox");

    /// <summary>
    /// Returns only once a row is listed, so the tab the mailbox opens on must hold at least one
    /// mail.
    /// </summary>
    internal static Journey OpenMailbox(Journey game) =>
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox").Frames(20);

    /// <summary>
    /// The tab is marked as selected and its rows are there before this returns. An empty tab never
    /// meets the wait.
    /// </summary>
    internal static Journey OpenTab(Journey game, Button tab, MailEventArgs.Events which) =>
        game.Tap(tab.SceneObject).Until(() => MailService.Instance.selectMailTab == which && List.mailList.Count > 0, $"the tab {which}").Frames(10);

    /// <summary>
    /// Matches the title as the service prints it and fails unless exactly one row has it. Rows
    /// with no mail are passed over.
    /// </summary>
    static MailItem Row(string title) => List.mailList.Single(r => r.mailFormat is { } mail && MailService.TitleText(mail) == title);

    /// <summary>Presses the confirm button of the question box on show.</summary>
    internal static Journey ConfirmBox(Journey game, string step)
    {
        // Waits for the box before pressing, so two questions in a row can be answered by calling
        // this twice.
        game.Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { IsActiveAndEnabled: true }, "the question box").Frames(10).Snap(step);
        return game.Tap(SceneObject.FindObjectOfType<MessageBox_PatternBView>()!.confirmButton!.SceneObject).Frames(10);
    }

    /// <summary>
    /// Sets up one notice that is read but locked and one that is unread, burns the rest, and looks
    /// for the same two after a relaunch.
    /// </summary>
    [Fact]
    public void A_read_notice_loses_its_mark_and_locked_and_unread_notices_outlive_delete_all_and_a_new_login() => Journey.Run(() =>
    {
        using var game = OpenMailbox(Journey.AtHome());
        var welcome = Row("Welcome, Keeper");
        // The invitation's title goes through the same service call as the rows' titles, so the
        // two can be compared.
        string invitation = MailService.TitleText(MailModel.Instance.NoticeMailList!.Single(m => m.templateId == "1"));
        Assert.True(welcome.ReadYet!.ActiveSelf, "an unread notice is marked");
        game.Tap(welcome.SelectButton!.SceneObject).Until(() => List.NoticeContentTop!.ActiveInHierarchy, "the notice").Frames(5);
        game.Tap(List.BackButton!.SceneObject).Until(() => List.ListTop!.ActiveInHierarchy, "the notices again").Frames(5);
        Assert.True(Row("Welcome, Keeper").Read!.ActiveSelf && !Row("Welcome, Keeper").ReadYet!.ActiveSelf, "a read notice loses its mark");

        // The unlock button taking its place is what shows that the notice is locked.
        game.Tap(Row("Welcome, Keeper").LockButton!.SceneObject).Until(() => Row("Welcome, Keeper").UnLockButton!.SceneObject.ActiveSelf, "the lock").Snap("locked");
        game.Tap(List.DeleteAllButton!.SceneObject);
        ConfirmBox(game, "delete-all").Until(() => List.ListTop!.ActiveInHierarchy, "the notices after the burning").Settle().Frames(10).Snap("after-delete-all");
        // Both sides are sorted, so the order of the rows is free, but a notice too many or too
        // few fails.
        Assert.Equal(new[] { "Welcome, Keeper", invitation }.Order(StringComparer.Ordinal), List.mailList.Select(r => MailService.TitleText(r.mailFormat!)).Order(StringComparer.Ordinal));

        game.Frames(30).Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenMailbox(game);
        var kept = MailModel.Instance.NoticeMailList!;
        Assert.Equal(2, kept.Count);
        Assert.True(kept.Single(m => m.title == "Welcome, Keeper").isFavorite);
        // The invitation was never opened, so the burning and the new login must both leave it
        // unread.
        Assert.Equal(MailStatus.Unread, kept.Single(m => m.templateId == "1").status);
        Assert.True(Row("Welcome, Keeper").UnLockButton!.SceneObject.ActiveSelf, "the lock shows after a new login");
    });

    /// <summary>
    /// Claims all gifts in one go, then compares the reward window, the player's stock and the
    /// mails' status with what was there before.
    /// </summary>
    [Fact]
    public void Claiming_every_gift_shows_one_reward_of_the_merged_items_and_the_gains_outlast_a_new_login() => Journey.Run(() =>
    {
        using var game = OpenMailbox(Journey.AtHome());
        OpenTab(game, List.GiftTabButton!, MailEventArgs.Events.SelectGiftTab).Snap("gifts");
        // These amounts are read before the claim, as the gains are checked as differences.
        int jewels = UserData.instance.userOwnedResources!.jewels!.value, gold = UserData.instance.userOwnedResources.gold!.value;
        int microphones = BackpackItems.GetItemAmount(ItemType.Micorphone);
        var frame = SceneObject.FindObjectOfType<MailUIView>()!;
        Assert.True(frame.MailTributeNew!.ActiveSelf, "unread gifts mark their tab");
        game.Tap(List.ReceiveAllButton!.SceneObject);
        ConfirmBox(game, "claim-all");
        // The gold in the gifts overflows the stores; the player is warned and takes it all the same.
        ConfirmBox(game, "storage-full").Until(() => UIMgr.instance.GetViewModel<VM_GetReward>(false)?.view is { IsActiveAndEnabled: true }, "the reward").Frames(20).Snap("reward");
        var shown = UIMgr.instance.GetViewModel<VM_GetReward>(false)!.contentCache!.itemList;
        Assert.Equal(3, shown.Count);
        // Single also proves that the item has one entry with its amounts added up, rather than
        // one for each gift.
        Assert.Equal(3, shown.Single(p => p.itemId == 15001).amount);
        Assert.Single(SceneObject.FindObjectsOfType<GetRewardView>(), v => v.IsActiveAndEnabled);
        game.Tap(UIMgr.instance.GetViewModel<VM_GetReward>(false)!.view!.confirmButton!.SceneObject).Frames(20).Snap("claimed");

        Assert.Equal(microphones + 3, BackpackItems.GetItemAmount(ItemType.Micorphone));
        Assert.Equal(jewels + 20, UserData.instance.userOwnedResources.jewels.value);
        // Gold stops at what the stores hold, so no exact gain is expected; with stores already
        // full it may stay the same.
        Assert.True(UserData.instance.userOwnedResources.gold.value >= gold, "gold fills the stores");
        // What was really paid is kept here, because the gold after a new login can only be
        // compared with this.
        var (paidJewels, paidGold) = (UserData.instance.userOwnedResources.jewels.value, UserData.instance.userOwnedResources.gold.value);
        Assert.All(MailModel.Instance.GiftMailList!, m => Assert.Equal(MailStatus.Collected, m.status));
        // Nothing unread is left among the gifts: their mark goes at once, and the mail tab keeps one only for unread letters.
        Assert.False(frame.MailTributeNew.ActiveSelf, "claimed gifts lose their tab's mark");
        bool lettersUnread = MailModel.Instance.NoticeMailList!.Concat(MailModel.Instance.MessageMailList!).Any(m => m.status == MailStatus.Unread);
        // The mail tab's mark must agree with the models either way, so the check holds whether or
        // not letters are waiting.
        Assert.Equal(lettersUnread, frame.MailNew!.ActiveSelf);

        game.Frames(30).Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((paidJewels, paidGold, microphones + 3), (UserData.instance.userOwnedResources!.jewels!.value, UserData.instance.userOwnedResources.gold!.value, BackpackItems.GetItemAmount(ItemType.Micorphone)));
        OpenMailbox(game);
        OpenTab(game, List.GiftTabButton!, MailEventArgs.Events.SelectGiftTab);
        // A check over all items passes on an empty list; OpenTab has already waited for a row, so
        // there are gifts to check.
        Assert.All(MailModel.Instance.GiftMailList!, m => Assert.Equal(MailStatus.Collected, m.status));
    });

    [Fact]
    public void A_player_without_a_guild_accepts_the_invitation_and_joins_that_guild() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Joining needs the guild hall, which the player builds in the guild's own part of the game.
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // Without this, a player already in a guild would meet the later wait before accepting
        // anything.
        Assert.False(UserData.instance.HasGuild());
        OpenMailbox(game);
        var mail = MailModel.Instance.NoticeMailList!.Single(m => m.templateId == "1");
        var row = List.mailList.Single(r => r.MailId == mail.mailId);
        game.Tap(row.SelectButton!.SceneObject).Until(() => List.NoticeContentTop!.ActiveInHierarchy && List.AcceptButton!.SceneObject.ActiveInHierarchy, "the invitation").Frames(10).Snap("invitation");
        game.Tap(List.AcceptButton!.SceneObject).Until(() => UserData.instance.HasGuild(), "the guild to take the player in")
            .UntilDisplays(Game.Data.Localization.Get(Text.GuildJoinedTitle)).Frames(10).Snap("joined").Tap(Game.Data.Localization.Get(Text.Ok)).Frames(10);
        // The invitation carries the guild's id as its content, which shows that the player joined
        // the inviting guild and not another.
        Assert.Equal(mail.messageContent, UserData.instance.GetGuildID());
    });
}
