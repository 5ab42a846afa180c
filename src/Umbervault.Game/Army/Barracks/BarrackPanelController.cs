using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// Runs the barracks panel: it brings the troop lists up to the server clock before anything shows, puts the
/// training and army pages' controllers on their pages, keeps the resource numbers following every change while
/// it is open, and closes through the action the main view gives it.
/// </summary>
public sealed class BarrackPanelController : Component, IFeatureWindow
{
    public const string Music = "Audios/Effect/bgm002";

    [NonSerialized] public BarrackPanelView? barrackPanelView;
    [NonSerialized] public BarrackPanelModel? barrackPanelModel;
    [NonSerialized] public TrainingPageController? trainingPageController;
    [NonSerialized] public UserData userData = UserData.instance;

    ResourceWatch? resources;

    protected override void OnCreate()
    {
        barrackPanelView = GetComponent<BarrackPanelView>() ?? SceneObject.AddComponent<BarrackPanelView>();
        barrackPanelModel = GetComponent<BarrackPanelModel>() ?? SceneObject.AddComponent<BarrackPanelModel>();
        userData.UpdateTrainingState();
        userData.UpdateUpgradeState();
    }

    public void SetCloseAction(Action close) => Initial(close);

    public void Initial(Action? closeAction) => barrackPanelView?.SetCloseAction(closeAction);

    protected override void OnStart()
    {
        var ui = GetComponent<UIBarrackPanel>();
        if (ui?.uITrainingPage is { } training)
            trainingPageController = training.GetComponent<TrainingPageController>() ?? training.AddComponent<TrainingPageController>();
        if (ui?.uIViewArmyPage is { } army && army.GetComponent<ViewArmyPageController>() is null) army.AddComponent<ViewArmyPageController>();
        barrackPanelView?.SetTabAction(index => barrackPanelView?.SwitchTab(index));
        resources = ResourceWatch.Show(userData.userOwnedResources,
            gold: (value, max) => barrackPanelView?.SetOwnedGoldTween(value, max),
            souls: (value, max) => barrackPanelView?.SetOwnedSoulTween(value, max),
            jewels: value => barrackPanelView?.SetOwnedJewelTween(value));
        barrackPanelView?.SetMaxCost(barrackPanelModel?.GetCurrentMaxCost() ?? 0);
        AudioPlay.Instance.PlayBGM(Music);
    }

    protected override void OnDestroy() => resources?.Dispose();
}
