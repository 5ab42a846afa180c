using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Shop;

/// <summary>
/// The dungeon's worker check before a building is bought: true when a worker is free; otherwise it has shown its
/// own offer or tip. The dungeon installs its check; without one every worker counts as free.
/// </summary>
public static class StoreWorkerCheck
{
    static StoreWorkerCheck() => EngineRuntime.Resetting += () => check = null;

    public static Func<bool>? check;

    public static bool IsWorkerFree() => check?.Invoke() ?? true;
}
