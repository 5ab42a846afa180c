using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Services;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Hud.Battle;

/// <summary>The scouting controls: search again for a fee, or retreat before the battle starts (also the back key).</summary>
public class DetectUIView : BaseComponet
{
    public Button? buttonRematch, buttonRetreat;

    /// <summary>A second way out before the battle, for a screen that offers one beside the retreat (ours has the retreat only).</summary>
    [MayBeEmpty] public Button? buttonBack;

    /// <summary>The search-again button with its fee under it, which goes with it.</summary>
    public SceneObject? rematch;
    public Label? searchOpponentCostLabel, redSearchOpponentCostLabel;

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        buttonRematch?.OnClick.Add(OnClickRematch);
        buttonRetreat?.OnClick.Add(OnClickRetreat);
        buttonBack?.OnClick.Add(OnClickRetreat);
    }

    // The retreat is on the back key while the controls show: a guild war hides them and must not retreat by it.
    protected override void OnEnable() => BackKeys.PushOnce(OnClickRetreat);

    protected override void OnDisable() => BackKeys.RemoveAll(OnClickRetreat);

    protected override void OnDestroy()
    {
        buttonRematch?.OnClick.Remove(OnClickRematch);
        buttonRetreat?.OnClick.Remove(OnClickRetreat);
        buttonBack?.OnClick.Remove(OnClickRetreat);
        BackKeys.RemoveAll(OnClickRetreat);
    }

    /// <summary>Raised even when the fee is red: the flow decides.</summary>
    public void OnClickRematch() => Notify(NormalEventArgs.GetInstance([Action.FightRematchClick]));

    public void OnClickRetreat()
    {
        Notify(NormalEventArgs.GetInstance([Action.FightRetreatConfirm]));
        BackKeys.Remove(OnClickRetreat);
    }

    public void SetRematchGold(string value, bool resourceEnough)
    {
        if (searchOpponentCostLabel is null || redSearchOpponentCostLabel is null) return;
        CommonService.ResourceIsEnoughEvent(resourceEnough, searchOpponentCostLabel, redSearchOpponentCostLabel);
        searchOpponentCostLabel.Text = value;
        redSearchOpponentCostLabel.Text = value;
    }

    /// <summary>No searching again here: the button goes, and its fee with it.</summary>
    public void HideRematchBtn() => rematch?.SetActive(false);

    /// <summary>The battle has started: the retreat is gone from the back key and the controls from the screen.</summary>
    public void HideView()
    {
        BackKeys.Remove(OnClickRetreat);
        Show(false);
    }
}
