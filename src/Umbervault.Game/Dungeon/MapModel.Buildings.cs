using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

// The buildings of the map: the mines by put direction, counts and lists, and the stored records.
public sealed partial class MapModel
{
    const int MineCount = 8, CentreSlot = 4, Slots = 9;

    /// <summary>
    /// With exactly eight mines, orders them by their address index and leaves the centre slot empty, so entry
    /// d − 1 is the mine of put direction d; any other number of mines leaves the list as it was.
    /// </summary>
    public void InitPutAreBuild()
    {
        var mines = new List<ResourceController>();
        foreach (var bc in buildingArray)
            if (bc is ResourceController mine) mines.Add(mine);
        if (mines.Count != MineCount) return;
        // OrderBy keeps the list order among equal keys.
        listResource = [.. mines.OrderBy(m => m.GetAddressIndex())];
        listResource.Insert(CentreSlot, null);
    }

    /// <summary>The mine of put direction index + 1; none when there is no such entry.</summary>
    public ResourceController? GetResourceController(int index) =>
        index >= 0 && index < listResource.Count ? listResource[index] : null;

    /// <summary>
    /// The first mine that can take troops now, searching the put slots from the slot of <paramref name="index"/>
    /// round the throne: each of the eight mines is looked at once at most.
    /// </summary>
    public ResourceController? GetPutAreaBuild(int index)
    {
        int slot = ((index % Slots) + Slots) % Slots;
        for (int visited = 0; visited < putNumber.Length; slot = (slot + 1) % Slots)
        {
            if (slot == CentreSlot) continue;
            visited++;
            if (GetResourceController(slot) is { } mine && mine.IsCanPutSolider()) return mine;
        }
        return null;
    }

    public List<ResourceController?> GetMapResourceList() => listResource;

    public bool HaveGuildRoom() => GetBuildingCount(BuildingUnitID.GuildRoom) > 0;

    public int GetBuildingCount(long id)
    {
        int count = 0;
        foreach (var bc in buildingArray)
            if (bc.GetBuildingID() == id) count++;
        return count;
    }

    public BuildingController? GetBuildingController(long id) => buildingArray.Find(bc => bc.GetBuildingID() == id);

    /// <summary>The buildings defenders may patrol to, in list order.</summary>
    public List<BuildingController> GetCanPatrolBuilding() => buildingArray.FindAll(bc => bc.IsPatrol());

    /// <summary>
    /// The maximum hit points of the buildings, leaving out traps that cannot be attacked and, when
    /// <paramref name="isActive"/>, buildings whose object is switched off.
    /// </summary>
    public int GetTotalHp(IEnumerable<BuildingController> list, bool isActive)
    {
        int total = 0;
        foreach (var bc in list)
        {
            if (isActive && !bc.SceneObject.ActiveInHierarchy) continue;
            if (bc.buildModel is TrapModel { canAttacked: false }) continue;
            total += bc.buildModel.GetMaxHp();
        }
        return total;
    }

    /// <summary>The live record of every building and wall in the grid, each once, row by row.</summary>
    public List<BuildingStruct> CreateCurrentMapData() => CollectRecords(builtOnly: false);

    /// <summary>The same, without buildings still at level 0: the map a challenger invasion is fought on.</summary>
    public List<BuildingStruct> CreateBraveMap() => CollectRecords(builtOnly: true);

    List<BuildingStruct> CollectRecords(bool builtOnly)
    {
        var records = new List<BuildingStruct>();
        var seen = new HashSet<BuildingController>(ReferenceEqualityComparer.Instance);
        foreach (var line in buildArrayObject)
            foreach (var bc in line)
            {
                if (bc is null || !seen.Add(bc)) continue;
                if (builtOnly && bc.buildModel.GetLv() <= 0) continue;
                records.Add(bc.GetBuildingSturct());
            }
        return records;
    }

    public List<Decoration> GetDecoration() => decorationModel.dataList;

    /// <summary>Marks where the wall lamps go; a second call adds lamps only where none covers.</summary>
    public void InitWallFire() => wallFireModel.Init(this);
}
