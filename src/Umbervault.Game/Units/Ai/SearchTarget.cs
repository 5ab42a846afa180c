using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// The candidates of one preference of a unit's building search: one end point per building (a block offers each
/// of its walk points), asked of the path finder in one request and ranked by preference and route length.
/// </summary>
public class SearchTarget(AIPreferenceType type, FindTarget findTarget)
{
    /// <summary>A route that does not reach its end point sorts after every reachable one.</summary>
    public const int NoRouteKey = 9999999;

    /// <summary>A building the unit does not prefer sorts after every preferred one.</summary>
    public const int NotLiveKey = 5000000;

    public const string NotMultiTargetPath = "The Path was no MultiTargetPath";

    public readonly AIPreferenceType type = type;
    public readonly List<BuildingController> buildingList = [];
    public List<SearchData> searchDataList = [];
    public Action<FindTarget?>? searchEnd;

    /// <summary>The reused end points of one building.</summary>
    public readonly List<Vector3> searchPos = [];

    public readonly FindTarget findTarget = findTarget;

    int generation;
    Action<NavPath>? searchDone;

    public void Clear()
    {
        buildingList.Clear();
        TakeBack(searchDataList);
    }

    public void AddBuilding(BuildingController b) => buildingList.Add(b);

    public int GetBuildingCount() => buildingList.Count;

    public bool IsLiveAndHaveBuilding() => type != AIPreferenceType.None && buildingList.Count > 0;

    public void Search(Action<FindTarget?> searchEnd) => Search(findTarget.actor.Transform.Position, searchEnd);

    /// <summary>Asks for routes from <paramref name="start"/> to every end point at once; without end points the answer is none at once.</summary>
    public void Search(Vector3 start, Action<FindTarget?> searchEnd)
    {
        CreateSearchDataList(buildingList, true);
        if (searchDataList.Count == 0)
        {
            searchEnd(null);
            return;
        }
        this.searchEnd = searchEnd;
        generation = findTarget.generation;
        findTarget.seeker?.StartMultiTargetPath(start, GetSearchPoint(searchDataList), true, searchDone ??= SearchDone);
    }

    public void CreateSearchDataList(List<BuildingController> buildings, bool nearNode)
    {
        // Counted first, so that a new list is made at its length.
        int count = 0;
        foreach (var building in buildings) count += GetSearchPos(building, nearNode).Count;
        // The unit's latest results stay as they are; otherwise the list is made over.
        if (ReferenceEquals(searchDataList, findTarget.searchDataList)) searchDataList = new List<SearchData>(count);
        else TakeBack(searchDataList);
        foreach (var building in buildings)
            foreach (var end in GetSearchPos(building, nearNode))
            {
                var entry = spare.Count > 0 ? spare.Pop() : new SearchData();
                entry.room = building;
                entry.targetPos = end;
                entry.SetLive(findTarget.actor);
                searchDataList.Add(entry);
            }
    }

    // Entries of earlier searches that nobody holds any more, made over for the next searches of any unit.
    static readonly Stack<SearchData> spare = [];

    static SearchTarget() => EngineRuntime.Resetting += spare.Clear;

    /// <summary>Empties the list and keeps its entries for later searches, all but the unit's target building.</summary>
    void TakeBack(List<SearchData> entries)
    {
        var target = findTarget.actor.targetModel?.targetRoom;
        foreach (var entry in entries)
        {
            if (ReferenceEquals(entry, target)) continue;
            entry.Clear();
            spare.Push(entry);
        }
        entries.Clear();
    }

    /// <summary>A block's walk points, else the building's position.</summary>
    public List<Vector3> GetSearchPos(BuildingController b, bool isNear)
    {
        searchPos.Clear();
        if (isNear && b.IsBlock()) searchPos.AddRange(b.buildModel.roleModel.idleWalkPoint);
        else searchPos.Add(b.Transform.Position);
        return searchPos;
    }

    // The end points of the search being asked for; the path finder keeps a copy, so one list serves every search.
    static readonly List<Vector3> searchPoints = [];

    public static List<Vector3> GetSearchPoint(List<SearchData> entries)
    {
        searchPoints.Clear();
        foreach (var entry in entries) searchPoints.Add(entry.targetPos);
        return searchPoints;
    }

    /// <summary>
    /// Gives each entry its route, ranks them, and answers the search when the best one was reached: its path is
    /// the answer's path object, cut to its own route.
    /// </summary>
    public void SearchDone(NavPath path)
    {
        if (path is not MultiTargetPath multi)
        {
            Log.Error(NotMultiTargetPath);
            return;
        }
        if (generation != findTarget.generation) return;
        for (int i = 0; i < multi.Targets.Count && i < searchDataList.Count; i++) searchDataList[i].SetRoute(multi, i);
        Rank(searchDataList);
        var end = searchEnd;
        searchEnd = null;
        if (searchDataList.Count > 0 && searchDataList[0].pathPoint is { Count: > 0 } points)
        {
            searchDataList[0].SetMultipPath(multi, points);
            end?.Invoke(findTarget);
        }
        else end?.Invoke(null);
    }

    // Reused by every unit's ranking; a ranking is done before anyone hears of it, so nothing ranks meanwhile.
    static readonly List<SearchData> unranked = [];
    static long[] order = new long[64];

    /// <summary>
    /// Orders the entries by <see cref="SortKey"/>, equal keys in the order they stood, in place: each key is packed
    /// above its place, so a plain sort of the numbers gives that order and allocates nothing.
    /// </summary>
    static void Rank(List<SearchData> entries)
    {
        int count = entries.Count;
        if (order.Length < count) order = new long[Math.Max(count, order.Length * 2)];
        for (int i = 0; i < count; i++) order[i] = ((long)SortKey(entries[i]) << 32) | (uint)i;
        Array.Sort(order, 0, count);
        unranked.Clear();
        unranked.AddRange(entries);
        for (int i = 0; i < count; i++) entries[i] = unranked[(int)(order[i] & uint.MaxValue)];
        unranked.Clear();
    }

    static int SortKey(SearchData e) =>
        (e.RouteLength is > 0 and var length ? length : NoRouteKey) + (e.isLive ? 0 : NotLiveKey) + e.cost;

    public int SortPathByDistance(SearchData a, SearchData b) => SortKey(a).CompareTo(SortKey(b));
}
