using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The base of the hatchery's views that show a demon: it stands the demon's model in a holder, fitted to a frame,
/// and a tap on it plays "Hoo" and "Lazy" in turn.
/// </summary>
public class HatcheryViewBase : BaseComponet
{
    public const string HoldingWarning = "Load Devil 3D Model Already has ,Count : {0}";

    [NonSerialized] public Animator? ani;
    [NonSerialized] public SceneObject? devilGo;
    [NonSerialized] public readonly string[] aniTrigger = ["Hoo", "Lazy"];
    [NonSerialized] public int triggerID;

    /// <summary>Shows the model in the holder; a holder that already has one keeps it.</summary>
    public void LoadDemoPrefab(string model, Transform? holder, Widget? frame)
    {
        ani = null;
        if (holder is null) return;
        if (holder.ChildCount > 0)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, HoldingWarning, holder.ChildCount));
            return;
        }
        devilGo = ArmyModels.Stand(model, holder, frame);
        if (CachedObject is { ActiveInHierarchy: false }) Show(true);
    }

    public void DevilClick()
    {
        ani ??= devilGo?.GetComponentInChildren<Animator>(includeInactive: true);
        if (ani is null) return;
        ani.SetTrigger(aniTrigger[triggerID]);
        triggerID = (triggerID + 1) % aniTrigger.Length;
    }

    /// <summary>Destroys the model under the holder at once.</summary>
    protected static void DestroyModels(Transform? holder)
    {
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(holder.GetChild(i).SceneObject);
    }

    /// <summary>Shows or hides the particle effects under the holder.</summary>
    protected static void SetParticles(Transform? holder, bool active)
    {
        if (holder is null) return;
        foreach (var particles in holder.SceneObject.GetComponentsInChildren<Engine.Rendering.ParticleSystem>(includeInactive: true))
            particles.SceneObject.SetActive(active);
    }

    protected static void SetChildrenActive(Transform? holder, bool active)
    {
        if (holder is null) return;
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SceneObject.SetActive(active);
    }
}
