using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The road-open check before a battle or replay: when no open mine of the map reaches the throne, the diggable
/// rock between the throne and the nearest open mine, and between the throne and every open building off its road,
/// is hidden so that troops can walk in. The rock keeps its place in the grid and the records; nothing is sent.
/// </summary>
public sealed class CheckMapWalkManager : SingletonInstanceBase<CheckMapWalkManager>
{
    /// <summary>The registry keeps a holder of the one object; a restart drops it, and the next use builds a new one.</summary>
    public static CheckMapWalkManager Instance => instance;

    /// <summary>The open mines of the map under check; the check lets go of them, and of the map, once it is done.</summary>
    public List<ResourceController> resourceList = [];

    public MapModel? mapModel;
    public RoomController? dungeon;

    /// <summary>Opens the way in when the map needs it, then calls <paramref name="isAllOpen"/> (nothing at all without one).</summary>
    public void CheckIsRoadOpen(Action? isAllOpen)
    {
        if (isAllOpen is null) return;
        mapModel = MainGameModel.GetCurrentMapModel();
        dungeon = mapModel?.dungeonHeard;
        if (mapModel is not null)
        {
            resourceList = [];
            foreach (var mine in mapModel.GetMapResourceList())
                if (mine is not null && mine.GetBuildingStatus() != BuildingStatus.Disable) resourceList.Add(mine);
            if (!resourceList.Exists(mine => mine.IsCanPutSolider()))
            {
                OpenTheDungeonHeard();
                OpenAnotherBuild();
                mapModel.ChangeMap();
            }
        }
        // The one road check lives as long as the game: holding the checked map would keep the last raid's whole
        // dungeon in memory after the player has gone home.
        mapModel = null;
        dungeon = null;
        resourceList = [];
        isAllOpen();
    }

    /// <summary>Opens the way between the throne and the open mine nearest to it (the first of equals).</summary>
    public void OpenTheDungeonHeard()
    {
        dungeon = mapModel?.dungeonHeard;
        if (dungeon is null) return;
        var heart = dungeon.Transform.Position;
        ResourceController? nearest = null;
        float best = float.MaxValue;
        foreach (var mine in resourceList)
        {
            float distance = Vector3.Distance(mine.Transform.Position, heart);
            if (distance < best)
            {
                best = distance;
                nearest = mine;
            }
        }
        if (nearest is not null) OpenTheRoad(nearest.Transform);
    }

    /// <summary>
    /// Opens the way to every open building, mines aside, whose cell is not on the throne's road. The graph is not
    /// rebuilt before this, so rock hidden for the mine does not count yet.
    /// </summary>
    public void OpenAnotherBuild()
    {
        if (mapModel?.dungeonHeard is null) return;
        int area = mapModel.GetDungeonArea();
        foreach (var bc in mapModel.buildingArray.ToArray())
            if (bc is not ResourceController && bc.GetBuildingStatus() != BuildingStatus.Disable
                && !mapModel.IsRoad(bc.GetRow(), bc.GetCol(), area))
                OpenTheRoad(bc.Transform);
    }

    /// <summary>
    /// Hides every rock the player may dig in the rectangle of whole units between the throne and the target; the
    /// rectangle's corners are cut toward zero. Rock above the player's dig level stays.
    /// </summary>
    public void OpenTheRoad(Transform to)
    {
        // The check runs on the map being shown, which is the current one.
        dungeon ??= mapModel?.dungeonHeard;
        if (mapModel is null || dungeon is null) return;
        var heart = dungeon.Transform.Position;
        var target = to.Position;
        int x0 = (int)Math.Min(heart.X, target.X), x1 = (int)Math.Max(heart.X, target.X);
        int z0 = (int)Math.Min(heart.Z, target.Z), z1 = (int)Math.Max(heart.Z, target.Z);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                var cell = AddressConversion.PositionToAddress(new Vector3(x, 0, z), 0, 0);
                if (mapModel.GetWallController(cell.row, cell.col) is { } wall && wall.IsCanDelLv(-1)) wall.SceneObject.SetActive(false);
            }
    }
}
