namespace Umbervault.Game.Core.ObjectPool;

public partial class ObjectPool<T>
{
    /// <summary>Makes one new object for the pool.</summary>
    public delegate T CreateObject();
}
