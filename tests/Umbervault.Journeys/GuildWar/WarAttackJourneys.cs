using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Journeys.Battle;
using Umbervault.Journeys.Looks;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The player's own attacks from the live war map, for a member of a computer-led guild.</summary>
public sealed class WarAttackJourneys
{
    [Fact]
    public void Two_attacks_each_end_on_the_result_screen_and_show_on_the_map_then_the_attack_button_is_grey_and_the_report_replays_them() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();

        var attacked = new List<string>();
        for (int attack = 1; attack <= 2; attack++)
        {
            var (map, enemy) = UntilMap(game);
            var target = enemy.First(e => !attacked.Contains(e.guildMember!.userId));
            int madeBefore = WarWindowSteps.Window!.model!.ourGuildWarBattleData.attackTimes;
            // Each attack takes its army along, so grunts are trained for it in the barracks the war map opens.
            int army = Social.TrainingSteps.InArmy;
            game.Settle().Frames(20).Tap(map.barrackButton!.SceneObject);
            Social.TrainingSteps.OrderGruntsOnThePage(game, 2);
            long produce = Game.Data.Tables.StaticTableData.instance.GetHybridSetting(Social.TrainingSteps.Grunt)!.produceTime;
            game.Skip(TimeSpan.FromSeconds(2 * produce + 1)).Until(() => Social.TrainingSteps.InArmy >= army + 2, "the trained grunts");
            game.Back().Until(() => SceneObject.FindObjectOfType<Game.Army.Barracks.TrainingPageController>() is not { IsActiveAndEnabled: true }, "the barracks to close");
            (map, enemy) = UntilMap(game);
            target = enemy.First(e => !attacked.Contains(e.guildMember!.userId));
            game.Settle().Frames(20).Tap(target.eventListener!.SceneObject).Until(() => target.attackButton!.SceneObject.ActiveInHierarchy, "the attack button");
            game.Tap(target.attackButton!.SceneObject).UntilState(StateID.GuildFightingState, "the attack").Settle();
            Raids.Deploy(game);
            Assert.NotEmpty(Game.Flow.MainGameModel.GetBattleModel()!.putAttackList);
            Raids.Run(game, 30 * 20);
            game.Snap($"attack-{attack}");
            OffTheMiddle(GuildFightScreens.Fight!.guildUIView!);

            // Two grunts may fall to the defenders by the mine they came in by before the player gives the fight up.
            if (Raids.Current == (int)StateID.GuildFightingState) game.Tap(GuildFightScreens.Fight!.guildUIView!.buttonGiveUp!.SceneObject);
            game.UntilState(StateID.GuildFightResultState, "the result");
            var result = GuildFightScreens.Fight!.battleResultView!;
            game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the result screen").Settle().Snap($"result-{attack}");
            // A war attack plunders nothing, and its way back names the war it leads to.
            Assert.False(result.plunderInfoView!.SceneObject.ActiveInHierarchy);
            Assert.Equal(Game.Data.Localization.Get(Game.Text.ReplayBackGuildWar), result.backToMainButtonLabel!.Text);
            game.Tap(result.backToMainButton!.SceneObject);
            attacked.Add(target.guildMember!.userId);

            (map, enemy) = UntilMap(game);
            var model = WarWindowSteps.Window!.model!;
            Assert.True(model.ourGuildWarBattleData.attackTimes > madeBefore, "the attack was not counted");
            Assert.NotNull(model.enemyGuildWarBattleData.GetDefenderSituation(target.guildMember.userId));
            Assert.Contains(model.ourGuildWarBattleData.attackTimes + "/", map.ourGuildInfo!.guildAttackNumber!.Text);
            game.Snap($"map-after-{attack}");
        }

        var (_, defenders) = UntilMap(game);
        var last = defenders.First(e => !attacked.Contains(e.guildMember!.userId));
        game.Settle().Frames(20).Tap(last.eventListener!.SceneObject).Until(() => last.attackButton!.SceneObject.ActiveInHierarchy, "the attack button").Snap("no-attacks-left");
        Assert.True(last.attackButtonGrayView!.GetSprite()!.Grey);
        game.Tap(last.eventListener!.SceneObject).Frames(10);

        // The report lists the attacks of both guilds, newest first (the enemy's computer attackers are given time to
        // strike); the player's own replay plays to its end and leads back to the war.
        var (warMap, _) = UntilMap(game);
        game.Skip(TimeSpan.FromSeconds(90)).Frames(30)
            .Until(() => WarWindowSteps.Window!.model!.enemyGuildWarBattleData.attackTimes > 0, "an attack of the enemy");
        game.Tap(warMap.battleReportButton!.SceneObject)
            .Until(() => WarWindowSteps.Window!.view!.GetGuildWarBattleReportView(false) is { SceneObject.ActiveInHierarchy: true } r && r.guildWarBattleReportItems.Count > 0, "the war's report")
            .Settle().Frames(20).Snap("report");
        var report = WarWindowSteps.Window!.view!.GetGuildWarBattleReportView(false)!;
        var rows = report.guildWarBattleReportItems.Select(r => r.guildBattleReport!).ToList();
        var ours = WarWindowSteps.Window.model!.ourGuildWarBattleData.attackers.Select(a => a.userId).ToHashSet();
        Assert.Contains(rows, r => ours.Contains(r.attackerId));
        Assert.Contains(rows, r => !ours.Contains(r.attackerId));
        Assert.Equal(rows.Select(r => r.finishedTime).OrderDescending(), rows.Select(r => r.finishedTime));
        string me = UserData.instance.userAccountInfo!.userID;
        var own = report.guildWarBattleReportItems.First(r => r.guildBattleReport!.attackerId == me);
        game.Tap(own.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the own attack's replay")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the replay uncovered").Settle().Frames(20).Snap("replay");
        // A bar shows only over what stands in view, its size, and only once it has news: no full bar over a trap revealed unhurt.
        var faults = new List<string>();
        DungeonCheck.BarsFitTheirOwners(faults, "replay");
        DungeonCheck.BarsTellTheirUnitsHealth(faults, "replay");
        ScreenCheck.AssertNone(faults);
        // The player bar names whose dungeon this was, from the war report's defender card.
        Assert.Equal(own.guildBattleReport!.defenderName, game.Part<Game.Hud.Battle.ReplayingUIView>().basicView!.labelPlayer!.Text);
        Raids.Play(game, () => Journey.FlowState == (int)StateID.ReplayResultState, "the replay's end");
        var replayed = game.Part<Game.Hud.Battle.ReplayResultUIView>();
        game.Until(() => replayed.backToMainButton!.SceneObject.ActiveInHierarchy, "the replay's result").Settle().Snap("replay-result");
        game.Tap(replayed.backToMainButton!.SceneObject);
        UntilMap(game);
        game.Snap("back-at-war");
    });

    // The war map, back from an attack or first opened, with the home's loading page gone.
    internal static (GuildWarMainUIView Map, List<GuildWarMapElementView> Enemy) UntilMap(Journey game)
    {
        game.Until(() => WarWindowSteps.Window?.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } map
            && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 2 && MainGameView.instance is not null, "the war map")
            .UntilHomeUncovered().Settle();
        var view = WarWindowSteps.Window!.view!.guildWarMainUIView!;
        return (view, view.enemyGuildMapController!.GetGuildWarMapElementViews());
    }
    /// <summary>
    /// The guild's own pieces keep to the screen's edges, as the raid's do: none stands over the middle band the fight
    /// is framed in, where a line of chat read as a sign on the enemy's floor.
    /// </summary>
    static void OffTheMiddle(Game.Hud.Battle.GuildFightUIView guild)
    {
        float width = Engine.Rendering.Screen.Width, height = Engine.Rendering.Screen.Height;
        var middle = Engine.Maths.Rect.MinMax(width / 6, height / 5, width * 5 / 6, height * 4 / 5);
        foreach (var piece in new Component?[] { guild.buttonChat, guild.labelFightCount, guild.buttonGiveUp, guild.buttonNext, guild.buttonPre })
        {
            if (piece is not { SceneObject.ActiveInHierarchy: true }) continue;
            var rect = Engine.Widgets.UiTools.ScreenRect(piece.SceneObject);
            Assert.False(rect.Overlaps(middle), $"{piece.SceneObject.Name} at {rect} stands over the fight's middle {middle}");
        }
    }
}
