/*
 * Plays a visit to another player's dungeon from start to finish by taps and the back key: ranking
 * window, trophy board, visit, a building's information, the guild, the profile and home. The
 * stages form one chain, each starting from the screen the one before left open, so a step that
 * fails to close its window breaks those after it. The name read from the chosen board row is the
 * thread through it, compared later with the visit's model, its bar and the profile. The guild
 * stretch runs only for a rival that has a guild and a hall within reach of a tap.
 */
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Ranking.Boards;

namespace Umbervault.Journeys.Battle;

/// <summary>A visit started from the trophy board: the rival's bar, a building's information, the profile and the way home.</summary>
public sealed class VisitByHandJourneys
{
    /// <summary>A point where a tap reaches the room, if the view shows one.</summary>
    static Vector2? Spot(BuildingController room)
    {
        // A room with no reachable point is reported by an exception; turning it into null lets
        // the callers pass over that room, while other exceptions still fail the journey.
        try { return Journey.OpenSpotOf(room); }
        catch (JourneyFailedException) { return null; }
    }

    /// <summary>
    /// Gives null while no such component is found, which the waits below rely on to keep polling
    /// until a window appears.
    /// </summary>
    static T? Find<T>() where T : Component => SceneObject.FindObjectOfType<T>();

    [Fact]
    public void A_rival_picked_on_the_trophy_board_is_visited_a_building_shows_its_information_and_the_return_button_leads_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton(Text.HudRanking)).Until(() => Find<Game.Ranking.Trophy.DemonClassInfoUIView>() is { IsActiveAndEnabled: true }, "the tier table").Frames(20);
        game.Tap(Text.TrophyBoardTab).Tap(Text.BoardPlayersTrophies)
            .Until(() => Find<RankUIView>()?.usedRankBar.Count > 3, "the trophy board").Frames(20);
        var board = Find<RankUIView>()!;
        string me = UserData.instance.userAccountInfo!.userID;
        // The player's own row is passed over, since a visit under the player's own name could not
        // show that the bar had changed to someone else's. Rows without data or with a hidden
        // button are skipped too.
        var bar = board.usedRankBar.First(b => b.rankData is { } row && row.userId != me && b.view?.mainButton is { } button && button.SceneObject.ActiveInHierarchy);
        string rival = bar.rankData!.userName;
        game.Tap(bar.view!.mainButton!.SceneObject).UntilDisplays(Text.RowVisit).Frames(5).Tap(Text.RowVisit);
        game.UntilState(StateID.VisitState, "the visit").UntilHomeUncovered().Settle().Frames(30).Snap("visit");

        // The bar shows the rival, not the player.
        var hud = game.Part<VisitUIView>();
        Assert.Equal(rival, MainGameModel.instance!.visitModel!.GetPlayerName());
        // The model's name proves only the data, so the label is checked as well, and only under
        // the visit's bar.
        Assert.Contains(SceneObject.FindObjectsOfType<Engine.Widgets.Label>(), l => l.IsActiveAndEnabled && l.Text == rival && l.SceneObject.Transform.IsChildOf(hud.Transform));
        // A rival in a guild has its name and flag on the bar beside their own.
        var card = hud.userInfoView!.basicUIView!;
        if (MainGameModel.instance.visitModel.GetGuildID().Length > 0)
            Assert.True(card.labelGroup is { IsActiveAndEnabled: true, Text.Length: > 0 } && card.guildIconSprite is { IsActiveAndEnabled: true },
                "the rival's guild on the bar");
        var map = MainGameModel.GetCurrentMapModel()!;
        // Passes with nothing to check when the rival has no hidden traps.
        Assert.All(map.buildingArray.OfType<TrapController>().Where(t => t.IsHide()), trap => Assert.False(trap.SceneObject.ActiveSelf));

        // A building's bar and its information.
        var (room, spot) = map.buildingArray.Where(b => b is not WallController && !b.IsResource()).Select(b => (b, Spot(b))).First(p => p.Item2 is not null);
        // The search above is lazy: it tries buildings in turn, stops at the first with a
        // reachable point and throws if there is none, so the spot is not null here.
        game.TapAt(spot!.Value).UntilState(StateID.VisitSelectBuildState, "the rival's room selected").Frames(20).Snap("selected");
        Assert.True(hud.buidingInfoUIView!.SceneObject.ActiveInHierarchy);
        Assert.Equal(room.buildModel.GetName(), hud.buidingInfoUIView.labelBuildingName!.Text);
        game.Tap(hud.buidingInfoUIView.GetButton(ButtonType.Button_Information)!.SceneObject)
            .Until(() => hud.levelUpUIView is { } panel && panel.SceneObject.ActiveInHierarchy && panel.tempBuilding is not null, "the room's information")
            .Frames(30).Snap("information");
        Assert.True(hud.levelUpUIView!.listLevel is { Count: > 0 }, "the figure rows");
        // Exactly the opposite of the condition that counted as open: either the building let go
        // or the panel hidden is enough.
        game.Back().Until(() => hud.levelUpUIView.tempBuilding is null || !hud.levelUpUIView.SceneObject.ActiveInHierarchy, "the information to close").Frames(20);

        // A rival with a guild hall: its guild button opens the guild's window, and that window its member list.
        if (map.GetBuildingController(BuildingUnitID.GuildRoom) is { } hall && MainGameModel.instance!.visitModel!.GetGuildID().Length > 0
            && Spot(hall) is { } hallSpot)
        {
            // A hall that no tap can reach skips this stretch without failing the journey.
            game.TapAt(hallSpot).UntilState(StateID.VisitSelectBuildState, "the guild hall selected").Frames(20);
            game.Tap(hud.buidingInfoUIView.GetButton(ButtonType.Button_Bu011)!.SceneObject).UntilState(StateID.VisitGuildState, "the rival's guild")
                .Until(() => Find<Game.Guild.Home.InfoMainView>() is { IsActiveAndEnabled: true }, "the guild's window").Frames(20).Snap("guild");
            game.Tap(Find<Game.Guild.Home.InfoMainView>()!.memberButton!.SceneObject)
                .Until(() => SceneObject.FindObjectsOfType<Game.Guild.Members.MemberView>().Any(v => v.IsActiveAndEnabled), "the member list").Frames(20).Snap("members");
            // Two steps back are needed, first out of the member list and then out of the guild;
            // waiting between them keeps the second press from meeting a list still open.
            game.Back().Until(() => !SceneObject.FindObjectsOfType<Game.Guild.Members.MemberView>().Any(v => v.IsActiveAndEnabled), "the member list to close");
            game.Back().UntilState(StateID.VisitState, "looking round again").Frames(20);
        }

        // The player bar opens the rival's profile.
        game.Tap(hud.playerInfoBtn!.SceneObject);
        var profile = hud.playerInfoView!.GetComponent<Game.Ranking.Profile.UIPlayerInfo>()!;
        // The name alone is not enough: the login days must be filled in too before the deeds are
        // checked.
        game.Until(() => profile.nameLabel!.Text == rival && profile.loginDaysCountLabel!.Text.Length > 0, "the rival's profile with its deeds").Frames(10).Snap("profile");
        Assert.True(profile.progressParent!.ActiveInHierarchy, "the rival's deeds are in sight");
        game.Tap(profile.closeButton!.SceneObject);

        // Despite its name, this button ends the visit and leads home.
        game.Tap(hud.buttonBattle!.SceneObject).UntilHomeUncovered().UntilHomeReady().Snap("home");
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Equal(UserData.instance.GetUserName(), MainGameView.instance!.editorView!.userInfoView!.basicUIView!.labelPlayer!.Text);
    });
}
