using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Core.ObjectPool;

/// <summary>
/// A queue of reusable plain objects made by a factory: the transport's send packets and the message boxes of each
/// layout. It has no limit and does not notice an object given back twice.
/// </summary>
public class ObjectPool<T> where T : class
{
    public delegate T CreateObject();

    readonly CreateObject? createObjectFunction;
    readonly Queue<T> objPool;

    /// <summary>Makes <paramref name="startingSize"/> objects at once; without a factory the pool stays empty for good.</summary>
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
        for (int i = 0; i < startingSize; i++) objPool.Enqueue(GetNewObject()!);
    }

    /// <summary>The oldest object given back, or a fresh one when none is waiting (none without a factory).</summary>
    public T? Get() => objPool.Count > 0 ? objPool.Dequeue() : GetNewObject();

    public void Return(T data) => objPool.Enqueue(data);

    public T? GetNewObject() => createObjectFunction?.Invoke();
}
