using System.Globalization;
using System.Text;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Game.Army;

/// <summary>
/// The 3D models of demons and troops that the army's windows stand in their panels: a level row's model name
/// "Family_n" is the template "Role/Family/Family_n".
/// </summary>
public static class ArmyModels
{
    public const string PathFormat = "Role/{0}/{1}";

    public static string PathOf(string model) => PathOf(model, new StringBuilder());

    /// <summary>The template path of a model, built in a buffer that the caller keeps and reuses.</summary>
    public static string PathOf(string model, StringBuilder buffer) =>
        buffer.Clear().AppendFormat(CultureInfo.InvariantCulture, PathFormat, Family(model), model).ToString();

    /// <summary>The part of the model name before its first "_": "De001_2" gives "De001".</summary>
    public static string Family(string model)
    {
        int cut = model.IndexOf('_', StringComparison.Ordinal);
        return cut >= 0 ? model[..cut] : model;
    }

    /// <summary>
    /// A pooled model under the holder at its origin with the template's scale, on the holder's layer, its animator
    /// on normal time and its most detailed art; fitted to the frame's height when one is given. None when the
    /// template is missing.
    /// </summary>
    public static SceneObject? Stand(string model, Transform holder, Widget? frame, bool pooled = true) => StandAt(PathOf(model), holder, frame, pooled);

    /// <summary>
    /// The same from the model's template path. A figure's size is the scale on its template's root, so the copy
    /// keeps that scale where a plain object would be set to one: a hulking troop stays bigger than an imp. A model
    /// not <paramref name="pooled"/> is a plain copy the pool never hears of, for a holder that is destroyed whole.
    /// </summary>
    public static SceneObject? StandAt(string path, Transform holder, Widget? frame, bool pooled = true)
    {
        var pool = PoolManager.Instance;
        var (template, clone) = pooled ? pool?.CreateWithOriginal(path, true) ?? default
            : (pool?.GetOriginalGo(path), pool?.CreateByDefault(pool.GetOriginalGo(path)));
        if (!EngineObject.IsAlive(clone)) return null;
        clone!.Transform.SetParent(holder, worldPositionStays: false);
        clone.Transform.LocalPosition = Vector3.Zero;
        clone.Transform.LocalRotation = Quaternion.Identity;
        clone.Transform.LocalScale = template?.Transform.LocalScale ?? Vector3.One;
        foreach (var animator in clone.GetComponentsInChildren<Animator>(includeInactive: true)) animator.UpdateMode = AnimatorUpdateMode.Normal;
        foreach (var lod in clone.GetComponentsInChildren<LodGroup>(includeInactive: true)) lod.ForceLevel(0);
        UiTools.SetLayer(clone, holder.SceneObject.Layer);
        if (frame is not null) Fit(holder, frame);
        return clone;
    }

    /// <summary>Scales the holder so the figure standing in it (its first child) is as tall as the frame.</summary>
    public static void Fit(Transform holder, Widget frame)
    {
        if (holder.ChildCount == 0 || Bounds(holder.GetChild(0).SceneObject) is not { } bounds || bounds.Size.Y <= 0) return;
        holder.LocalScale *= ZEMPUtility.GetModelScale(new ModelScaleData(new WidgetFrame(frame), bounds));
    }

    /// <summary>
    /// Scales the holder so the figure standing in it (its first child) is as tall as the frame is on screen, wherever
    /// the frame stands: a stage high in a window, not only one across the screen's middle.
    /// </summary>
    public static void Fill(Transform holder, Widget frame)
    {
        if (holder.ChildCount == 0 || Bounds(holder.GetChild(0).SceneObject) is not { } bounds || bounds.Size.Y <= 0) return;
        var corners = frame.WorldCorners;
        float height = MathF.Abs(corners[1].Y - corners[0].Y);
        if (height > 0) holder.LocalScale *= height / bounds.Size.Y;
    }

    /// <summary>Takes every model off the holder and back to its pool.</summary>
    public static void Clear(Transform? holder)
    {
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--) PoolManager.Instance?.Delete(holder.GetChild(i).SceneObject);
    }

    /// <summary>The whole figure: the art is jointed pieces, each with a mesh of its own.</summary>
    static Bounds? Bounds(SceneObject model)
    {
        Bounds? all = null;
        foreach (var piece in model.GetComponentsInChildren<Renderer>(includeInactive: true))
            all = all is { } so ? so.Encapsulate(piece.Bounds) : piece.Bounds;
        return all;
    }
}
