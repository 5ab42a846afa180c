using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow;

// The busy workers of the map shown, which the game model keeps for the whole scene.
public partial class MainGameModel
{
    [NonSerialized] public WorkerModel workerModel = new();

    /// <summary>The scene's worker bookkeeping; none outside the main scene.</summary>
    public static WorkerModel? GetWorkerModel() => instance?.workerModel;
}
