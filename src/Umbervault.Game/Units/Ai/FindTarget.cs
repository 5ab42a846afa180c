using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// A unit's searches over the path finder through its requester: the building search that ranks the unit's
/// preferred buildings by route (with a second search through blocks when they close the way), the traversable tags
/// of its requests, its single A-to-B route requests, and the callbacks waiting for their answers.
/// </summary>
public partial class FindTarget
{
    /// <summary>The path-graph tag of the cells under blocking buildings.</summary>
    public static int BlockTag = 1;

    public const int AllTags = -1;

    public readonly ActorController actor;

    /// <summary>The unit's requester; none on a unit without one, which then never gets an answer.</summary>
    public readonly PathRequester? seeker;

    /// <summary>The results of the last successful building search; the front entry is the choice.</summary>
    public List<SearchData> searchDataList = [];

    /// <summary>The index of the search target being searched.</summary>
    public int searchDataIndex;

    /// <summary>The caller's callback of the running building search; none when no search runs or it was stopped.</summary>
    public Action<FindTarget?>? searchEnd;

    /// <summary>The caller's callback of the running A-to-B request.</summary>
    public Action<NavPath>? searchDone;

    /// <summary>One search target per preference of the unit in order, then one for <see cref="AIPreferenceType.None"/>.</summary>
    public readonly List<SearchTarget> searchTargetList = [];

    public SearchTarget? currentSearchTarget;
    public readonly SearchAgain searchAgain;

    /// <summary>The routine waiting for the requester and the graph before a search starts.</summary>
    Routine? waitRoutine;

    /// <summary>Counts searches and stops, so that answers of an earlier search are recognised and dropped.</summary>
    internal int generation;

    public FindTarget(PathRequester? seeker, ActorController actor)
    {
        this.actor = actor;
        this.seeker = seeker;
        if (seeker is not null)
        {
            seeker.DefaultCallback = SearchFinish;
            seeker.EndSnapping = EndSnapping.SnapToNode;
        }
        ResetSearchTargetList();
        searchAgain = new SearchAgain(this);
    }

    /// <summary>One search target per preference of the unit, then the one that holds every searchable building.</summary>
    public void ResetSearchTargetList()
    {
        searchTargetList.Clear();
        foreach (var type in actor.GetAtkAIPreferenceType() ?? []) searchTargetList.Add(new SearchTarget(type, this));
        searchTargetList.Add(new SearchTarget(AIPreferenceType.None, this));
    }

    public void SetSeekerMod(EndSnapping mode)
    {
        if (seeker is not null) seeker.EndSnapping = mode;
    }

    /// <summary>Routes keep off the cells under blocks.</summary>
    public void SetAtkSeekTag()
    {
        if (seeker is not null) seeker.TraversableTags = ~(1 << BlockTag);
    }

    /// <summary>Routes may cross every cell.</summary>
    public void SetDefaultSeekTag()
    {
        if (seeker is not null) seeker.TraversableTags = AllTags;
    }

    /// <summary>A route from the unit to <paramref name="target"/>; <paramref name="searchDone"/> gets the path.</summary>
    public void SearchPath(Vector3 target, Action<NavPath> searchDone)
    {
        if (seeker is null) return;
        this.searchDone = searchDone;
        seeker.StartPath(actor.Transform.Position, target);
    }

    /// <summary>The requester's answer goes to the waiting callback, once.</summary>
    public void SearchFinish(NavPath path)
    {
        var done = searchDone;
        searchDone = null;
        done?.Invoke(path);
    }

    /// <summary>
    /// Answers that arrive after this reach nobody, a search still waiting to start never starts, and a search
    /// through blocks under way gives the unit its own traversable tags back at once.
    /// </summary>
    public void StopSearch()
    {
        searchEnd = null;
        searchDone = null;
        generation++;
        if (waitRoutine is not null) actor.StopRoutine(waitRoutine);
        waitRoutine = null;
        searchAgain.Abort();
    }

    public void StopSearchPath() => StopSearch();
}
