using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>Scouting the enemy's defenders from the live war map, for a member of a computer-led guild.</summary>
public sealed class WarScoutJourneys
{
    [Fact]
    public void Scouting_a_fresh_defender_steps_round_the_enemy_and_returns_to_the_war_window() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var map = WarWindowSteps.Window!.view!.guildWarMainUIView!;
        game.Until(() => map.SceneObject.ActiveInHierarchy && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 1, "the enemy's map");

        // The first defender no attack has reached yet, picked on the mirrored map by a tap on its piece.
        var model = WarWindowSteps.Window.model!;
        var enemy = map.enemyGuildMapController!.GetGuildWarMapElementViews();
        var fresh = enemy.First(e => model.enemyGuildWarBattleData.GetDefenderSituation(e.guildMember!.userId) is null);
        game.Settle().Frames(20).Tap(fresh.eventListener!.SceneObject).Until(() => fresh.select!.ActiveInHierarchy, "the defender to be selected").Snap("selected");
        Assert.True(fresh.attackButton!.SceneObject.ActiveInHierarchy);
        Assert.All(enemy.Where(e => e != fresh), e => Assert.False(e.select!.ActiveInHierarchy));

        game.Tap(fresh.detectButton!.SceneObject).UntilState(StateID.GuildFightDetectState, "scouting");
        UntilScoutingStands(game).Snap("scouting");
        var visit = BattleModel.guildDefenderInfo!;
        Assert.Equal(fresh.guildMember!.userId, visit.defender.userId);
        Assert.Equal(enemy.Count, visit.targetList.Count);
        Assert.Equal(0, visit.GetCurrentDamageStar());

        // Previous from the first defender of the list is the last; next from the last is the first again.
        var order = visit.targetList.Select(t => t.defenderId).ToList();
        int start = order.IndexOf(fresh.guildMember.userId);
        string previous = order[(start + order.Count - 1) % order.Count];
        StepTo(game, h => h.buttonPre!.SceneObject, previous, "the previous defender");
        for (int step = 1; step <= order.Count; step++)
            StepTo(game, h => h.buttonNext!.SceneObject, order[(start + step - 1) % order.Count], "the next defender");
        Assert.Equal(previous, BattleModel.guildDefenderInfo!.defender.userId);

        game.Tap(GuildFightScreens.Fight!.guildUIView!.buttonReturn!.SceneObject)
            .Until(() => WarWindowSteps.Window?.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } back
                && back.enemyGuildMapController!.GetGuildWarMapElementViews().Count == enemy.Count, "the war map again")
            .UntilHomeUncovered().Settle().Snap("back-on-the-map");

        // The rebuilt map takes taps again.
        var again = WarWindowSteps.Window!.view!.guildWarMainUIView!.enemyGuildMapController!.GetGuildWarMapElementView(fresh.guildMember.userId)!;
        game.Tap(again.eventListener!.SceneObject).Until(() => again.select!.ActiveInHierarchy, "the defender to be selected again");
        game.CloseWar(WarWindowSteps.Window.view.guildWarMainUIView.backToMainButton!.SceneObject).UntilHomeReady().Snap("home-again");
        Assert.True(Game.Dungeon.MainGameView.instance!.editorView!.SceneObject.ActiveInHierarchy, "the home screen stays hidden after the war map");
    });

    // Taps a button of the scouting screen and waits for the next visit to stand in that defender's dungeon.
    static void StepTo(Journey game, Func<Game.Hud.Battle.GuildFightUIView, Engine.Scene.SceneObject> button, string defender, string what)
    {
        game.Tap(button(GuildFightScreens.Fight!.guildUIView!))
            .Until(() => BattleModel.guildDefenderInfo?.defender.userId == defender && Journey.FlowState == (int)StateID.GuildFightDetectState
                && GuildFightScreens.Fight?.guildUIView is { SceneObject.ActiveInHierarchy: true }, what);
        UntilScoutingStands(game);
    }

    // The scouting screen slides in after the loading page: its step buttons must have come onto the screen.
    static Journey UntilScoutingStands(Journey game) => game.Until(() => GuildFightScreens.Fight?.guildUIView is { } hud
        && new[] { hud.buttonPre!, hud.buttonNext!, hud.buttonReturn! }.All(b => b.SceneObject.ActiveInHierarchy && OnScreen(UiTools.ScreenRect(b.SceneObject))),
        "the scouting screen's buttons").Settle();

    static bool OnScreen(Engine.Maths.Rect r) => r.X >= 0 && r.Y >= 0 && r.XMax <= Engine.Rendering.Screen.Width && r.YMax <= Engine.Rendering.Screen.Height;
}
