using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// Life in the home dungeon: the demon leading the attacks walks from room to room, the barracks' guard walks
/// round its room, and the troops trained in the barracks walk behind the demon.
/// </summary>
public sealed class UnitsAtHomeJourneys
{
    /// <summary>Where each unit stood, every half second of play.</summary>
    sealed class Tracks
    {
        readonly Dictionary<ActorController, List<Vector3>> seen = [];

        public void Sample(IEnumerable<ActorController> units)
        {
            foreach (var unit in units)
            {
                if (!seen.TryGetValue(unit, out var list)) seen[unit] = list = [];
                list.Add(unit.Transform.Position);
            }
        }

        public List<Vector3> Of(ActorController unit) => seen.GetValueOrDefault(unit) ?? [];

        public static float Walked(List<Vector3> track) => track.Zip(track.Skip(1), Vector3.Distance).Sum();
    }

    static BuildingController? RoomAt(Vector3 at)
    {
        var cell = AddressConversion.PositionToAddress(at, 0, 0);
        return MainGameModel.GetCurrentMapModel()!.GetBuildingController(cell.row, cell.col) as RoomController;
    }

    /// <summary>
    /// The most of the units at home drawn through another at a look: one troop catching up with the demon as it
    /// turns, stepping aside over a few frames; each drawn on its place, three or four of the five often were.
    /// </summary>
    const float ThroughAtHome = 0.4f;

    static IEnumerable<HybridController> Followers() => SceneObject.FindObjectsOfType<HybridController>()
        .Where(h => h.IsActiveAndEnabled && h.actorState == ActorState.InHomeFollow);

    [Fact]
    public void At_home_the_demon_walks_from_room_to_room_the_guard_round_its_room_and_the_trained_troops_behind_the_demon() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        // A demon sent to lead the attacks guards the home; a gold room gives it somewhere to go besides the throne.
        Assert.True(game.Operator.SetAttackingDevilAsync(me, RaidPlay.Demon).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.GoldRoom).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var demon = game.Until(() => SceneObject.FindObjectOfType<DevilController>() is { IsActiveAndEnabled: true }, "the demon at home")
            .Part<DevilController>();
        Assert.Same(demon, MainGameModel.instance!.stationedData.guard);
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        var guard = Assert.Single(MainGameModel.instance.stationedData.GetRoomGuards((RoomController)barracks) ?? []);
        game.Snap("demon-and-guard");

        RaidByHandJourneys.Train(game, 3);
        game.Until(() => Followers().Count() >= 3, "the trained troops at home");

        var tracks = new Tracks();
        // Wherever they walk and stop, the units are drawn each at its own place: the troops never through one
        // another or the demon, the demon never in the throne's seat, nobody in a brazier.
        var faults = new List<string>();
        for (int half = 0; half < 2 * 60; half++)
        {
            tracks.Sample([demon, guard, .. Followers()]);
            game.Frames(15, drawn: half % 20 == 19);
            if (half == 40) game.Snap("following");
            if (half % 4 == 3) Looks.DungeonCheck.UnitsDrawnApart(faults, $"at home, {half / 2} seconds on", ThroughAtHome);
        }
        game.Snap("a-minute-on");
        Looks.ScreenCheck.AssertNone(faults);

        // The demon sets off again and again, and stands in more than one room on the way.
        var walk = tracks.Of(demon);
        Assert.True(Tracks.Walked(walk) > 10, $"the demon walked only {Tracks.Walked(walk)}");
        Assert.True(walk.Select(RoomAt).OfType<BuildingController>().Distinct().Count() >= 2, "the demon never left the throne room");

        // The guard keeps to its room, going round it from point to point.
        var round = tracks.Of(guard);
        Assert.All(round, at => Assert.Same(barracks, RoomAt(at)));
        Assert.True(round.Select(p => (MathF.Round(p.X), MathF.Round(p.Z))).Distinct().Count() >= 3, "the guard stood on one spot");

        // Each trained troop walks, and mostly stays close behind the demon.
        foreach (var follower in Followers())
        {
            var track = tracks.Of(follower);
            Assert.True(Tracks.Walked(track) > 5, $"a follower walked only {Tracks.Walked(track)}");
            int near = track.Zip(walk, Vector3.Distance).Count(d => d < 3f);
            Assert.True(near * 2 > track.Count, $"a follower was near the demon at {near} of {track.Count} looks");
        }
    });
}
