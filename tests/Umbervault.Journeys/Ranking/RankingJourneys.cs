/*
 * Plays one long session as a new keeper with no league: the tier table, the trophy board, then
 * the profile and its renames. The steps share one running game and depend on their order, since a
 * scroll has to be granted and the game started again before the first rename, and the jewel count
 * read before it is the base for each later check on price. Rename only drives the input and its
 * confirm button, so the test waits for whichever outcome each call should bring.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.Ranking.Trophy;

namespace Umbervault.Journeys.Ranking;

/// <summary>The trophy window's tiers and a leaderboard among the computer players, then the profile and two renames.</summary>
public sealed class RankingJourneys
{
    static T? Find<T>() where T : Component => SceneObject.FindObjectOfType<T>();

    [Fact]
    public void The_tiers_and_the_trophy_board_list_the_rivals_and_the_profile_renames_with_a_scroll_then_for_jewels() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A new keeper has no league yet: the tab shows the seven tiers and what each asks for.
        game.Tap(game.HomeButton(Text.HudRanking))
            .Until(() => Find<DemonClassInfoUIView>() is { IsActiveAndEnabled: true }, "the tier table").Frames(20).Snap("tiers");
        var tiers = Find<DemonClassInfoUIView>()!;
        Assert.All(tiers.demonClassTrophies, label => Assert.EndsWith("+", label.Text));
        // With no league group to return to, the tier table opens without its back button.
        Assert.False(tiers.backButton!.SceneObject.ActiveSelf);

        game.Tap(Text.TrophyBoardTab).Tap(Text.BoardPlayersTrophies)
            .Until(() => Find<RankUIView>()?.usedRankBar.Count > 3, "the trophy board").Frames(20).Snap("board");
        var board = Find<RankUIView>()!;
        // The bars in use are drawn rows, while this list is the data behind them, so the two
        // counts are checked apart: more than 3 rows and more than 20 players.
        Assert.True(board.rankData!.personalTrophyRankingInfoList.Count > 20);
        game.Wheel(-6).Frames(40).Snap("board-scrolled");
        // Back closes one layer at a time: the board's panel first, then the trophy window itself.
        game.Back().Until(() => !board.subPanelParentTransform!.SceneObject.ActiveSelf, "the board to close");
        game.Back().Until(() => game.HomeReady && Find<TrophyUIController>() is null, "the dungeon again");

        // A rename scroll in the backpack pays for the first new name, and no jewels go.
        game.Operator.GiveItemsAsync(Game.Startup.Login.AccountService.GetSavedUserID(), PlayerInfoController.CHANGE_NAME_ITEM_ID, 1).GetAwaiter().GetResult();
        // The scroll is granted through the operator, outside the running client, so the game
        // starts again to load a backpack that holds it.
        Relogin.Again(game);
        game.Tap(MainGameView.instance!.editorView!.buttonPlayerInfo!.SceneObject)
            .Until(() => Find<UIPlayerInfo>() is { progressParent.ActiveSelf: true, loginDaysCountLabel.Text.Length: > 0 }, "the profile's deeds").Frames(20).Snap("profile");
        // The level bar says how far the level has come, and the card's content stands in its middle.
        var info = Find<UIPlayerInfo>()!;
        Assert.EndsWith("%", info.expPercentLabel!.ShownText);
        // The icon's parent is the card, and the gaps are measured from the card's own edges. Y
        // grows upward here, so the largest corner is the top and the smallest the foot.
        var identity = info.rankIconSprite!.SceneObject.Transform.Parent!.SceneObject.GetComponent<Widget>()!;
        float cardTop = identity.WorldCorners.Max(c => c.Y), cardFoot = identity.WorldCorners.Min(c => c.Y);
        float above = cardTop - info.rankIconSprite.WorldCorners.Max(c => c.Y);
        float below = info.noGuildObject!.GetComponent<Widget>()!.WorldCorners.Min(c => c.Y) - cardFoot;
        // The gaps may differ by a quarter of the larger one: 40 over 30 passes, as 10 is within
        // 10, while 40 over 29 fails.
        Assert.True(Math.Abs(above - below) <= 0.25f * Math.Max(above, below), $"the card's content stands {above} under its top and {below} over its foot");
        int jewels = UserData.instance.userOwnedResources!.jewels!.value;
        Rename(game, "Ashenmoor").Until(() => UserData.instance.GetUserName() == "Ashenmoor", "the name the scroll paid for").Frames(10).Snap("renamed-scroll");
        Assert.Equal(jewels, UserData.instance.userOwnedResources.jewels.value);
        // A spent scroll may be gone from the backpack or stay as an entry with amount 0; both
        // pass, and so does a null backpack.
        Assert.DoesNotContain(UserData.instance.userBackPackData ?? [], pack => pack.itemId == PlayerInfoController.CHANGE_NAME_ITEM_ID && pack.amount > 0);

        // Without a scroll a new name costs jewels; the same name again is refused.
        Rename(game, "Grimsworth").Until(() => Find<Game.UI.MessageBox.MessageBox_PatternCView>() is { IsActiveAndEnabled: true }, "the price").Snap("price");
        game.Tap(Find<Game.UI.MessageBox.MessageBox_PatternCView>()!.confirmButton!.SceneObject)
            .Until(() => UserData.instance.GetUserName() == "Grimsworth", "the new name").Frames(10).Snap("renamed");
        // The price is measured before the refused rename, so the last check shows that the
        // refusal took nothing: from 500 down to 400 gives 100 paid, and 400 must still be there
        // at the end.
        int paid = jewels - UserData.instance.userOwnedResources.jewels.value;
        Rename(game, "Grimsworth").UntilDisplays(Game.Data.Localization.Get(Text.NameUnchanged)).Snap("unchanged");
        Assert.Equal("Grimsworth", Find<UIPlayerInfo>()!.nameLabel!.Text);
        Assert.True(paid > 0);
        Assert.Equal(jewels - paid, UserData.instance.userOwnedResources.jewels.value);
    });

    /// <summary>
    /// Expects the profile to be open, and returns ten frames after the confirm without waiting for
    /// an answer.
    /// </summary>
    static Journey Rename(Journey game, string name)
    {
        game.Tap(Text.ProfileRename).Until(() => Find<Game.UI.PlayerName.UISetPlayerName>()?.nameInput is { IsActiveAndEnabled: true }, "the name input").Frames(10);
        var input = Find<Game.UI.PlayerName.UISetPlayerName>()!;
        game.Tap(input.nameInput!.SceneObject);
        // Twenty presses clear a name of up to 20 characters; anything longer would leave a
        // remainder in front of the new name.
        for (int i = 0; i < 20; i++) game.Press(Engine.Input.KeyCode.Backspace);
        return game.Type(name).Tap(input.confirmButton!.SceneObject).Frames(10);
    }
}
