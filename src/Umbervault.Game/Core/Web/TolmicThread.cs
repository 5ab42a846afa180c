using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Web;

/// <summary>
/// The client's routine runner on a persistent object: any code can hand it a routine, which starts on the next
/// frame, either beside the others or strictly after the one-by-one routine queued before it.
/// </summary>
public sealed class TolmicThread : Component
{
    public static SceneObject? threadGameObject;
    static Queue<IEnumerator?>? requests;
    static Queue<IEnumerator?>? oneByOneRequests;

    public bool oneByOneExcuting;

    static TolmicThread() => EngineRuntime.Resetting += () =>
    {
        threadGameObject = null;
        requests = null;
        oneByOneRequests = null;
    };

    /// <summary>Creates the runner and its two queues once; later calls do nothing.</summary>
    public static void InitTolmicThread()
    {
        if (requests is not null) return;
        threadGameObject = new SceneObject(nameof(TolmicThread));
        threadGameObject.AddComponent<TolmicThread>();
        requests = new Queue<IEnumerator?>();
        oneByOneRequests = new Queue<IEnumerator?>();
        SceneObject.DontDestroyOnLoad(threadGameObject);
    }

    /// <summary>Queues a routine to start on the next frame beside the others.</summary>
    public static void Start(IEnumerator? routine)
    {
        InitTolmicThread();
        requests!.Enqueue(routine);
    }

    /// <summary>Queues a routine to run after every one-by-one routine queued before it has ended.</summary>
    public static void StartOneByOne(IEnumerator? routine)
    {
        InitTolmicThread();
        oneByOneRequests!.Enqueue(routine);
    }

    protected override void OnUpdate()
    {
        if (requests is null || oneByOneRequests is null) return;
        while (requests.Count > 0)
            if (requests.Dequeue() is { } routine) StartRoutine(routine);
        if (oneByOneRequests.Count > 0 && !oneByOneExcuting) StartRoutine(RunOneByOne(oneByOneRequests));
    }

    IEnumerator RunOneByOne(Queue<IEnumerator?> queue)
    {
        oneByOneExcuting = true;
        if (queue.Dequeue() is { } routine) yield return routine;
        oneByOneExcuting = false;
    }
}
