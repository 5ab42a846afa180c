using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Cache;

/// <summary>A list of cached objects kept on a scene object, each at most once.</summary>
public class RecycleParentObject : Component
{
    public string assetName = "";
    public List<RecycleObject> listRe = [];

    public void AddRecycle(RecycleObject record)
    {
        if (!listRe.Contains(record)) listRe.Add(record);
    }

    public void RemoveRecycle(RecycleObject record) => listRe.Remove(record);
}
