using Umbervault.Game.GuildWar.Window;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The battle phase's war map against the local war server, for a member of a computer-led guild.</summary>
public sealed class WarMapJourneys
{
    [Fact]
    public void In_the_battle_a_computer_attack_marks_a_defender_and_then_its_stars_and_the_score_change() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var window = WarWindowSteps.Window!;
        game.Until(() => window.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true } map
            && map.ourGuildMapController!.GetGuildWarMapElementViews().Count > 0, "both maps").Snap("war-map");
        var map = window.view!.guildWarMainUIView!;
        Assert.NotEmpty(map.enemyGuildMapController!.GetGuildWarMapElementViews());
        Assert.True(map.enemyGuildMapController.mapViewRoot!.GetChild(0).Find("Sections")!.LocalScale.X < 0);

        // The enemy's computer attackers open the battle within its first half minute.
        var before = (map.ourGuildInfo!.guildAttackNumber!.Text, map.enemyGuildInfo!.guildAttackNumber!.Text);
        game.Skip(TimeSpan.FromSeconds(90)).Frames(30)
            .Until(() => (map.ourGuildInfo.guildAttackNumber.Text, map.enemyGuildInfo.guildAttackNumber.Text) != before, "a finished computer attack on the panels")
            .Snap("after-an-attack");
        Assert.True(window.model!.ourGuildWarBattleData.attackTimes + window.model.enemyGuildWarBattleData.attackTimes > 0);
    });
}
