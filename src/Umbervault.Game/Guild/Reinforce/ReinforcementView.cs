using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>
/// The troop-sending panel of reinforcement, on the barracks' pages: the troops a member asked for and the kinds
/// that could be sent. A tapped kind is only handed on; nothing is sent.
/// </summary>
public sealed class ReinforcementView : GuildPanel
{
    /// <summary>The barracks panel's widgets over the troop page: its tabs, pages, costs and the player's stores.</summary>
    public UIBarrackPanel? uIBarrackPanel;
    public UIViewArmyPage? uIViewArmyPage;
    public UITrainingPage? uITrainingPage;
    public Button? closeButton;

    /// <summary>The page holding both barracks pages.</summary>
    public SceneObject? troopPage;

    [NonSerialized] public Action? onClose;
    [NonSerialized] public Action<AvailableHybridButtonController>? onSend;

    [NonSerialized] ResourceWatch? owned;

    // In the guild window its screen answers the close and send buttons; on a stand of its own the panel does.
    protected override void Hook() => On(closeButton, Close);

    /// <summary>The stores over the troop page show the player's gold, souls and jewels, and follow them while the page stands.</summary>
    public void ShowOwned()
    {
        owned?.Dispose();
        var ui = uIBarrackPanel;
        owned = ResourceWatch.Show(UserData.instance.userOwnedResources,
            gold: (value, max) => Store(ui?.ownedGoldTweenValue, ui?.ownedGoldTweenSlider, value, max),
            souls: (value, max) => Store(ui?.ownedSoulTweenValue, ui?.ownedSoulTweenSlider, value, max),
            jewels: value => OwnedTween.Count(ui?.ownedJewelTweenValue, value));
    }

    static void Store(TweenValue? number, TweenSlider? bar, int value, int max)
    {
        OwnedTween.Count(number, value);
        OwnedTween.Fill(bar, value, max);
    }

    protected override void OnDestroy()
    {
        owned?.Dispose();
        owned = null;
        base.OnDestroy();
    }

    public void SetReinforceHybrids(List<UserHybrid> list)
    {
        if (uIViewArmyPage is not { battleGrid: { } grid, battleHybridButtonPrefab: { } prefab }) return;
        Clear(grid.Transform);
        foreach (var entry in list)
        {
            var button = SceneObject.Instantiate(prefab.SceneObject);
            button.Transform.SetParent(grid.Transform, worldPositionStays: false);
            button.Transform.LocalPosition = Vector3.Zero;
            button.Transform.LocalRotation = Quaternion.Identity;
            button.Transform.LocalScale = prefab.Transform.LocalScale;
            button.SetActive(true);
            // Each card shows the kind asked for and how many, not the pattern's own picture for every kind.
            (button.GetComponent<BattleHybridButtonView>() ?? button.AddComponent<BattleHybridButtonView>()).SetHybrid(entry);
        }
        grid.Reposition();
    }

    public void SetAvailableHybrids(List<HybridSetting> hybrids)
    {
        if (uITrainingPage?.availableHybridGrid is not { } grid || TemplateAssets.Load(TrainingPageView.AvailablePrefabPath) is not { } prefab) return;
        Clear(grid.Transform);
        foreach (var hybrid in hybrids)
        {
            var button = UiTools.AddChild(grid.SceneObject, prefab);
            var controller = button.GetComponent<AvailableHybridButtonController>() ?? button.AddComponent<AvailableHybridButtonController>();
            controller.Initial(hybrid, AddReinforceMenthybrids, null);
        }
        grid.Reposition();
    }

    public void AddReinforceMenthybrids(AvailableHybridButtonController button)
    {
        if (window is not null) Raise(GuildEventArgs.Action.SendReinforcementClick, button);
        else onSend?.Invoke(button);
    }

    // What a request costs and holds is not known to the client yet: these show nothing.
    public void SetReinforcementData(object? data) { }

    public void SetCurrentCost(int cost) { }

    public void SetMaxCist(int cost) { }

    public void SetReinforcementCost(int cost) { }

    // The template's close button serves the request list too; only the page shown speaks for it.
    bool Shown => troopPage is null || troopPage.ActiveSelf;

    public void Close()
    {
        if (window is null) onClose?.Invoke();
        else if (Shown) Raise(GuildEventArgs.Action.ReturnClick);
    }

    static void Clear(Transform grid)
    {
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
    }
}
