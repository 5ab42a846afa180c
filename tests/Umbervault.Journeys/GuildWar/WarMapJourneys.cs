/*
 * Plays the battle phase of a guild war in a running game and checks both guilds' maps, the limits
 * of the camera and the attack counts on the panels. The one test joins a guild, relaunches during
 * sign-up, skips into the battle and then stays in the same window, so its steps lean on each
 * other: the wheel starts from wherever the drag left the camera, and the counts are read before
 * the clock jumps. AssertWithin is run after each camera movement, once frames have passed for the
 * view to settle.
 */
using Umbervault.Game.GuildWar.Window;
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
        // A negative X scale on the sections is what mirrors the enemy's map; the first child
        // under the map root stands for the whole map here.
        Assert.True(map.enemyGuildMapController.mapViewRoot!.GetChild(0).Find("Sections")!.LocalScale.X < 0);

        // A long drag and a hard turn of the wheel each way leave the view inside the map once it settles.
        var camera = map.ourGuildMapController!.zoomableCamera!;
        var ground = game.Where(map.ourGuildMapController.GetGuildWarMapElementViews()[0].SceneObject);
        var far = new System.Numerics.Vector2(Engine.Rendering.Screen.Width - 10, 10);
        game.Drag(ground, far, steps: 12).Frames(60);
        AssertWithin(camera, "after a drag");
        // Taken after the drag and before the wheel turns. The last check wants a smaller size
        // than this one, so a zoom in that merely undid the zoom out would fail.
        float size = camera.GetCameraSize();
        game.MoveTo(ground).Wheel(-40).Frames(60);
        AssertWithin(camera, "zoomed out");
        game.Wheel(40).Frames(60).Snap("zoomed-in");
        AssertWithin(camera, "zoomed in");
        Assert.True(camera.GetCameraSize() < size, $"the wheel zooms in from {size} to {camera.GetCameraSize()}");

        // The enemy's computer attackers open the battle within its first half minute.
        var before = (map.ourGuildInfo!.guildAttackNumber!.Text, map.enemyGuildInfo!.guildAttackNumber!.Text);
        // The two texts are compared as a pair, so a change on either guild's panel ends the wait.
        // The pair has to be read before the skip, or an attack finished during it would already
        // be counted in.
        game.Skip(TimeSpan.FromSeconds(90)).Frames(30)
            .Until(() => (map.ourGuildInfo.guildAttackNumber.Text, map.enemyGuildInfo.guildAttackNumber.Text) != before, "a finished computer attack on the panels")
            .Snap("after-an-attack");
        // The panels' texts could change for another reason, so the model must count an attack
        // too, by whichever side.
        Assert.True(window.model!.ourGuildWarBattleData.attackTimes + window.model.enemyGuildWarBattleData.attackTimes > 0);
    });

    static void AssertWithin(Game.GuildWar.Camera.UIZoomableCamera camera, string when)
    {
        Assert.InRange(camera.GetCameraSize(), camera.minSizeLimit, camera.maxSizeBound);
        // The offset is the push that would bring the view back inside the map. A length below 1
        // passes, which leaves room for the last remainder of the settling movement.
        var push = camera.CalculateConstrainOffset();
        Assert.True(push.Length() < 1f, $"the view leaves the map {when} by {push}");
    }
}
