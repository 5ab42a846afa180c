using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// A unit's way of asking for paths. The answer comes later on the main loop (by the next frame, never inside the
/// call) through the request's callback, or the default one. One request is pending at a time: a new one replaces it,
/// and the replaced one is never answered. Disabling the requester drops its pending request.
/// </summary>
public sealed class PathRequester : Component
{
    int traversableTags = -1;
    EndSnapping endSnapping = EndSnapping.Original;

    [NonSerialized] NavPath? pending, last;

    /// <summary>Tags the routes may cross, one bit per tag; all bits by default.</summary>
    public int TraversableTags { get => traversableTags; set => traversableTags = value; }

    public EndSnapping EndSnapping { get => endSnapping; set => endSnapping = value; }

    /// <summary>Called with the path when a request was started without a callback of its own.</summary>
    public Action<NavPath>? DefaultCallback { get; set; }

    /// <summary>The path of the latest request, answered or not.</summary>
    public NavPath? LastPath => last;

    /// <summary>True when the latest request has been answered (or there was none).</summary>
    public bool IsDone() => pending is null;

    public ABPath StartPath(Vector3 start, Vector3 end, Action<NavPath>? callback = null)
    {
        var path = new ABPath { OriginalStartPoint = start, OriginalEndPoint = end };
        Queue(path, callback);
        return path;
    }

    public MultiTargetPath StartMultiTargetPath(Vector3 start, IReadOnlyList<Vector3> ends, bool pathsForAll = true,
        Action<NavPath>? callback = null)
    {
        var path = new MultiTargetPath
        {
            OriginalStartPoint = start,
            Targets = [.. ends],
            PathsForAll = pathsForAll,
            OriginalEndPoint = ends.Count > 0 ? ends[0] : start,
        };
        Queue(path, callback);
        return path;
    }

    /// <summary>Drops the pending request; it will not be answered.</summary>
    public void CancelCurrentRequest()
    {
        if (pending is null) return;
        Drop(pending, "Cancelled");
        pending = null;
    }

    void Queue(NavPath path, Action<NavPath>? callback)
    {
        path.TraversableTags = traversableTags;
        path.Snapping = endSnapping;
        path.Callback = callback ?? DefaultCallback;
        if (pending is not null) Drop(pending, "Replaced by a newer request");
        pending = last = path;
        if (IsActiveAndEnabled) PathFinder.Enqueue(this, path);
        else
        {
            Drop(path, "The requester is not active");
            pending = null;
        }
    }

    static void Drop(NavPath path, string reason)
    {
        path.Fail(reason);
        path.IsDone = true;
        path.Callback = null;
    }

    internal bool IsPending(NavPath path) => ReferenceEquals(pending, path);

    internal void Answered(NavPath path)
    {
        if (ReferenceEquals(pending, path)) pending = null;
    }

    protected internal override void OnDisable() => CancelCurrentRequest();
}
