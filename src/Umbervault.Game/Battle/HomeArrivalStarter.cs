using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Battle;

/// <summary>
/// A development scene's hand on the game: armed before the splash, it waits across scenes until the player is home
/// after login, acts once there, and goes when its work is done.
/// </summary>
public abstract class HomeArrivalStarter : Component
{
    bool acted;

    protected static void Arm<T>() where T : HomeArrivalStarter, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        SceneObject.DontDestroyOnLoad(holder);
        holder.AddComponent<T>();
    }

    protected override void OnUpdate()
    {
        if (acted)
        {
            AfterArrival();
            return;
        }
        if (MainGameController.instance is not { } controller || controller.GetCurrentState() != (int)StateID.EditoringState
            || MainGameModel.GetCurrentMapModel() is null) return;
        acted = true;
        AtHome(controller);
    }

    /// <summary>What the scene does once the player is home; it calls <see cref="Done"/> when its work is over.</summary>
    protected abstract void AtHome(MainGameController controller);

    /// <summary>Each frame after the scene has acted at home, until it calls <see cref="Done"/>.</summary>
    protected virtual void AfterArrival() { }

    protected void Done() => SceneObject.Destroy(SceneObject);
}
