using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws the barracks panel over its widgets: which page shows, the resources and the army's cost against its maximum.</summary>
public sealed class BarrackPanelView : Component
{
    [NonSerialized] public UIBarrackPanel? uIBarrackPanel;

    UIBarrackPanel? UI => uIBarrackPanel ??= GetComponent<UIBarrackPanel>();

    public void SetCloseAction(Action? action)
    {
        if (UI?.closeButton is not { } close) return;
        close.OnClick.Clear();
        if (action is not null) close.OnClick.Add(action);
    }

    public void SetTabAction(Action<int>? action)
    {
        if (UI is not { } ui) return;
        ui.trainingTabButton?.OnClick.Clear();
        ui.viewArmyTabButton?.OnClick.Clear();
        if (action is null) return;
        ui.trainingTabButton?.OnClick.Add(() => action(0));
        ui.viewArmyTabButton?.OnClick.Add(() => action(1));
    }

    public void SwitchTab(int index)
    {
        if (index == 0) SetTrainingPage();
        else if (index == 1) SetViewArmyPage();
    }

    public void SetTrainingPage()
    {
        if (UI is not { } ui) return;
        ui.uIViewArmyPage?.SetActive(false);
        ui.viewArmyTabSprite?.SetActive(false);
        ui.uITrainingPage?.SetActive(true);
        ui.trainingTabSprite?.SetActive(true);
    }

    public void SetViewArmyPage()
    {
        if (UI is not { } ui) return;
        ui.uITrainingPage?.SetActive(false);
        ui.trainingTabSprite?.SetActive(false);
        ui.uIViewArmyPage?.SetActive(true);
        ui.viewArmyTabSprite?.SetActive(true);
    }

    public void SetOwnedGoldTween(int value, int maxValue) => UI?.ownedGold.Show(value, maxValue);

    public void SetOwnedSoulTween(int value, int maxValue) => UI?.ownedSoul.Show(value, maxValue);

    public void SetOwnedJewelTween(int value) => UI?.ownedJewel.Show(value);

    /// <summary>The maximum on the panel and on the training page.</summary>
    public void SetMaxCost(int cost)
    {
        string text = "/" + cost.ToString(CultureInfo.InvariantCulture);
        if (UI?.maxBattleCostLabel is { } max) max.Text = text;
        if (UI?.uITrainingPage?.GetComponent<UITrainingPage>()?.maxPreCostLabel is { } pre) pre.Text = text;
    }

    public void SetAllHybridCost(int cost)
    {
        if (UI?.currentBattleCostLabel is { } label) label.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void SetOwnedGold(int value) => UI?.ownedGold.Show(value, UserData.instance.userOwnedResources?.gold?.maxValue ?? 0);

    public void FadeIn(Action? done)
    {
        SceneObject.SetActive(true);
        done?.Invoke();
    }

    public void FadeOut(Action? done) => done?.Invoke();

    public void SetDepthOffset(int offset)
    {
        foreach (var panel in UI?.uIPanelList ?? []) panel.Depth += offset;
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
