using System.Numerics;
using Umbervault.Game;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Game.Ranking.Windows;

namespace Umbervault.Journeys.Ranking;

/// <summary>The four leaderboards scrolled to their ends, a guild's windows opened from its row, and the crown rewards.</summary>
public sealed class BoardJourneys
{
    static T? Find<T>() where T : Component => SceneObject.FindObjectOfType<T>();

    static RankUIView Board => Find<RankUIView>()!;

    [Theory]
    [InlineData(Text.BoardPlayersTrophies, false)]
    [InlineData(Text.BoardPlayersHonor, false)]
    [InlineData(Text.BoardGuildsTrophies, true)]
    [InlineData(Text.BoardGuildsCrowns, true)]
    public void A_board_scrolls_to_its_last_place_and_marks_the_keepers_own_row(string board, bool guilds) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = Game.Startup.Login.AccountService.GetSavedUserID();
        Open(game, board).Snap("top");
        int last = Rows(board);
        Assert.True(last > (guilds ? 3 : 20));

        // Dragging the list up (screen points count from the bottom), bar after bar, until the last place is on show:
        // inside the list's view, not only made ready below it, so the picture is of the board's true end.
        // The well around the list takes the drag, bars or no bars under the finger.
        var middle = game.Where(Board.scrollViewPanel!.Transform.Parent!.SceneObject);
        bool EndInSight() => Board.usedRankBar.Any(bar => bar.Place == last && bar.SceneObject.ActiveInHierarchy
            && Board.scrollViewPanel!.IsVisible(bar.view!.uI!.rankLabel!.Transform.Position));
        for (int drag = 0; !EndInSight(); drag++)
        {
            if (drag > 80) throw new JourneyFailedException($"The board never came to place {last}: it shows {string.Join(", ", Board.usedRankBar.Select(b => b.Place))}");
            game.Drag(middle - new Vector2(0, 140), middle + new Vector2(0, 140)).Frames(4);
        }
        game.Frames(30);
        Assert.True(EndInSight(), $"the board sprang back from its last place {last}");
        game.Snap("end");
        Assert.All(Board.usedRankBar.Where(bar => bar.SceneObject.ActiveInHierarchy), bar => Assert.True(bar.Place >= 1));
        if (!guilds)
        {
            var own = Assert.Single(Board.usedRankBar, bar => bar.rankData?.userId == me);
            Assert.True(own.view!.isHighlighted);
            // The place the board gives the keeper is the one on the keeper's own row.
            Assert.Equal(Board.rankData!.userPlace, own.Place);
            Assert.All(Board.usedRankBar.Where(bar => bar != own), bar => Assert.False(bar.view!.isHighlighted));
        }
        game.Back().Until(() => !Board.subPanelParentTransform!.SceneObject.ActiveSelf, "the board to close");
        game.Back().Until(() => game.HomeReady && Find<TrophyUIController>() is null, "the dungeon again");
    }, board, guilds);

    [Fact]
    public void A_guild_row_opens_its_information_members_and_rights_and_the_crown_rewards_show_their_places() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Open(game, Text.BoardGuildsTrophies);
        var top = Board.usedRankBar.First(bar => bar.Place == 1);
        game.Tap(top.view!.mainButton!.SceneObject).Until(() => Find<InfoMainView>() is { IsActiveAndEnabled: true }, "the guild's information").Frames(20).Snap("guild");
        game.Tap(Find<InfoMainView>()!.memberButton!.SceneObject)
            .Until(() => Find<MemberView>() is { IsActiveAndEnabled: true }, "the guild's members").Frames(20).Snap("members");
        game.Tap(Find<MemberView>()!.authorityButton!.SceneObject)
            .Until(() => Find<AuthorityView>() is { IsActiveAndEnabled: true }, "the rank rights").Frames(20).Snap("rights");
        game.Tap(Find<AuthorityView>()!.backButton!.SceneObject).Until(() => Find<AuthorityView>() is not { IsActiveAndEnabled: true }, "the rights to close");
        game.Tap(Find<MemberView>()!.backButton!.SceneObject).Until(() => Find<MemberView>() is not { IsActiveAndEnabled: true }, "the members to close");
        game.Tap(Find<InfoMainView>()!.backButton!.SceneObject).Until(() => Find<InfoMainView>() is not { IsActiveAndEnabled: true }, "the information to close");
        game.Back().Until(() => !Board.subPanelParentTransform!.SceneObject.ActiveSelf, "the board to close");

        // The crown board's rewards: places that earn the same jewels share one bar, shown as a range.
        Open(game, Text.BoardGuildsCrowns);
        game.Tap(Board.guildRankRewardButton!.SceneObject)
            .Until(() => Find<RewardView>() is { IsActiveAndEnabled: true } rewards && rewards.uI!.barGrid!.Transform.ChildCount > 3, "the crown rewards").Frames(20).Snap("rewards");
        var labels = SceneObject.FindObjectsOfType<RewardBarView>().Where(bar => bar.SceneObject.ActiveInHierarchy).Select(bar => bar.uI!.rankLabel!.Text).ToList();
        Assert.Contains(labels, label => label.Contains('~'));
        // The list opens on its first bar, the places that earn the most.
        var first = SceneObject.FindObjectsOfType<RewardBarView>().Where(bar => bar.SceneObject.ActiveInHierarchy)
            .MaxBy(bar => bar.Transform.Position.Y)!;
        Assert.Equal("1", first.uI!.rankLabel!.Text);
        var view = Find<RewardView>()!.uI!.barScrollView!.GetComponent<Engine.Widgets.Panel>()!;
        Assert.True(view.IsVisible(first.uI.rankLabel.Transform.Position), "the first reward bar in sight");
        // Each bar shows its jewels as one item icon, drawn over the bar's card.
        foreach (var bar in SceneObject.FindObjectsOfType<RewardBarView>().Where(bar => bar.SceneObject.ActiveInHierarchy))
        {
            var icon = Assert.Single(bar.uI!.rewardGrid!.SceneObject.GetComponentsInChildren<Game.UI.Items.ItemView>(), icon => icon.SceneObject.ActiveInHierarchy);
            int card = bar.SceneObject.Transform.Find("Card")!.SceneObject.GetComponent<Engine.Widgets.Sprite>()!.Depth;
            Assert.True(icon.icon!.Depth > card, $"the jewel icon (depth {icon.icon.Depth}) under the bar's card (depth {card})");
            // Every place of the crown board is marked with the crown, not with the league's trophy.
            var mark = bar.SceneObject.Transform.Find(Content.Ranking.RewardListTemplates.MarkName)!.SceneObject.GetComponent<Engine.Widgets.Sprite>()!;
            Assert.Equal(Content.Ranking.RankingSprites.Crown, mark.SpriteName);
        }
        game.Back().Until(() => Find<RewardView>() is not { IsActiveAndEnabled: true }, "the rewards to close");
    });

    static Journey Open(Journey game, string board)
    {
        if (Find<TrophyUIController>() is null)
            game.Tap(game.HomeButton(Text.HudRanking)).Until(() => Find<DemonClassInfoUIView>() is { IsActiveAndEnabled: true }, "the trophy window").Frames(10)
                .Tap(Text.TrophyBoardTab).Frames(10);
        return game.Tap(board).Until(() => Find<RankUIView>()?.usedRankBar.Count > 3, "the board").Frames(20);
    }

    static int Rows(string board) => board switch
    {
        Text.BoardGuildsTrophies => Board.guildTrophyRankData!.guildTrophyRankingInfoList.Count,
        Text.BoardGuildsCrowns => Board.guildCrownRankData!.guildCrownRankingInfoList.Count,
        _ => Board.rankData!.personalTrophyRankingInfoList.Count,
    };
}
