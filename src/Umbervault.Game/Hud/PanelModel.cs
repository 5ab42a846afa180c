using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Hud;

/// <summary>
/// A building's art standing in a panel: made under its holder, the room's outer walls and marker points hidden,
/// played by a display controller, drawn by the interface camera on the holder's layer at its most detailed.
/// </summary>
public static class PanelModel
{
    /// <summary>The display controller of rooms; a trap's is its own controller's name with "_C".</summary>
    public const string RoomController = "Controller/Bu001_test_1";
    public const string TrapControllerFormat = "Controller/{0}_C";

    public const string Obj = "obj", MainBuilding = "MainBuilding", Floor = "floor";

    /// <summary>
    /// The art of the path under the holder, at its origin; none when the art is missing. Its flames and sparks stay
    /// out: particles keep the world's sizes and speeds, so in a panel they would fill the frame.
    /// </summary>
    public static SceneObject? Create(string path, Transform holder)
    {
        var model = ResourceService.CreateSceneObject(path, holder, false);
        if (model is null) return null;
        foreach (var particles in model.GetComponentsInChildren<ParticleSystem>(includeInactive: true)) particles.Enabled = false;
        // The interface draws each object with a renderer as a model of its own, the nearer over the farther, so a
        // room's floor would cover its props; a renderer on the root (with nothing to draw) makes the art one model.
        if (model.GetComponent<Renderer>() is null) model.AddComponent<MeshRenderer>();
        return model;
    }

    /// <summary>Hides the direct children whose names begin with "Wall" or "Point".</summary>
    public static void HideFixtures(SceneObject model)
    {
        for (int i = 0; i < model.Transform.ChildCount; i++)
        {
            var child = model.Transform.GetChild(i).SceneObject;
            if (child.Name.StartsWith("Wall", StringComparison.Ordinal) || child.Name.StartsWith("Point", StringComparison.Ordinal))
                child.SetActive(false);
        }
    }

    /// <summary>The holder's scale that fits a footprint into the frame: whole pixels per cell.</summary>
    public static void FitWidth(Transform holder, Widget range, int cells)
    {
        int s = range.Width / Math.Max(1, cells);
        holder.LocalScale = new Vector3(s, s, s);
    }

    public static AnimatorController? LoadController(string path) => TemplateAssets.Load(path)?.GetComponent<Animator>()?.Controller;

    /// <summary>Puts the display controller on the model's animator; answers the animator and the controller it had.</summary>
    public static (Animator? Animator, AnimatorController? Original) SwapController(SceneObject model, bool trap)
    {
        var animator = model.GetComponentInChildren<Animator>(includeInactive: true);
        var original = animator?.Controller;
        string path = trap && original is not null ? string.Format(System.Globalization.CultureInfo.InvariantCulture, TrapControllerFormat, original.Name) : RoomController;
        if (animator is not null && LoadController(path) is { } display) animator.Controller = display;
        return (animator, original);
    }

    /// <summary>Gives the model its own controller back (before it goes).</summary>
    public static void RestoreController(Animator? animator, AnimatorController? original)
    {
        if (EngineObject.IsAlive(animator) && original is not null) animator!.Controller = original;
    }

    /// <summary>The model and all below it on the holder's layer, which the interface camera draws.</summary>
    public static void ToHolderLayer(SceneObject model, Transform holder) => UiTools.SetLayer(model, holder.SceneObject.Layer);

    /// <summary>
    /// Forces the most detailed art: the main part ("obj" for a trap, "obj/MainBuilding" otherwise, or a mine's own
    /// "MainBuilding" without "obj") and then "obj/floor".
    /// </summary>
    public static void SetLodLevel(SceneObject model, bool trap, bool mine)
    {
        var obj = model.Transform.Find(Obj);
        var main = obj is not null ? trap ? obj : obj.Find(MainBuilding) : mine ? model.Transform.Find(MainBuilding) : null;
        if (main is null) return;
        ForceFirst(main);
        if (obj?.Find(Floor) is { } floor) ForceFirst(floor);
    }

    static void ForceFirst(Transform part) => part.SceneObject.GetComponentInChildren<LodGroup>(includeInactive: true)?.ForceLevel(0);
}
