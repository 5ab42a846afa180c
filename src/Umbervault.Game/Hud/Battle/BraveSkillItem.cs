using System.Globalization;
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// One demon skill of the challenger invasion: its badge and soul cost, grey with its cost in red while the souls fall short, a frame
/// while chosen, and what it does while held.
/// </summary>
public class BraveSkillItem : BaseComponet
{
    public Sprite? spriteIcon;
    public Label? labelCount;

    /// <summary>The cost as it reads while the souls fall short of it; shown in place of <see cref="labelCount"/>.</summary>
    public Label? labelShortCount;
    public Button? buttonClick;
    public SceneObject? gbSelect;
    public UiEventListener? tipsListenter;

    [NonSerialized] public BraveSkillData? braveSkill;
    [NonSerialized] public readonly StringBuilder tipsBuilder = new();
    [field: NonSerialized] public UIGrayView[] grayViews { get; private set; } = [];

    protected override void OnCreate()
    {
        grayViews = [.. SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: true)];
        foreach (var grey in grayViews) grey.ChangeToGray();
        ShowShort(true);
        AddNotify(HudLinks.MainHandler);
        buttonClick?.OnClick.Add(OnButtonClick);
        ItemService.LoadTip();
        if (tipsListenter is not null) tipsListenter.Tooltip += ShowSkillTips;
    }

    protected override void OnDestroy()
    {
        buttonClick?.OnClick.Remove(OnButtonClick);
        if (tipsListenter is not null) tipsListenter.Tooltip -= ShowSkillTips;
    }

    public void InitData(BraveSkillData skill)
    {
        braveSkill = skill;
        if (spriteIcon is not null) spriteIcon.SpriteName = skill.GetIconName();
        UpdateBraveCost();
    }

    public void UpdateBraveCost()
    {
        if (braveSkill is null) return;
        string cost = braveSkill.GetEnergy().ToString(CultureInfo.InvariantCulture);
        if (labelCount is not null) labelCount.Text = cost;
        if (labelShortCount is not null) labelShortCount.Text = cost;
    }

    void ShowShort(bool tooFew)
    {
        if (labelShortCount is null) return;
        labelShortCount.SceneObject.SetActive(tooFew);
        labelCount?.SceneObject.SetActive(!tooFew);
    }

    /// <summary>Grey while the souls fall short of the cost; the look follows the souls alone.</summary>
    public void UpdateUseView(int soulCount)
    {
        bool tooFew = braveSkill is null || soulCount < braveSkill.GetEnergy();
        foreach (var grey in grayViews)
        {
            if (tooFew) grey.ChangeToGray();
            else grey.ChangeToNormal();
        }
        ShowShort(tooFew);
        UpdateBraveCost();
    }

    public void SetSelect(bool select) => gbSelect?.SetActive(select);

    public void EnableBtn(bool enable)
    {
        if (buttonClick is not null) buttonClick.Enabled = enable;
    }

    /// <summary>A tap on the chosen skill lets go of it; on another, chooses that one. The model's answer moves the frames.</summary>
    public void OnButtonClick()
    {
        bool chosen = gbSelect is { ActiveSelf: true };
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.FightSkillSelect, chosen ? null! : braveSkill!]));
    }

    public void ShowSkillTips(SceneObject? sender, bool show)
    {
        if (braveSkill is null || !show)
        {
            UiTooltip.Hide();
            return;
        }
        var skill = braveSkill.skillData;
        tipsBuilder.Clear();
        tipsBuilder.Append(string.Format(CultureInfo.InvariantCulture, "{0}-{1}", Localization.Get(braveSkill.devilData.GetNameKey()), Localization.Get(skill.GetNameKey())));
        tipsBuilder.Append('\n');
        tipsBuilder.Append(DevilInfoManager.Instance.GetSkillInfoStr(skill.GetDescriptionKey(), skill.GetID(), skill.GetLv()));
        UiTooltip.Show(tipsBuilder.ToString(), SceneObject);
    }
}
