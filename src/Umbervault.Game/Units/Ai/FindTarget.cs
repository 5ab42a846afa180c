using Umbervault.Engine.Navigation;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// A unit's searches over the path finder through its requester: the traversable tags of its requests, its single
/// A-to-B route requests, and the callback waiting for their answer.
/// </summary>
public partial class FindTarget
{
    /// <summary>The path-graph tag of the cells under blocking buildings.</summary>
    public static int BlockTag = 1;

    public const int AllTags = -1;

    public readonly ActorController actor;

    /// <summary>The unit's requester; none on a unit without one, which then never gets an answer.</summary>
    public readonly PathRequester? seeker;

    /// <summary>The caller's callback of the running A-to-B request.</summary>
    public Action<NavPath>? searchDone;

    public FindTarget(PathRequester? seeker, ActorController actor)
    {
        this.actor = actor;
        this.seeker = seeker;
        if (seeker is not null)
        {
            seeker.DefaultCallback = SearchFinish;
            seeker.EndSnapping = EndSnapping.SnapToNode;
        }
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

    /// <summary>Answers that arrive after this reach nobody.</summary>
    public void StopSearch() => searchDone = null;

    public void StopSearchPath() => StopSearch();
}
