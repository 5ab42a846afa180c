using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Journeys.Battle;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The player's own attacks from the live war map, for a member of a computer-led guild.</summary>
public sealed class WarAttackJourneys
{
    [Fact]
    public void Two_attacks_each_end_on_the_result_screen_and_show_on_the_map_and_then_the_attack_button_is_grey() => Journey.Run(() =>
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
            UserData.instance.SetUserBattleHybridData(Raids.TroopKinds().Take(2).ToList());
            game.Settle().Frames(20).Tap(target.eventListener!.SceneObject).Until(() => target.attackButton!.SceneObject.ActiveInHierarchy, "the attack button");
            game.Tap(target.attackButton!.SceneObject).UntilState(StateID.GuildFightingState, "the attack").Settle();
            Raids.Deploy(game);
            Assert.NotEmpty(Game.Flow.MainGameModel.GetBattleModel()!.putAttackList);
            Raids.Run(game, 30 * 20);
            game.Snap($"attack-{attack}");

            game.Tap(GuildFightScreens.Fight!.guildUIView!.buttonGiveUp!.SceneObject).UntilState(StateID.GuildFightResultState, "the result");
            var result = GuildFightScreens.Fight!.battleResultView!;
            game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the result screen").Settle().Snap($"result-{attack}");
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
    });

    // The war map, back from an attack or first opened, with the home's loading page gone.
    static (GuildWarMainUIView Map, List<GuildWarMapElementView> Enemy) UntilMap(Journey game)
    {
        game.Until(() => WarWindowSteps.Window?.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } map
            && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 2 && MainGameView.instance is not null, "the war map")
            .UntilHomeUncovered().Settle();
        var view = WarWindowSteps.Window!.view!.guildWarMainUIView!;
        return (view, view.enemyGuildMapController!.GetGuildWarMapElementViews());
    }
}
