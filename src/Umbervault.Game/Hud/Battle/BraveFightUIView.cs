using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.MessageBox;
using Mv = Umbervault.Game.Core.Events.MvEventArgs.Action;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The invasion's fight layer: the souls gathered, a button per demon skill priced in souls, the throne's health
/// with its stars, the clock, a challenger to watch, and giving up through a box (also the back key).
/// </summary>
public class BraveFightUIView : BaseComponet
{
    public Button? buttonGiveup, btnActorView;
    public Label? labelSoulCount;
    public DamageUIView? damageView;
    public CountDownTimeUIView? fightCountDownTimeView;
    public Grid? gridSkill;
    public SceneObject? skillButtonTemplate;

    [NonSerialized] public List<BraveSkillItem> listSkillButton = [];

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        buttonGiveup?.OnClick.Add(ShowGiveUpMessageBox);
        btnActorView?.OnClick.Add(ActorViewClick);
        damageView?.UpdateDestoryRate(100);
        if (labelSoulCount is not null) labelSoulCount.Text = "0";
    }

    protected override void OnDestroy()
    {
        buttonGiveup?.OnClick.Remove(ShowGiveUpMessageBox);
        btnActorView?.OnClick.Remove(ActorViewClick);
        BackKeys.RemoveAll(ShowGiveUpMessageBox);
        BackKeys.RemoveAll(OnGiveUpCancelClick);
    }

    public void InitSkillList(List<BraveSkillData> skills)
    {
        foreach (var skill in skills)
        {
            if (skillButtonTemplate is null || gridSkill is null) break;
            var copy = ResourceService.CreateSceneObjectByPoolAndChangeName(skillButtonTemplate.Name, skillButtonTemplate, gridSkill.Transform, scaleByDefault: true);
            if (copy?.GetComponent<BraveSkillItem>() is not { } item) continue;
            item.InitData(skill);
            copy.SetActive(true);
            listSkillButton.Add(item);
        }
        gridSkill?.Reposition();
        BackKeys.Push(ShowGiveUpMessageBox);
    }

    public void UpdateSoulCount(int count)
    {
        if (labelSoulCount is not null) labelSoulCount.Text = count.ToString(CultureInfo.InvariantCulture);
        UpdateSoulUse(count);
    }

    public void UpdateSoulUse(int count)
    {
        foreach (var button in listSkillButton) button.UpdateUseView(count);
    }

    public void UpdateBraveCost(BraveSkillData? selectSkill, int soulCount)
    {
        listSkillButton.Find(b => ReferenceEquals(b.braveSkill, selectSkill))?.UpdateBraveCost();
        UpdateSoulUse(soulCount);
    }

    /// <summary>The throne's health left, and its stars as plain sprites.</summary>
    public void UpdateDestoryRate(int rate, int starCount) => damageView?.BraveUpdateView(rate, starCount);

    public void UpdateTime(string value) => fightCountDownTimeView?.UpdateTime(value);

    public void CancelSelectButton()
    {
        foreach (var button in listSkillButton) button.SetSelect(false);
    }

    public void EnableSkillBtns(bool enable)
    {
        foreach (var button in listSkillButton) button.EnableBtn(enable);
    }

    /// <summary>The tutorial's chapter: no giving up and no challenger to watch.</summary>
    public void InTeachState()
    {
        if (buttonGiveup is not null)
        {
            buttonGiveup.Enabled = false;
            // Its red face would still read as pressable: the face goes grey and the words fade.
            foreach (var face in buttonGiveup.GetComponentsInChildren<Sprite>(includeInactive: true)) face.Grey = true;
            foreach (var words in buttonGiveup.GetComponentsInChildren<Label>(includeInactive: true)) words.Alpha = UI.Widgets.UIGrayView.FadedAlpha;
        }
        // The button goes with its caption, which would otherwise stand alone under the view switch.
        FeatureOf(btnActorView)?.SetActive(false);
    }

    /// <summary>The holder of a round button and its caption.</summary>
    public const string FeatureName = "Feature";

    /// <summary>What to show or hide for a round button: its holder with its caption, else the button alone.</summary>
    public static SceneObject? FeatureOf(Button? button) =>
        button?.Transform.Parent is { Name: FeatureName } feature ? feature.SceneObject : button?.SceneObject;

    public Transform? GetGridItemPos(int index) =>
        gridSkill is not null && index >= 0 && index < gridSkill.Transform.ChildCount ? gridSkill.Transform.GetChild(index) : null;

    public Transform? GetLabelSoulTrans() => labelSoulCount?.Transform;

    public void ActorViewClick() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.BraveActorView]));

    public void ShowGiveUpMessageBox()
    {
        GiveUpBox.Show(OnGiveupClick, OnGiveUpCancelClick);
        BackKeys.Remove(ShowGiveUpMessageBox);
    }

    public void OnGiveupClick()
    {
        BackKeys.Remove(OnGiveUpCancelClick);
        BackKeys.Remove(ShowGiveUpMessageBox);
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.FightGiveUpConfirm]));
    }

    public void OnGiveUpCancelClick()
    {
        BackKeys.Remove(OnGiveUpCancelClick);
        BackKeys.Push(ShowGiveUpMessageBox);
    }

    /// <summary>The invasion data's news: souls, the chosen skill, a changed cost.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        // The model is the action and an array of its values.
        if (e is not MvEventArgs { model: [Mv action, ..] } args) return;
        var values = args.model.Length > 1 ? args.model[1] as object?[] : null;
        object? data = values is { Length: > 0 } ? values[0] : null;
        object? more = values is { Length: > 1 } ? values[1] : null;
        switch (action)
        {
            case Mv.ChangeSoul when data is int souls: UpdateSoulCount(souls); break;
            case Mv.SelectSkill:
                foreach (var button in listSkillButton) button.SetSelect(data is BraveSkillData skill && ReferenceEquals(button.braveSkill, skill));
                break;
            case Mv.ChangeCost when more is int count: UpdateBraveCost(data as BraveSkillData, count); break;
        }
    }
}
