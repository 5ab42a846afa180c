/*
 * Runs the tutorial overlay in a development scene, in one of four shows. Begin stores the parent
 * and the show, then schedules Open, which creates the overlay and starts the steps for that show.
 * Open also schedules itself again, by timer for the film and from a callback for the hatchery and
 * the box, so those shows repeat; the tip is set up once.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Content.Tutorial;

/// <summary>Puts the tutorial overlay up in a development scene and starts the steps that show it off.</summary>
public sealed class TeachStand : Component
{
    public enum Show
    {
        Tip,
        Box,
        Film,
        HatcheryUpgrade,
    }

    [NonSerialized] Transform? parent;
    [NonSerialized] Show show;

    /// <summary>
    /// Both fields are set before the call is scheduled, because Open takes no arguments and reads
    /// them on each run.
    /// </summary>
    public void Begin(Transform uiRoot, Show what)
    {
        parent = uiRoot;
        show = what;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        var overlay = ResourceService.CreateSceneObject(MainGameView.TeachLayerPath, parent, true)?.GetComponent<TeachUIView>();
        // Covers a missing template as well as one without a TeachUIView. Returning here schedules
        // nothing, so the stand stays idle after the error.
        if (overlay is null)
        {
            Log.Error("The tutorial overlay's template is missing");
            return;
        }
        overlay.updateMaskColor(0.25f);
        overlay.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
        if (show == Show.Film)
        {
            // The film plays again whenever it ends.
            overlay.UpdateView(new TeachStoryStep(_ => SceneObject.Destroy(overlay.SceneObject)));
            // The timer starts along with the film and runs one second longer than it, whether or
            // not the step's callback has destroyed the overlay by then.
            Invoke(nameof(Open), OpeningFilm.Seconds + 1);
            return;
        }
        if (show == Show.HatcheryUpgrade)
        {
            // Closing the lesson's window opens it again.
            if (MainGameView.OpenTeachWindow<HatcheryTutorialController, HatcheryController>(MainGameView.HatcheryPath, parent) is var (_, hatchery))
                hatchery.Initial(overlay, _ =>
                {
                    // Both objects go before the next run, since Open creates a new overlay and a
                    // new window each time.
                    SceneObject.Destroy(hatchery.SceneObject);
                    SceneObject.Destroy(overlay.SceneObject);
                    Invoke(nameof(Open), 0.5f);
                }, false);
            return;
        }
        if (show == Show.Tip)
        {
            overlay.UpdateView(new TeachSpeakStep(Game.Text.TeachStoryLordWelcome, TeachUIView.TalkerAvatar.Lord, OverType.AnyTouch));
            overlay.UpdateView(new TeachTouchButtonGetTipStep(NormalEventArgs.Action.OkClick, TeachUIView.ClaimKey) { isCloseSpeaker = false });
            return;
        }
        overlay.UpdateView(new TeachSpeakStep(TeachUIView.QuestKey, TeachUIView.TalkerAvatar.Meido, OverType.AnyTouch));
        overlay.ShowMsg(Localization.Get(Game.Text.TeachSkipQuestion), 2, () => Invoke(nameof(Open), 0.5f));
    }
}
