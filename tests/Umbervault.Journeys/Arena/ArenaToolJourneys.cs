/*
 * Tries the arena's playground, its test client against a local server, and the lobby panels, each
 * opened as a scene of its own. Taps go to screen points: Centre works them out for the client's
 * buttons and OnScreen for places on the ground. Where a server takes part, Live does the waiting
 * in real time, because its answers do not come from the game's frames.
 */
using Umbervault.Content.Arena;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Arena.Control;
using Umbervault.Server.Arena.Battle;

namespace Umbervault.Journeys.Arena;

/// <summary>The arena's test tools: the playground builds the arena, the test client plays a match on the local arena server.</summary>
public sealed class ArenaToolJourneys
{
    /// <summary>
    /// The var pattern matches whatever the rect is and only gives it a name, so it is fetched
    /// once. A button at X 10 with width 40 is tapped at X 30.
    /// </summary>
    static Vector2 Centre(int button) => GuildArenaControl.ButtonRect(button) is var r ? new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2) : default;

    /// <summary>
    /// Needs a main camera, so it can be used only once the scene has one; the depth of the
    /// projected point is dropped.
    /// </summary>
    static Vector2 OnScreen(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Runs frames with a little real time between them, for the arena server's answers and its five ticks a second.</summary>
    static void Live(Journey game, Func<bool> condition, string what)
    {
        // Sleeps at least 1500 x 4 ms = 6 seconds in all before giving up. The condition is asked
        // again after the loop, so success on the last frame still counts.
        for (int frame = 0; frame < 1500 && !condition(); frame++)
        {
            Thread.Sleep(4);
            game.Frames(1);
        }
        if (!condition()) throw new JourneyFailedException("Waited in vain for " + what);
    }

    [Fact]
    public void The_playground_s_init_builds_the_ground_the_camera_and_the_fixed_demon() => Journey.Run(() =>
    {
        using var game = Journey.InScene(ArenaScenes.Playground);
        var playground = game.Part<GuildArenaPlayGround>();
        game.TapAt(new Vector2(78, 28)).Until(() => playground.state == GuildArenaPlayGround.State.Init, "the arena");

        Assert.True(playground.ground!.ActiveInHierarchy);
        Assert.Equal("De003", playground.playerData!.DevilName);
        Assert.Equal(playground.playerData.CurrentPosition, playground.playerView!.devilObject!.Transform.Position);
        game.Frames(10).Snap("arena");
    });

    [Fact]
    public void The_test_client_meets_the_computer_player_and_its_demon_walks_where_the_ground_is_tapped_and_strikes() => Journey.Run(() =>
    {
        // Port 0 lets the system choose a free port, so the address is known only once the server
        // has started.
        var server = ArenaBattleServer.StartAsync(port: 0).GetAwaiter().GetResult();
        try
        {
            // The address is static and must be set before the scene opens. The finally block puts
            // the usual one back for later journeys.
            GuildArenaControl.BattleServerURL = server.Url;
            // Disposed when the try block ends, so the client is gone before the finally block
            // stops the server.
            using var game = Journey.InScene(ArenaScenes.Client);
            var client = game.Part<GuildArenaControl>();
            game.TapAt(Centre(0));
            Live(game, () => client.players.Count == 2, "the room's two players");
            // The buttons are numbered through, so the index after the last connect label is the
            // first button beyond that group.
            game.TapAt(Centre(GuildArenaControl.ConnectLabels.Length));
            Live(game, () => client.gameStart, "the match");

            var me = client.players.First(p => p.Key == client.id).Value.playerData;
            var other = client.players.First(p => p.Key != client.id).Value.playerData;
            var start = me.CurrentPosition;
            // Full health must be reached first: the blow is recognised below by health under the
            // maximum, and a player still short of it would pass that check without being hit.
            Live(game, () => other.HP == other.MAXHP, "the computer player's first heal");
            game.TapAt(OnScreen(new Vector3(0, 0, 0)));
            // More than one unit from the starting place counts as walking, which leaves small
            // shifts out.
            Live(game, () => Vector3.Distance(me.CurrentPosition, start) > 1, "the demon walking");
            // The opponent's position is read at the moment of the tap, after the walk.
            game.TapAt(OnScreen(other.CurrentPosition));
            Live(game, () => other.HP < other.MAXHP, "a blow on the other player");
            game.Snap("strike");
        }
        finally
        {
            GuildArenaControl.BattleServerURL = Protocol.Messages.MPMessage.ArenaBattleEndpoint.Url();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    });

    [Theory]
    [InlineData("arena-teams")]
    [InlineData("arena-room")]
    public void The_lobby_s_panels_show_with_made_up_teams(string scene) => Journey.Run(() =>
    {
        using var game = Journey.InScene(scene);
        game.Frames(20).Snap(scene);
        // Adds up both kinds of row, so one check serves the list scene and the room scene alike.
        Assert.True(SceneObject.FindObjectsOfType<Game.Arena.Lobby.ArenaRoomListRoomItemView>().Count + SceneObject.FindObjectsOfType<Game.Arena.Lobby.ArenaRoomTeamItemView>().Count >= 3);
    }, scene);
}
