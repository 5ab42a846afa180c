using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.ComputerPlayers.Layout;
using Cell = Umbervault.Server.Dungeon.Cell;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// A raid on the computer player whose dungeon is laid out by hand: the operator sends the next search there, and
/// the army is put down by the player at its one open mine, on the road that crosses its traps.
/// </summary>
internal static class UnitsShowcaseRaid
{
    /// <summary>Arms the player with the troops, points the next search at the showcase dungeon and scouts it.</summary>
    public static FightUIView Scout(Journey game, long troop, int count)
    {
        RaidPlay.Arm(game, [new UserHybrid { hybridId = troop, level = 1, count = count }], demon: false);
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.NotNull(game.Operator.MatchShowcaseDungeonAsync(me).GetAwaiter().GetResult());
        return RaidPlay.Search(game);
    }

    /// <summary>The building standing on a cell of the enemy dungeon.</summary>
    public static BuildingController At(Cell cell) =>
        MainGameModel.GetCurrentMapModel()!.GetBuildingController(cell.Row, cell.Col)
        ?? throw new JourneyFailedException($"Nothing stands at {cell} in the scouted dungeon");

    public static Vector3 Middle(Cell cell) => AddressConversion.AddressToPosition(cell.Row, cell.Col, 1, 1);

    /// <summary>The follow button: the camera comes close behind the troops, as a player watches them.</summary>
    public static void Follow(Journey game, FightUIView hud) =>
        game.Tap(hud.detectAndBattleView!.btnActorView!.SceneObject).Frames(30);

    /// <summary>Every troop card put down by a held finger at the open mine.</summary>
    public static void PutDownAll(Journey game, FightUIView hud)
    {
        var spot = RaidByHandJourneys.MineSpot(game);
        foreach (var card in RaidPlay.Cards(hud).Where(c => !c.IsDevil())) RaidPlay.PutDown(game, card, spot);
    }
}
