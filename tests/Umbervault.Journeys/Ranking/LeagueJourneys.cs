using Umbervault.Game;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Game.Social.Mail;
using Localization = Umbervault.Game.Data.Localization;

namespace Umbervault.Journeys.Ranking;

/// <summary>
/// A keeper whose defences carried them into the leagues while away: the tier change notice with its share
/// picture, then the tier, the league group, the tier table, and a rival's row with mail and a visit.
/// </summary>
public sealed class LeagueJourneys
{
    static T? Find<T>() where T : Component => SceneObject.FindObjectOfType<T>();

    [Fact]
    public void A_keeper_risen_into_the_leagues_shares_the_new_tier_and_mails_and_visits_a_rival_of_the_group() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = Game.Startup.Login.AccountService.GetSavedUserID();
        // Defences held while the keeper was away, enough for the second rank of the first tier.
        game.Operator.SetTrophiesAsync(me, 420).GetAwaiter().GetResult();
        Relogin.Again(game);
        Assert.Equal((2, 0), (UserData.instance.GetRank(), UserData.instance.previousRank));

        // The trophy window opens on the league, with the notice of the climb above it.
        game.Tap(game.HomeButton(Text.HudRanking))
            .Until(() => Find<DemonClassChangeUIView>() is { IsActiveAndEnabled: true }, "the tier change notice").Frames(20).Snap("notice");
        var notice = Find<DemonClassChangeUIView>()!;
        Assert.True(notice.rankUpObject!.ActiveSelf);
        string tierName = Localization.Get(RankNameKey(2));
        Assert.Equal(tierName, notice.rankName!.Text);

        // Sharing draws the picture without its buttons and keeps it in the keeper's own picture folder.
        string picture = SaveTextureManager.GetPicturePath(me, DemonClassShareUIView.FileName);
        game.Tap(notice.shareBtn!.SceneObject)
            .Until(() => File.Exists(picture) && Find<DemonClassShareUIView>() is { IsActiveAndEnabled: true } share && share.closeBtn!.SceneObject.ActiveSelf, "the saved share picture")
            .Frames(20).Snap("share");
        var shareView = Find<DemonClassShareUIView>()!;
        Assert.Equal(UserData.instance.GetUserName(), shareView.NameLabel!.Text);
        Assert.Equal(tierName, shareView.rankNameLabel!.Text);
        Assert.False(shareView.logoTrans!.SceneObject.ActiveSelf);
        Assert.True(new FileInfo(picture).Length > 1000);
        KeepPicture(picture);
        game.Back().Until(() => !shareView.SceneObject.ActiveSelf, "the share picture to close");
        game.Tap(notice.continueButton!.SceneObject).Until(() => Find<DemonClassChangeUIView>() is null, "the notice to close");

        // The tier with its rewards and the group, the keeper's own place among them.
        var group = Find<DemonClassGroupMatchUIView>()!;
        game.Until(() => group.groupMatchItemViews.Count >= 10, "the league group").Frames(20).Snap("group");
        Assert.Equal(tierName, group.rankName!.Text);
        var mine = Assert.Single(group.groupMatchItemViews, row => row.setIsMe);
        Assert.Equal(mine.ranking!.Text, group.myRanking!.Text);

        // The information button shows the seven tiers, and its back button returns to the group.
        game.Tap(group.infoButton!.SceneObject).Until(() => Find<DemonClassInfoUIView>() is { IsActiveAndEnabled: true }, "the tier table").Frames(10).Snap("tiers");
        var tiers = Find<DemonClassInfoUIView>()!;
        Assert.Equal(7, tiers.demonClassTrophies.Count(label => label.Text.EndsWith('+')));
        game.Tap(tiers.backButton!.SceneObject).Until(() => group.IsActiveAndEnabled, "the group again").Frames(10);

        // A rival's row offers mail and a visit; the mail dialog is addressed to the rival.
        var rival = group.groupMatchItemViews.First(row => !row.setIsMe);
        game.Tap(rival.playerInfoBtn!.SceneObject).Until(() => Find<UIInteractiveWindow>() is { IsActiveAndEnabled: true }, "the row's actions").Frames(10).Snap("row-actions");
        game.Tap(game.Widget(Localization.Get(DemonClassGroupMatchUIView.MailText), Find<UIInteractiveWindow>()!.SceneObject))
            .Until(() => Find<UISendMail>() is { IsActiveAndEnabled: true }, "the mail dialog").Frames(10).Snap("mail");

        var letter = Find<UISendMail>()!;
        Assert.EndsWith(rival.groupMatch!.userName, letter.receiverLabel!.Text);
        game.Tap(letter.titleInput!.SceneObject).Type("Fair warning");
        game.Tap(letter.contentInput!.SceneObject).Type("My imps are coming for your gold.");
        game.Tap(letter.sendButton!.SceneObject)
            .Until(() => Find<UISendMail>() is not { IsActiveAndEnabled: true } && Journey.Displays(Localization.Get(TrophyUIController.MailSentText)), "the letter sent")
            .Frames(10).Snap("mail-sent");
        game.Tap(Localization.Get(Text.Ok)).Until(() => !Journey.Displays(Localization.Get(TrophyUIController.MailSentText)), "the box to close");

        game.Tap(rival.playerInfoBtn!.SceneObject).Until(() => Find<UIInteractiveWindow>() is { IsActiveAndEnabled: true }, "the row's actions again").Frames(10);
        game.Tap(game.Widget(Localization.Get(DemonClassGroupMatchUIView.VisitText), Find<UIInteractiveWindow>()!.SceneObject))
            .UntilState(StateID.VisitState, "the rival's dungeon").Until(() => Find<VisitUIView>() is { IsActiveAndEnabled: true }, "the visit bar")
            .Settle().Frames(30).Snap("visit");
        Assert.Equal(rival.groupMatch!.userName, MainGameModel.instance!.visitModel!.GetPlayerName());
        game.Tap(Find<VisitUIView>()!.buttonBattle!.SceneObject).UntilHomeReady();
    });

    static string RankNameKey(int rank) =>
        Game.Data.Tables.StaticTableData.instance.GetRankSetting(rank)!.name.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>In the window, the saved picture goes beside the journey's own pictures, to be looked at.</summary>
    static void KeepPicture(string picture)
    {
        if (Environment.GetEnvironmentVariable("UMBERVAULT_SCREENS") is not { Length: > 0 } root) return;
        Directory.CreateDirectory(root);
        File.Copy(picture, Path.Combine(root, $"{nameof(LeagueJourneys)}-share-picture.png"), true);
    }
}
