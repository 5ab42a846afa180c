using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// Where a building finds its view: room, trap and wall templates carry theirs, and a plain building is given a
/// plain view by the factory the building views install. Without the factory a plain building has no view.
/// </summary>
public static class BuildingViews
{
    /// <summary>Adds a plain building view to the controller's object and answers it.</summary>
    public static Func<BuildingController, IBuildingView?>? addPlainView;

    static BuildingViews() => EngineRuntime.Resetting += () => addPlainView = null;

    /// <summary>The view the template carries, else a new plain one.</summary>
    public static IBuildingView? AddPlainView(BuildingController bc) => bc.GetComponent<IBuildingView>() ?? addPlainView?.Invoke(bc);

    /// <summary>The view the template carries.</summary>
    public static IBuildingView? Find(BuildingController bc) => bc.GetComponent<IBuildingView>();
}
