using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud;

/// <summary>
/// The deployment button of a troop kind: its icon, the deployments left, the kind's health as a fill, a selection
/// frame, and a grey look once every unit of the kind is dead. A tap selects the kind; the flow places it. The
/// result and replay screens use the same button to show troops, without a card behind it.
/// </summary>
public class FightSoliderItem : BaseComponet
{
    [NonSerialized] public HybridFightData? hybird;

    public Button? button;
    public Label? labelCount;
    public SceneObject? gbSelect;
    public Sprite? spriteIcon;
    public Sprite? spriteHp;
    [field: NonSerialized] public UIGrayView[] grayViews { get; private set; } = [];

    protected override void OnCreate()
    {
        button?.OnClick.Add(OnButtonClick);
        grayViews = [.. SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: false)];
        AddNotify(HudLinks.MainHandler);
    }

    protected override void OnDestroy()
    {
        button?.OnClick.Remove(OnButtonClick);
        if (hybird is not null) hybird.onHpChange -= UpdateHpRate;
    }

    public void SetHybirdFightData(HybridFightData card)
    {
        if (hybird is not null) hybird.onHpChange -= UpdateHpRate;
        hybird = card;
        card.onHpChange += UpdateHpRate;
        card.CalculateHpRate(0);
        string icon = card.GetIconName();
        if (string.IsNullOrEmpty(icon))
        {
            Log.Warning("魔兵資料有問題");
            return;
        }
        SetIcon(icon);
        UpdateCountView();
    }

    public virtual void SetDevilFightData(BattleModel bm, DevilFightData devil) { }

    public virtual bool IsDevil() => false;

    /// <summary>The kind's table id, 0 when no card is bound.</summary>
    public virtual long GetID() => hybird?.GetID() ?? 0;

    /// <summary>Takes a deployment from the card, refreshing the count; false when none is left or no card is bound.</summary>
    public virtual bool Put()
    {
        bool put = hybird?.Put() ?? false;
        UpdateCountView();
        return put;
    }

    public virtual int GetPutCount() => hybird?.putCount ?? 0;

    public virtual int GetRemainPutCount() => hybird?.GetRemainPutCount() ?? 0;

    /// <summary>The deployments left that the label shows; -1 while it shows another number (a result's count spent).</summary>
    int shownLeft = -1;

    public void UpdateCountView()
    {
        int left = GetRemainPutCount();
        ShowCount(left.ToString(CultureInfo.InvariantCulture));
        shownLeft = left;
    }

    public void UpdateCountView(string value)
    {
        ShowCount(value);
        shownLeft = -1;
    }

    void ShowCount(string value)
    {
        if (labelCount is not null) labelCount.Text = value;
    }

    /// <summary>
    /// The kind's health left; at 0 the button greys for the rest of the battle. The count is checked with it, so a
    /// deployment taken from the kind by any other hand than this button still counts down here,
    /// and a spent card reads 0.
    /// </summary>
    public void UpdateHpRate(float rate)
    {
        if (shownLeft >= 0 && GetRemainPutCount() != shownLeft) UpdateCountView();
        if (spriteHp is null) return;
        spriteHp.FillAmount = HudTweens.Share(rate);
        if (rate > 0) return;
        foreach (var grey in grayViews) grey.ChangeToGray();
    }

    public void ShowFrame(bool show) => gbSelect?.SetActive(show);

    public void OnButtonClick() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.FightSelectPutMonster, this]));

    /// <summary>A demon of a report: its icon only.</summary>
    public void SetDevil(UserDevil devil) => SetIcon(StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level)?.iconName);

    /// <summary>A troop kind of a report: its icon and how many went in.</summary>
    public void SetHybrid(UserHybrid hybrid)
    {
        SetIcon(StaticTableData.instance.GetHybridLevelSetting(hybrid.hybridId, hybrid.level)?.iconName);
        UpdateCountView(hybrid.count.ToString(CultureInfo.InvariantCulture));
    }

    protected void SetIcon(string? icon)
    {
        if (spriteIcon is not null && !string.IsNullOrEmpty(icon)) spriteIcon.SpriteName = icon;
    }
}
