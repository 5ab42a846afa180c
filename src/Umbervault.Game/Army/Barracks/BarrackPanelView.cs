using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;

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

    /// <summary>Gold counts and its bar fills from where the last change was heading to the new amount.</summary>
    public void SetOwnedGoldTween(int value, int maxValue)
    {
        OwnedTween.Count(UI?.ownedGoldTweenValue, value);
        OwnedTween.Fill(UI?.ownedGoldTweenSlider, value, maxValue);
    }

    public void SetOwnedSoulTween(int value, int maxValue)
    {
        OwnedTween.Count(UI?.ownedSoulTweenValue, value);
        OwnedTween.Fill(UI?.ownedSoulTweenSlider, value, maxValue);
    }

    public void SetOwnedJewelTween(int value) => OwnedTween.Count(UI?.ownedJewelTweenValue, value);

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

    /// <summary>Gold at once, with no count: the number and the bar against the player's gold maximum.</summary>
    public void SetOwnedGold(int value)
    {
        if (UI is not { } ui) return;
        if (ui.ownedGoldLabel is { } label) label.Text = Amounts.Of(value);
        int max = UserData.instance.userOwnedResources?.gold?.maxValue ?? 0;
        if (ui.ownedGoldBar is { } bar) bar.Value = max > 0 ? Math.Clamp(value / (float)max, 0f, 1f) : 0f;
    }

    /// <summary>The panel fades up from clear; <paramref name="done"/> runs once it is whole.</summary>
    public void FadeIn(Action? done)
    {
        SceneObject.SetActive(true);
        Fade(forward: true, done);
    }

    /// <summary>The panel fades away; <paramref name="done"/> runs once it is clear.</summary>
    public void FadeOut(Action? done) => Fade(forward: false, done);

    void Fade(bool forward, Action? done)
    {
        if (UI?.tweenAlpha is not { } fade)
        {
            done?.Invoke();
            return;
        }
        fade.OnFinished.Clear();
        if (done is not null) fade.AddOnFinished(done);
        // A panel that never faded in stands whole, so its fade out starts from whole.
        if (!forward && fade.TweenFactor <= 0f) fade.TweenFactor = 1f;
        fade.Play(forward);
    }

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
