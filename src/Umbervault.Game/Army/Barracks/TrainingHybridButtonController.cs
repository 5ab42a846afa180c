/*
 * Joins the two halves of a queue button: the model holds the entry with its table rows, the view
 * draws them. A removal travels from the view to ReduceButtonAction and on to the page's callback,
 * which receives this controller and can read the entry from its model.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>One entry of the training queue; its remove button, tapped or held, takes units out through the page.</summary>
public sealed class TrainingHybridButtonController : Component
{
    [NonSerialized] public TrainingHybridButtonView? view;
    [NonSerialized] public TrainingHybridButtonModel? model;
    [NonSerialized] public Action<TrainingHybridButtonController>? reduceButtonAction;

    protected override void OnCreate()
    {
        view = GetComponent<TrainingHybridButtonView>() ?? SceneObject.AddComponent<TrainingHybridButtonView>();
        model = GetComponent<TrainingHybridButtonModel>() ?? SceneObject.AddComponent<TrainingHybridButtonModel>();
        // The view gets this method, not the page's callback, so a callback set later through
        // Initial is still the one called.
        view.SetReduceButtonAction(ReduceButtonAction);
    }

    public void Initial(UserRespawningHybrid entry, Action<TrainingHybridButtonController>? action)
    {
        model?.SetTrainingHybrid(entry);
        reduceButtonAction = action;
        // Passing the bare entry draws icon and count; cost and countdown need the model, as in
        // RefreshHybrid.
        view?.SetTrainingHybrid(entry);
    }

    public void Initial(ScrollView? scrollView, Action<TrainingHybridButtonController>? action)
    {
        reduceButtonAction = action;
        view?.SetScrollView(scrollView);
    }

    public void RefreshHybrid(UserRespawningHybrid entry)
    {
        if (model is null) return;
        // The model takes the entry first because the view then reads the rows from it.
        model.SetTrainingHybrid(entry);
        view?.SetTrainingHybrid(model);
    }

    public void RefreshCount()
    {
        if (model?.trainingHybrid is { } entry) view?.SetCountLabel(entry.respawningCount);
    }

    public void ReduceButtonAction() => reduceButtonAction?.Invoke(this);
}
