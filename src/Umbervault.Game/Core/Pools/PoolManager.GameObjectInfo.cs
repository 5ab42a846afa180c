using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Pools;

public sealed partial class PoolManager
{
    /// <summary>One pooled clone: its template, how often it was handed out and whether it is still fresh.</summary>
    public sealed class GameObjectInfo
    {
        public required SceneObject OriginalObject;
        public required SceneObject CloneObject;

        /// <summary>1 for a clone made on demand, 0 for one made in advance; one more at every reuse.</summary>
        public int UseCount;

        public bool isFristUse = true;
    }
}
