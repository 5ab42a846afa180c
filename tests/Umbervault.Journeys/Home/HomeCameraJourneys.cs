using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Journeys.GuildWar;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.Home;

/// <summary>The home view after another mode aimed the camera elsewhere: back where the home scene set it, zoomed out.</summary>
public sealed class HomeCameraJourneys
{
    static CameraManager Rig => CameraManager.instance!;

    [Fact]
    public void After_scouting_a_guild_war_defender_the_home_camera_stands_where_it_stood_at_the_start() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var home = Rig.originPos!.Value;
        Assert.Equal(home, Rig.Transform.LocalPosition);
        var zoomedOut = Rig.cameras[0].Transform.LocalPosition;

        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var map = WarWindowSteps.Window!.view!.guildWarMainUIView!;
        game.Until(() => map.SceneObject.ActiveInHierarchy && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 1, "the enemy's map");
        var defender = map.enemyGuildMapController!.GetGuildWarMapElementViews()[0];
        game.Settle().Frames(20).Tap(defender.eventListener!.SceneObject).Until(() => defender.select!.ActiveInHierarchy, "the defender to be selected");

        // Scouting aims the camera at the enemy's first mine.
        game.Tap(defender.detectButton!.SceneObject).UntilState(StateID.GuildFightDetectState, "scouting")
            .Until(() => GuildFightScreens.Fight?.guildUIView?.buttonReturn is { SceneObject.ActiveInHierarchy: true }, "the scouting screen")
            .Settle().Frames(30);
        Assert.NotNull(BattleModel.guildDefenderInfo);

        game.Tap(GuildFightScreens.Fight!.guildUIView!.buttonReturn!.SceneObject)
            .Until(() => WarWindowSteps.Window?.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true }, "the war map again")
            .UntilHomeUncovered().Settle().Frames(40);
        game.CloseWar(WarWindowSteps.Window!.view!.guildWarMainUIView!.backToMainButton!.SceneObject).UntilHomeReady().Snap("home-again");
        Assert.Equal(home, Rig.Transform.LocalPosition);
        Assert.True(Vector3.Distance(zoomedOut, Rig.cameras[0].Transform.LocalPosition) < 0.01f, "the camera comes back zoomed out");
    });
}
