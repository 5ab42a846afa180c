using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the main game model asks of the home dungeon's workers: a fresh worker model when the main scene is made,
/// and at every mode switch the workers' objects destroyed and the model made anew. The workers install their
/// answers with the worker model; until then there are no workers to clear.
/// </summary>
public static class WorkerLinks
{
    public static Action? init, reuse;

    static WorkerLinks() => EngineRuntime.Resetting += () => init = reuse = null;

    public static void Init() => init?.Invoke();

    public static void Reuse() => reuse?.Invoke();
}
