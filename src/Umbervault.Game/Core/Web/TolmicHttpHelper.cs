using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Core.Web;

/// <summary>
/// The queue of plain HTTP requests: at most ten transfer at once, the rest wait in order of arrival. Each frame it
/// completes the finished ones, calling their callbacks in queue order, then starts waiting ones into free places.
/// </summary>
public sealed class TolmicHttpHelper : ComponentSingleton<TolmicHttpHelper>
{
    public const int MAX_EXECUTE = 10;

    static TolmicHttpHelper? live;

    public Queue<TolmicWWW> waiting = new();

    /// <summary>Running requests; a place given up during a completion pass stays empty until the pass ends.</summary>
    public List<TolmicWWW?> executing = [];

    /// <summary>The places completed in the current pass.</summary>
    public List<int> done = [];

    bool completing;

    protected override void OnCreate()
    {
        base.OnCreate();
        live = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(live, this)) live = null;
    }

    int Running => executing.Count(w => w is not null);

    public void StartWWW(TolmicWWW? www)
    {
        if (www is null)
        {
            Log.Error("www is null");
            return;
        }
        // Sending a request that is already queued or running keeps its one place.
        if (!waiting.Contains(www) && !executing.Contains(www)) waiting.Enqueue(www);
        StartWaiting();
    }

    protected override void OnUpdate()
    {
        Complete();
        StartWaiting();
    }

    void StartWaiting()
    {
        while (waiting.Count > 0 && Running < MAX_EXECUTE)
        {
            var next = waiting.Dequeue();
            next.Start();
            executing.Add(next);
        }
    }

    void Complete()
    {
        completing = true;
        try
        {
            // Requests started by a callback during the pass are visited too.
            for (int i = 0; i < executing.Count; i++)
            {
                if (executing[i] is not { isDone: true } finished) continue;
                done.Add(i);
                finished.Done();
            }
        }
        finally
        {
            foreach (int i in done) executing[i] = null;
            done.Clear();
            executing.RemoveAll(w => w is null);
            completing = false;
        }
    }

    /// <summary>Takes a disposed request out of the queue; safe inside its own callback.</summary>
    internal static void GiveUp(TolmicWWW www)
    {
        if (live is not { } helper) return;
        if (helper.waiting.Contains(www)) helper.waiting = new Queue<TolmicWWW>(helper.waiting.Where(w => w != www));
        int place = helper.executing.LastIndexOf(www);
        if (place < 0) return;
        if (helper.completing) helper.executing[place] = null;
        else helper.executing.RemoveAt(place);
    }
}
