using Umbervault.Content.Art;
using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Hud;

namespace Umbervault.Content.Hud;

/// <summary>
/// What the panels play on the models they show: a room rises into place and stands; a trap rises, then strikes
/// every few seconds. Each is a template holding an animator with the controller, which the panel takes.
/// </summary>
public static class PanelControllers
{
    const float StrikeEvery = 2.5f;

    [Template(PanelModel.RoomController)]
    static SceneObject Bu001_test_1() => Holding(Room());

    internal static SceneObject Trap(string artName)
    {
        var art = ArtLibrary.Make(artName);
        var own = art.GetComponent<Animator>()?.Controller;
        var attack = own?.FindState(BuildingStates.Attack)?.Clip;
        var controller = new AnimatorController(artName + "_C");
        var normal = controller.AddState(BuildingStates.Normal, Keep(BuildingStates.Normal, StrikeEvery, loop: attack is null));
        var show = controller.AddState(BuildingStates.Show, own?.FindState(BuildingStates.Show)?.Clip).Then(normal);
        if (attack is not null) normal.Then(controller.AddState(BuildingStates.Attack, attack).Then(normal));
        controller.DefaultState = show;
        return Holding(controller);
    }

    static AnimatorController Room()
    {
        var shown = ArtLibrary.Make("Bu002_1").GetComponent<Animator>()?.Controller?.FindState(BuildingStates.Show)?.Clip;
        var controller = new AnimatorController("Bu001_test_1");
        var normal = controller.AddState(BuildingStates.Normal, Keep(BuildingStates.Normal, 1, loop: true));
        controller.DefaultState = controller.AddState(BuildingStates.Show, shown).Then(normal);
        return controller;
    }

    // The standing art at rest, the ruin folded away.
    static AnimationClip Keep(string name, float seconds, bool loop) =>
        new AnimationClip(name) { Loop = loop, Length = seconds }
            .Curve(BuildingStates.Standing, TransformProperty.Scale, new Keyframe(0, Vector3.One), new Keyframe(seconds, Vector3.One))
            .Curve(BuildingStates.Ruin, TransformProperty.Scale, new Keyframe(0, new Vector3(0.001f)), new Keyframe(seconds, new Vector3(0.001f)));

    static SceneObject Holding(AnimatorController controller)
    {
        var holder = new SceneObject(controller.Name);
        holder.AddComponent<Animator>().Controller = controller;
        return holder;
    }
}
