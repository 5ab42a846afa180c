using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// The animator controllers the building panels put on a model while it is on show: rooms stand still at rest,
/// traps show their attack over and over with a pause between. Each is filed as a template whose root carries an
/// animator with the controller, named "Controller/Bu001_test_1" and "Controller/" + trap controller + "_C".
/// </summary>
public static class DisplayControllers
{
    public const string RoomPath = "Controller/Bu001_test_1";

    public static string TrapPath(string controllerName) => $"Controller/{controllerName}_C";

    public static SceneObject Room()
    {
        var controller = new AnimatorController("Bu001_test_1");
        var keys = new ClipKeys(BuildingStates.Main);
        controller.AddState(BuildingStates.Normal, keys.Clip(BuildingStates.Normal, true, (0, Vector3.Zero, 1, 0), (1, Vector3.Zero, 1, 0)))
            .AddBehaviour(new PartSwitch(ruin: false, locked: false));
        return Holder("Bu001_test_1", controller);
    }

    /// <summary>The display of a trap kind, from the attack of its first level's art.</summary>
    public static SceneObject Trap(string kind)
    {
        var art = ArtLibrary.Make($"{kind}_1");
        var own = art.GetComponent<Animator>()?.Controller;
        var controller = new AnimatorController($"{kind}_C");
        var rest = new ClipKeys(BuildingStates.Outline).Clip(BuildingStates.Normal, false, (0, Vector3.Zero, 1, 0), (0.8f, Vector3.Zero, 1, 0));
        var normal = controller.AddState(BuildingStates.Normal, rest);
        var attack = controller.AddState(BuildingStates.Attack, own?.FindState(BuildingStates.Attack)?.Clip).Then(normal);
        normal.Then(attack);
        normal.AddBehaviour(new PartSwitch(ruin: false, locked: false));
        return Holder($"{kind}_C", controller);
    }

    static SceneObject Holder(string name, AnimatorController controller)
    {
        var holder = new SceneObject(name);
        holder.AddComponent<Animator>().Controller = controller;
        return holder;
    }
}
