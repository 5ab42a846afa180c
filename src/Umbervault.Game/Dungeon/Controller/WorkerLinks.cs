using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What the buildings ask of the workers: to send home the worker that works on a building. The workers install
/// their answer with the worker model; without one no worker is sent.
/// </summary>
public static class WorkerLinks
{
    /// <summary>Frees the worker working on the building, if any, and sends it back to the throne.</summary>
    public static Action<BuildingController>? workerReturn;

    static WorkerLinks() => EngineRuntime.Resetting += () => workerReturn = null;

    public static void WorkerReturn(BuildingController bc) => workerReturn?.Invoke(bc);
}
