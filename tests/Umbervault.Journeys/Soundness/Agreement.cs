using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Operator;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// Whether the client's picture of the player matches the server's save: resources, buildings and army, line by
/// line, so a failure names what drifted.
/// </summary>
internal static class Agreement
{
    /// <summary>
    /// The lines on which the client and the save differ; none when they agree. Without <paramref name="resources"/>
    /// the counters are left out: a reward waiting on its dialog is already the server's, and the client counts it
    /// in when the player takes it.
    /// </summary>
    public static IReadOnlyList<string> Differences(Journey game, bool resources = true)
    {
        var record = game.Operator.RecordAsync(AccountService.GetSavedUserID()).GetAwaiter().GetResult()
            ?? throw new JourneyFailedException("The server holds no record of the signed-in account");
        var user = UserData.instance;
        var differences = new List<string>();
        if (resources) Compare(differences, "resources", ClientResources(user), ServerResources(record.GameData.userGameAssets));
        Compare(differences, "buildings", Buildings(user.GetUserArchitectures()), Buildings(record.Dungeon.Buildings));
        Compare(differences, "troops", Troops(user.GetBattleHybridList ?? []), Troops(record.Troops.battleUserHybridList));
        Compare(differences, "demons", Devils(user.userDevilData ?? []), Devils(record.Devils));
        // What the player sees at home must be what the records say: a model left at an older state is a drift
        // that a later move or save would write back.
        if (game.HomeReady) Compare(differences, "the home map", Shown(), Records(user));
        return differences;
    }

    /// <summary>The save's resources, buildings and army of the signed-in account, one line each.</summary>
    public static List<string> ServerLines(Journey game)
    {
        var record = game.Operator.RecordAsync(AccountService.GetSavedUserID()).GetAwaiter().GetResult()
            ?? throw new JourneyFailedException("The server holds no record of the signed-in account");
        return [.. ServerResources(record.GameData.userGameAssets), .. Buildings(record.Dungeon.Buildings),
            .. Troops(record.Troops.battleUserHybridList), .. Devils(record.Devils)];
    }

    /// <summary>Fails the journey, naming every line, when the client and the save differ.</summary>
    public static void Check(Journey game, string when, bool resources = true)
    {
        var differences = Differences(game, resources);
        if (differences.Count > 0)
            throw new JourneyFailedException($"Client and server disagree {when}:\n{string.Join("\n", differences)}");
    }

    static void Compare(List<string> differences, string what, IReadOnlyList<string> client, IReadOnlyList<string> server)
    {
        foreach (var line in client.Except(server)) differences.Add($"{what}: the client has {line}, the server not");
        foreach (var line in server.Except(client)) differences.Add($"{what}: the server has {line}, the client not");
    }

    static List<string> ClientResources(UserData user)
    {
        var r = user.userOwnedResources ?? throw new JourneyFailedException("The client holds no resources");
        return
        [
            $"gold {r.gold?.value}", $"stones {r.stones?.value}", $"souls {r.souls?.value}", $"jewels {r.jewels?.value}",
        ];
    }

    static List<string> ServerResources(UserGameAssets a) =>
        [$"gold {a.ownedGold}", $"stones {a.ownedStones}", $"souls {a.ownedSouls}", $"jewels {a.ownedJewels}"];

    static List<string> Buildings(IEnumerable<Architecture> states) =>
        states.Select(s => $"building {s.BuildingUID} of kind {s.BuildingID} at level {s.LV} in status {s.Status}").Order().ToList();

    static List<string> Shown() =>
        MainGameModel.GetUserMapModel()?.buildingArray.Where(b => b is not WallController && b.buildModel.buildingState is not null)
            .Select(b => Line(b.buildModel.buildingState!)).Order().ToList() ?? [];

    static List<string> Records(UserData user)
    {
        var shown = MainGameModel.GetUserMapModel()?.buildingArray.Select(b => b.GetBuildingUID()).ToHashSet() ?? [];
        return user.GetUserBuildingStructList().Where(b => b.BuildingID != UserData.WallBuildingId && shown.Contains(b.BuildingUID))
            .Select(Line).Order().ToList();
    }

    static string Line(BuildingStruct b) => $"building {b.BuildingUID} of kind {b.BuildingID} at level {b.LV} in status {b.Status}";

    static List<string> Troops(IEnumerable<UserHybrid> troops) =>
        troops.Where(t => t.count > 0).Select(t => $"{t.count} of troop {t.hybridId} at level {t.level}").Order().ToList();

    static List<string> Devils(IEnumerable<UserDevil> devils) =>
        devils.Select(d => $"demon {d.devilId} at level {d.level} in status {d.status}").Order().ToList();
}
