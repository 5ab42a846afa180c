using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Journeys.GuildWar;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.Home;

/// <summary>
/// The home view under the player's fingers: a drag pans it, a fling coasts and the wheel zooms, all within bounds;
/// and after another mode aimed the camera elsewhere it is back where the home scene set it, zoomed out.
/// </summary>
public sealed class HomeCameraJourneys
{
    static CameraManager Rig => CameraManager.instance!;

    static bool WithinBounds()
    {
        var at = Rig.Transform.LocalPosition;
        var (min, max) = (Rig.rangeBounds.Min, Rig.rangeBounds.Max);
        return at.X >= min.X - 1e-3f && at.X <= max.X + 1e-3f && at.Z >= min.Z - 1e-3f && at.Z <= max.Z + 1e-3f;
    }

    /// <summary>A point near the middle of the screen where a press meets the dungeon, not the interface.</summary>
    static Vector2 OpenPoint()
    {
        float w = Engine.Rendering.Screen.Width, h = Engine.Rendering.Screen.Height;
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(0f, 0f), (0.1f, 0f), (-0.1f, 0f), (0f, 0.1f), (0f, -0.1f), (0.15f, 0.1f), (-0.15f, -0.1f)])
            if (Engine.Widgets.UiInput.Raycast(new Vector2(w * (0.5f + dx), h * (0.5f + dy))) is null)
                return new Vector2(w * (0.5f + dx), h * (0.5f + dy));
        throw new JourneyFailedException("The interface covers the middle of the screen");
    }

    [Fact]
    public void At_home_a_drag_pans_the_view_a_fling_coasts_and_the_wheel_zooms_all_within_the_bounds() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var throne = Journey.Buildings(Game.Dungeon.BuildingUnitID.DungeonHeard).Single().Transform.Position;
        var start = Rig.Transform.Position;
        var seen = Journey.ScreenOf(throne);

        // A quick stroke to the left: the dungeon follows the finger, and after the release it coasts on.
        var from = OpenPoint();
        game.Drag(from, from + new Vector2(-160, 0), steps: 4);
        var released = Rig.Transform.Position;
        Assert.True(Vector3.Distance(start, released) > 0.5f, $"the view stayed at {released}");
        Assert.True(Journey.ScreenOf(throne).X < seen.X - 40, $"the throne moved from {seen} to {Journey.ScreenOf(throne)}, not with the finger");
        Assert.True(Rig.delPos.Length() > 0.01f, $"no fling: {Rig.delPos}");
        game.Frames(20).Snap("panned");
        Assert.True(Vector3.Distance(released, Rig.Transform.Position) > 0.05f, "the fling did not coast");
        Assert.True(WithinBounds());

        // The wheel turned away zooms in: the cameras come down and the bounds widen. The home opens at whatever
        // zoom frames its rooms, so the wheel first takes the view right out, where a step in and back is whole.
        game.MoveTo(OpenPoint()).Wheel(-40).Frames(2);
        Assert.Equal(0, Rig.currentRate);
        var narrow = Rig.rangeBounds.Size;
        float rate = Rig.currentRate;
        var high = Rig.cameras[0].Transform.Position;
        game.MoveTo(OpenPoint()).Wheel(10).Frames(2).Snap("zoomed-in");
        Assert.True(Rig.currentRate > rate + 0.1f, $"the zoom rate went from {rate} to {Rig.currentRate}");
        Assert.True(Rig.cameras[0].Transform.Position.Y < high.Y, "the camera came no closer to the floor");
        Assert.True(Rig.rangeBounds.Size.X > narrow.X);

        // Long strokes toward a corner stop at the edge of the bounds; zoomed out again the view is still inside.
        for (int i = 0; i < 6; i++)
        {
            var at = OpenPoint();
            game.Drag(at, at + new Vector2(300, 180), steps: 4);
        }
        game.Frames(60).Snap("at-the-edge");
        Assert.True(WithinBounds(), $"{Rig.Transform.LocalPosition} left {Rig.rangeBounds}");
        game.MoveTo(OpenPoint()).Wheel(-10).Frames(2);
        Assert.Equal(rate, Rig.currentRate, 3);
        Assert.True(WithinBounds());
        Assert.True(game.HomeReady);
    });

    [Fact]
    public void A_room_s_bubble_faces_the_camera_and_keeps_one_size_through_the_zoom() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Frames(2);
        float height = Engine.Rendering.Screen.Height;

        var bubble = SceneObject.FindObjectsOfType<Game.UI.Overhead.FunBubbleView>().FirstOrDefault(b => b.SceneObject.ActiveInHierarchy)
            ?? throw new JourneyFailedException("no room shows its work bubble");
        float Width()
        {
            var t = bubble.Transform;
            return Vector2.Distance(Journey.ScreenOf(t.TransformPoint(new Vector3(-92, 0, 0))), Journey.ScreenOf(t.TransformPoint(new Vector3(92, 0, 0))));
        }
        bool Faces() => MathF.Abs(Quaternion.Dot(bubble.Transform.Rotation, Rig.SceneCamera!.Transform.Rotation)) > 0.999f;
        float far = Width();
        Assert.True(Faces(), "the bubble does not face the camera");
        Assert.True(far > 0.16f * height, $"the bubble is {far} pixels wide on a screen {height} high");

        for (int i = 0; i < 4; i++) game.MoveTo(OpenPoint()).Wheel(10).Frames(2);
        game.Snap("bubble-zoomed-in");
        Assert.True(Rig.currentRate > 0.9f, $"the zoom rate is {Rig.currentRate}");
        float near = Width();
        Assert.True(Faces(), "zoomed in the bubble does not face the camera");
        Assert.InRange(near / far, 0.8f, 1.25f);
    });

    [Fact]
    public void After_scouting_a_guild_war_defender_the_home_camera_stands_where_it_stood_at_the_start() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        // The home with its guild hall, framed at its opening zoom; the view may pan from the scene's own place to
        // stand the rooms in the middle of the screen.
        var home = Rig.Transform.LocalPosition;
        var zoomedOut = Rig.cameras[0].Transform.LocalPosition;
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
        Assert.True(Vector3.Distance(zoomedOut, Rig.cameras[0].Transform.LocalPosition) < 0.01f, $"the camera comes back zoomed out: {zoomedOut} then {Rig.cameras[0].Transform.LocalPosition}, marker {Rig.pointUp!.LocalPosition}");
    });
}
