using System.Collections;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units.Ai;

// The building search: the candidates of each preference, the chain of preferences from best to none, and the pick.
public partial class FindTarget
{
    /// <summary>
    /// Fills every search target with its candidates among <paramref name="buildings"/>: destroyed rooms not yet
    /// open for troops for <see cref="AIPreferenceType.DestroyedBuilding"/>, else the searchable buildings of that
    /// preference (all of them for <see cref="AIPreferenceType.None"/>).
    /// </summary>
    public void RefSearchList(IReadOnlyList<BuildingController> buildings)
    {
        foreach (var st in searchTargetList) SearchLiveList(buildings, st);
    }

    public void SearchLiveList(IReadOnlyList<BuildingController> buildings, SearchTarget st)
    {
        st.Clear();
        foreach (var b in buildings)
        {
            if (st.type == AIPreferenceType.DestroyedBuilding)
            {
                if (b.IsDie() && b is RoomController and not ResourceController && !b.IsCanPut()) st.AddBuilding(b);
                continue;
            }
            if (!IsCanSearch(b)) continue;
            if (st.type == AIPreferenceType.None || b.buildModel.GetAISearchPreference() == st.type) st.AddBuilding(b);
        }
    }

    /// <summary>Standing, not a mine, and a hidden trap only for a bubble roller.</summary>
    public bool IsCanSearch(BuildingController b) =>
        !b.IsDie() && b is not ResourceController && (!SceneLinks.IsHiddenTrap(b) || actor.IsBubbleRoll());

    /// <summary>
    /// Searches <paramref name="buildings"/> preference by preference; <paramref name="searchEnd"/> is called once,
    /// with this search when a target was found and with none otherwise. While the graph is rebuilt or the unit's
    /// previous request is unanswered, the search waits a frame at a time.
    /// </summary>
    public void NewSearchBuildingTarget(IReadOnlyList<BuildingController> buildings, Action<FindTarget?> searchEnd)
    {
        RefSearchList(buildings);
        if (waitRoutine is not null) actor.StopRoutine(waitRoutine);
        waitRoutine = null;
        if (PathFinder.IsScanning || seeker?.IsDone() == false)
        {
            waitRoutine = actor.StartRoutine(WaitToSearch(searchTargetList[0], searchEnd));
            return;
        }
        StartSearch(searchTargetList[0], searchEnd);
    }

    /// <summary>Starts the held search once the graph is built and the requester is free.</summary>
    public IEnumerator WaitToSearch(SearchTarget st, Action<FindTarget?> searchEnd)
    {
        while (PathFinder.IsScanning || seeker?.IsDone() == false) yield return null;
        waitRoutine = null;
        StartSearch(st, searchEnd);
    }

    // Made once, as a unit searches many times.
    Action<FindTarget?>? onSearchDone;

    void StartSearch(SearchTarget st, Action<FindTarget?> end)
    {
        generation++;
        searchDataIndex = 0;
        searchEnd = end;
        Search(st, onSearchDone ??= SearchDone);
    }

    public void Search(SearchTarget st, Action<FindTarget?> done)
    {
        currentSearchTarget = st;
        st.Search(done);
    }

    /// <summary>One preference answered: a find ends the chain, none moves on to the next preference.</summary>
    public void SearchDone(FindTarget? found)
    {
        if (searchEnd is null) return;
        if (found is not null)
        {
            SearchMutiFinish(found, true);
            return;
        }
        searchDataIndex++;
        if (searchDataIndex < searchTargetList.Count) Search(searchTargetList[searchDataIndex], onSearchDone ??= SearchDone);
        else SearchMutiFinish(null, true);
    }

    /// <summary>
    /// The end of the chain. A find of the last resort while preferred buildings stand unreached first searches
    /// again through the blocks; otherwise the results are kept and the caller hears of them.
    /// </summary>
    public void SearchMutiFinish(FindTarget? found, bool checkAgain)
    {
        if (found is not null && checkAgain && currentSearchTarget?.type == AIPreferenceType.None
            && SearchAgain.IsSearchAgain(searchTargetList))
        {
            searchAgain.Search(searchTargetList);
            return;
        }
        if (found is not null && currentSearchTarget is not null) searchDataList = currentSearchTarget.searchDataList;
        var end = searchEnd;
        searchEnd = null;
        end?.Invoke(found);
    }

    /// <summary>
    /// The chosen entry: with <paramref name="isBlock"/> the first block that has a route, which takes the front
    /// entry's path object with its own route; otherwise, or without such a block, the front entry.
    /// </summary>
    public SearchData? GetFindTarget(bool isBlock)
    {
        if (searchDataList.Count == 0) return null;
        var front = searchDataList[0];
        if (!isBlock) return front;
        foreach (var entry in searchDataList)
        {
            if (!entry.IsCanMoveBlock()) continue;
            if (front.path is { } path) entry.SetMultipPath(path, entry.pathPoint!);
            return entry;
        }
        return front;
    }

    /// <summary>The first result with a route that the unit prefers; behind the front it takes the front's path object with its own route.</summary>
    public SearchData? GetLiveTarget()
    {
        var live = searchDataList.Find(e => e.isLive && e.RouteLength > 0);
        if (live is not null && live.path is null && searchDataList[0].path is { } path) live.SetMultipPath(path, live.pathPoint!);
        return live;
    }
}
