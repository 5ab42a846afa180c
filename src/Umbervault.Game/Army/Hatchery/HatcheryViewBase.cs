using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.UI;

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
    /// <summary>Builds the shown model's template path, reused for every model.</summary>
    [NonSerialized] public readonly System.Text.StringBuilder stringBuilder = new();
    [NonSerialized] public readonly string[] aniTrigger = ["Hoo", "Lazy"];
    [NonSerialized] public int triggerID;

    /// <summary>The model's particle effects, collected the first time they are hidden or shown; a new model forgets them.</summary>
    [NonSerialized] public Engine.Rendering.ParticleSystem[]? demonParticles;

    /// <summary>Whether the view's model is to be seen: kept for a model that stands only after it was asked.</summary>
    [NonSerialized] bool modelShown = true;

    /// <summary>
    /// Shows the model in the holder, once the wait overlay has faded in, and shows the view with it; a holder that
    /// already has one keeps it.
    /// </summary>
    public void LoadDemoPrefab(string model, Transform? holder, Widget? frame)
    {
        ani = null;
        modelShown = true;
        if (holder is null) return;
        if (holder.ChildCount > 0)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, HoldingWarning, holder.ChildCount));
            return;
        }
        if (NetworkLoading.instance is { view.tweenAlpha: not null } overlay) overlay.Show(true, () => Stand(model, holder, frame, overlay));
        else Stand(model, holder, frame, null);
    }

    void Stand(string model, Transform holder, Widget? frame, NetworkLoading? overlay)
    {
        overlay?.Show(false);
        // The view may have gone, or been given another model, while the overlay came up.
        if (IsDestroyed || holder.IsDestroyed || holder.ChildCount > 0) return;
        devilGo = ArmyModels.StandAt(ArmyModels.PathOf(model, stringBuilder), holder, null);
        if (devilGo is not null && frame is not null) SetDevilTransScale(holder, frame);
        demonParticles = null;
        devilGo?.SetActive(modelShown);
        if (CachedObject is { ActiveInHierarchy: false }) Show(true);
    }

    /// <summary>Fits the holder's scale so the model standing in it is as tall as the frame.</summary>
    public void SetDevilTransScale(Transform holder, Widget frame) => ArmyModels.Fit(holder, frame);

    public void DevilClick()
    {
        ani ??= devilGo?.GetComponentInChildren<Animator>(includeInactive: true);
        if (ani is null) return;
        ani.SetTrigger(aniTrigger[triggerID]);
        triggerID = (triggerID + 1) % aniTrigger.Length;
    }

    /// <summary>Destroys the model under the holder at once, and forgets its particle effects.</summary>
    protected void DestroyModels(Transform? holder)
    {
        demonParticles = null;
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(holder.GetChild(i).SceneObject);
    }

    /// <summary>Shows or hides the particle effects under the holder.</summary>
    protected void SetParticles(Transform? holder, bool active)
    {
        if (holder is null) return;
        demonParticles ??= [.. holder.SceneObject.GetComponentsInChildren<Engine.Rendering.ParticleSystem>(includeInactive: true)];
        foreach (var particles in demonParticles)
            if (!particles.IsDestroyed) particles.SceneObject.SetActive(active);
    }

    /// <summary>Shows or hides the model under the holder, and one that stands there later.</summary>
    protected void SetChildrenActive(Transform? holder, bool active)
    {
        modelShown = active;
        if (holder is null) return;
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SceneObject.SetActive(active);
    }
}
