/*
 * Covers two small league components, built on bare scene objects without a template or a window.
 * The tab view is given its two objects by hand and switched back and forth, and the model is read
 * right after it is added.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Ranking.Trophy;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>The league pieces that no window of the game uses today: the tab pair and the board's model.</summary>
public sealed class RankingLeftoverTests : GameTest
{
    [Fact]
    public void The_tab_pair_shows_one_of_its_two_objects_and_closes_itself()
    {
        var root = new SceneObject("DemonClass");
        var tiers = new SceneObject("Tiers");
        var ranks = new SceneObject("Ranks");
        var view = root.AddComponent<DemonClassUIView>();
        (view.demonClassObject, view.rankObject) = (tiers, ranks);

        // Rank is chosen first and the classes second, so each object is seen both shown and
        // hidden, and neither result can come from the objects' starting state.
        view.SelectRank();
        Assert.Equal((false, true), (tiers.ActiveSelf, ranks.ActiveSelf));
        view.SelectDemonClass();
        Assert.Equal((true, false), (tiers.ActiveSelf, ranks.ActiveSelf));
        view.Close();
        Assert.False(root.ActiveSelf);
    }

    [Fact]
    public void The_boards_model_holds_the_player_and_no_board_yet()
    {
        var model = new SceneObject("RankUI").AddComponent<RankUIModel>();
        // The model must share the one player object; a copy would miss later changes to the user
        // data.
        Assert.Same(UserData.instance, model.userData);
        Assert.Null(model.rankData);
    }
}
