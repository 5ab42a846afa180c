using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>
/// The troop-sending panel of reinforcement, on the barracks' pages: the troops a member asked for and the kinds
/// that could be sent. A tapped kind is only handed on; nothing is sent.
/// </summary>
public sealed class ReinforcementView : GuildPanel
{
    // The troop page borrows the barracks' two pages, not its panel (no tabs, costs or stores): no holder is set.
    [MayBeEmpty] public UIBarrackPanel? uIBarrackPanel;
    public UIViewArmyPage? uIViewArmyPage;
    public UITrainingPage? uITrainingPage;
    public Button? closeButton;

    /// <summary>The page holding both barracks pages.</summary>
    public SceneObject? troopPage;

    [NonSerialized] public Action? onClose;
    [NonSerialized] public Action<AvailableHybridButtonController>? onSend;

    // In the guild window its screen answers the close and send buttons; on a stand of its own the panel does.
    protected override void Hook() => On(closeButton, Close);

    public void SetReinforceHybrids(List<UserHybrid> list)
    {
        if (uIViewArmyPage is not { battleGrid: { } grid, battleHybridButtonPrefab: { } prefab }) return;
        Clear(grid.Transform);
        foreach (var _ in list)
        {
            var button = SceneObject.Instantiate(prefab.SceneObject);
            button.Transform.SetParent(grid.Transform, worldPositionStays: false);
            button.Transform.LocalPosition = Vector3.Zero;
            button.Transform.LocalRotation = Quaternion.Identity;
            button.Transform.LocalScale = prefab.Transform.LocalScale;
            button.SetActive(true);
            if (button.GetComponent<BattleHybridButtonView>() is null) button.AddComponent<BattleHybridButtonView>();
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
