using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// The second building search, when a unit's preferred buildings stand but none could be reached: it finds the
/// best preferred one with blocks made passable, then ranks the blocks by their route from that building, and puts
/// the unit's route to the nearest such block first, so that the unit breaks it.
/// </summary>
public class SearchAgain(FindTarget findTarget)
{
    public List<SearchTarget>? searchTargetList;
    public SearchTarget? noneTarget;

    /// <summary>The blocks; its type plays no part.</summary>
    public readonly SearchTarget st = new(AIPreferenceType.FloorTrap, findTarget);

    public readonly FindTarget findTarget = findTarget;
    public int searchIndex;

    // Made once, as a unit searches many times.
    Action<FindTarget?>? onSearchDone, onAgainDone;

    /// <summary>The unit's traversable tags before the search opened the blocks; none while no search runs.</summary>
    int? savedTags;

    /// <summary>Preferred buildings stand on the map.</summary>
    public static bool IsSearchAgain(List<SearchTarget> list) =>
        list.Where(t => t.type != AIPreferenceType.None).Sum(t => t.GetBuildingCount()) > 0;

    public void Search(List<SearchTarget> list)
    {
        searchTargetList = list;
        searchIndex = 0;
        savedTags = findTarget.seeker?.TraversableTags;
        findTarget.SetDefaultSeekTag();
        list[0].Search(onSearchDone ??= SearchDone);
    }

    /// <summary>The preferences in turn, all but the last resort, until one is reached.</summary>
    public void SearchDone(FindTarget? found)
    {
        if (found is not null)
        {
            SearchNearDone(found);
            return;
        }
        searchIndex++;
        if (searchTargetList is null || searchIndex >= searchTargetList.Count - 1) SearchNearDone(null);
        else searchTargetList[searchIndex].Search(onSearchDone ??= SearchDone);
    }

    /// <summary>Ranks the map's blocks by their routes from the best preferred candidate reached.</summary>
    public void SearchNearDone(FindTarget? found)
    {
        if (found is null || searchTargetList is null)
        {
            SearchAgainDone(null);
            return;
        }
        noneTarget = searchTargetList[^1];
        st.buildingList.Clear();
        foreach (var b in noneTarget.buildingList)
            if (b.IsBlock()) st.AddBuilding(b);
        st.Search(searchTargetList[searchIndex].searchDataList[0].targetPos, onAgainDone ??= SearchAgainDone);
    }

    /// <summary>Gives the unit its own tags back and reports to the search.</summary>
    public void SearchAgainDone(FindTarget? found)
    {
        if (found is not null) SortSearchList();
        Restore();
        findTarget.SearchMutiFinish(found, false);
    }

    /// <summary>A search stopped while under way leaves the unit its own tags.</summary>
    public void Abort() => Restore();

    void Restore()
    {
        if (savedTags is { } tags && findTarget.seeker is { } seeker) seeker.TraversableTags = tags;
        savedTags = null;
    }

    /// <summary>The unit's own route to the chosen block goes first, on the last resort's path object.</summary>
    public void SortSearchList()
    {
        if (noneTarget is null || st.searchDataList.Count == 0) return;
        BuildingController? block = st.searchDataList[0].room;
        var entries = noneTarget.searchDataList;
        int index = entries.FindIndex(e => ReferenceEquals(e.room, block));
        if (index < 0 || entries[index].pathPoint is not { Count: > 0 } points) return;
        var entry = entries[index];
        if (entries[0].path is { } path) entry.SetMultipPath(path, points);
        entries.RemoveAt(index);
        entries.Insert(0, entry);
    }
}
