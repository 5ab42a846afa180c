using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The scouting and battle layer: both clocks, the scouting controls, the opponent and resources, the troop
/// buttons, the destruction view, the target marker, the unit-view button and giving up (button or back key, through a box).
/// </summary>
public partial class DetectAndBattleUIView : BaseComponet
{
    public CountDownTimeUIView? detectCountDownTimeView, fightCountDownTimeView;
    public DetectUIView? detectView;
    public BattleUIView? battleView;
    public DevilUIView? devilView;
    public SceneObject? devilButtonTemplate, hybridButtonTemplate;
    public Grid? gridList;

    /// <summary>Where the troops' line starts: beside the demon's card, or in its place when no demon leads the raid.</summary>
    public Vector3 troopsBesideDemon, troopsAlone;
    public DamageUIView? damageView;
    public Button? giveUpBattleButton;
    public FightTargetView? fightTarget;
    public Button? btnActorView;

    [NonSerialized] public List<FightSoliderItem> tempButtonList = [];

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        giveUpBattleButton?.OnClick.Add(OnGiveUpClick);
        btnActorView?.OnClick.Add(ActorViewClick);
    }

    protected override void OnEnable() => KeepTipsOffTheMines();

    protected override void OnDisable()
    {
        BackKeys.Remove(OnGiveUpClick);
        LetTipsOverTheMines();
    }

    protected override void OnDestroy()
    {
        LetTipsOverTheMines();
        giveUpBattleButton?.OnClick.Remove(OnGiveUpClick);
        btnActorView?.OnClick.Remove(ActorViewClick);
        BackKeys.RemoveAll(OnGiveUpClick);
        BackKeys.RemoveAll(OnGiveUpCancelClick);
    }

    public void UpdateDetectView(BattleModel? bm)
    {
        if (bm is null) return;
        Show(true);
        fightCountDownTimeView?.HideView();
        damageView?.Show(false);
        int cost = BattleModel.GetSearchCost();
        // Written as the battle select panel writes the same fee, so it reads alike on both screens.
        detectView?.SetRematchGold(Amounts.Of(cost), BattleModel.IsSearchCostEnought(cost));
        detectView?.Show(true);
        UpdateInfomationView(bm);
        InitFightButtonItem(bm);
    }

    public void UpdateRevengeDetectView(BattleModel? bm)
    {
        UpdateDetectView(bm);
        detectView?.HideRematchBtn();
    }

    public void UpdateFightingView()
    {
        fightCountDownTimeView?.ShowView();
        damageView?.Show(true);
        giveUpBattleButton?.SceneObject.SetActive(true);
        BackKeys.Push(OnGiveUpClick);
    }

    public void UpdateInfomationView(BattleModel bm) => battleView?.SetInfomation(bm);

    /// <summary>The frame on this button only; none clears every frame.</summary>
    public void SelectActor(FightSoliderItem? item)
    {
        foreach (var button in tempButtonList) button.ShowFrame(false);
        item?.ShowFrame(true);
    }

    public void UpdateAttackCountDownTime(string text) => fightCountDownTimeView?.UpdateTime(text);

    public CountDownTimeUIView? GetDetectCountDownTimeView() => detectCountDownTimeView;

    public CountDownTimeUIView? GetFightCountDownTimeView() => fightCountDownTimeView;

    public void UpdateDamageView(int rate, int starCount) => damageView?.UpdateView(rate, starCount);

    public void ResetDamageLabel() => damageView?.ResetRate();

    public void SetFightTarget(Transform target) => fightTarget?.SetTarget(target);

    public void SetSelectLayout(bool show)
    {
        devilView?.SceneObject.SetActive(show);
        gridList?.SceneObject.SetActive(show);
    }

    public void OnChangeView() => Notify(NormalEventArgs.GetInstance([Action.FightChangeViewClick]));

    public void ActorViewClick() => Notify(NormalEventArgs.GetInstance([Action.FightActorViewClick]));

    public void OnGiveUpClick()
    {
        ShowGiveUpMessageBox();
        BackKeys.Remove(OnGiveUpClick);
    }

    public void ShowGiveUpMessageBox() => GiveUpBox.Show(OnGiveUpConfirmClick, OnGiveUpCancelClick);

    public void OnGiveUpConfirmClick()
    {
        BackKeys.Remove(OnGiveUpCancelClick);
        BackKeys.Remove(OnGiveUpClick);
        Notify(NormalEventArgs.GetInstance([Action.FightGiveUpConfirm]));
    }

    /// <summary>Cancelled: the back key opens the box again.</summary>
    public void OnGiveUpCancelClick()
    {
        BackKeys.Remove(OnGiveUpCancelClick);
        BackKeys.Push(OnGiveUpClick);
    }
}
