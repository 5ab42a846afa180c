using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Core.ObjectPool;

/// <summary>
/// A first-in first-out queue of reusable plain objects made by a factory (the transport's send packets, the
/// message boxes of one layout). It never limits what is returned and never checks for an object returned twice.
/// </summary>
public partial class ObjectPool<T>
{
    readonly CreateObject? createObjectFunction;
    readonly Queue<T> objPool;

    public ObjectPool(CreateObject? createFunction, int startingSize)
    {
        if (createFunction is null)
        {
            Log.Error("createFunction can not be null");
            objPool = new Queue<T>();
            return;
        }
        createObjectFunction = createFunction;
        objPool = new Queue<T>(Math.Max(0, startingSize));
        for (int i = 0; i < startingSize; i++) objPool.Enqueue(createFunction());
    }

    /// <summary>The object at the head of the queue, or a fresh one (not queued) when the queue is empty.</summary>
    public T Get() => objPool.Count > 0 ? objPool.Dequeue() : GetNewObject();

    public void Return(T data) => objPool.Enqueue(data);

    /// <summary>A new object from the factory; the default value for a pool made without one.</summary>
    public T GetNewObject() => createObjectFunction is null ? default! : createObjectFunction();
}
