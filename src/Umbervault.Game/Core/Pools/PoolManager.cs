using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Pools;

/// <summary>
/// The pools of object templates, as the restart and the shop opening use them. The pools install the three
/// actions; until then nothing is pooled and nothing can be taken.
/// </summary>
public sealed class PoolManager
{
    static PoolManager() => EngineRuntime.Resetting += () => Instance = new PoolManager();

    public static PoolManager? Instance { get; private set; } = new();

    public Action? initList;
    public Func<string, bool, SceneObject?>? create;
    public Action<object>? delete;

    /// <summary>Forgets every pooled clone and cached template.</summary>
    public void InitList() => initList?.Invoke();

    /// <summary>A clone of the template at the path, recorded in use; none when the template is missing.</summary>
    public SceneObject? Create(string path, bool isShow) => create?.Invoke(path, isShow);

    /// <summary>Gives a clone back to its pool.</summary>
    public void Delete(object target) => delete?.Invoke(target);
}
