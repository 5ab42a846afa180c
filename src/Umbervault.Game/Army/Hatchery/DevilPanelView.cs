/*
 * Keeps the widgets of one demon panel in step with the DevilPanelData last given to UpdateView,
 * which the price, button and death-mark code reads back from devilData. State arrives in separate
 * steps: UpdateView for name, picture and price, UpdateData for the level, UpdateLabelStatus and
 * SetButton for a panel status, CheckStatus for the timer. Widgets may be missing, so a null one
 * is skipped. Clicks run the actions handed in through the setter methods. While enabled, the view
 * also follows the soul stock and redraws the price on each change.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// Draws one demon panel: head picture, level, what the demon is doing with its timer, and the buttons its status
/// allows. The cost label turns red as soon as the player's souls drop below the price.
/// </summary>
public sealed class DevilPanelView : BaseComponet
{
    public const string LevelText = "40001", InSummonText = "230000", InUpgradeText = "50411", InGarrisonText = "50382";

    /// <summary>
    /// Null until the first UpdateView; until then setSoulBtnCostLabel returns without touching the
    /// labels and the upgrade button counts as not ready.
    /// </summary>
    [NonSerialized] public DevilPanelData? devilData;
    public Label? nameLabel, statusLocalize, statusTime, levelLabel, summonCostLabel, redSummonCostLabel;

    /// <summary>The demon's description under its picture.</summary>
    public Label? descriptionLabel;
    public ProgressBar? statusProgress;
    public Sprite? headSprite, costBtnIcon;
    public Button? infoButton, soulCostButton, upgradeButton, instantButton, speedUpButton, garrsionButton, maxGarrsionButton;
    public Engine.Scene.SceneObject? deathGo, deathBuffGo, maxLvGO;
    public UIGrayView? frontGrayView;
    [NonSerialized] public UIGrayView? headGrayView, upgradeBtnGrayView, speedUpBtnGrayView;

    /// <summary>
    /// Held in a field so that OnDisable takes off the very delegate that OnEnable added; a fresh
    /// lambda would not match it and the handler would stay attached.
    /// </summary>
    Action<int, int>? soulsChanged;

    protected override void OnCreate()
    {
        // Uses the gray view already on the head picture and adds one only where there is none.
        headGrayView = headSprite?.SceneObject.GetComponent<UIGrayView>() ?? headSprite?.SceneObject.AddComponent<UIGrayView>();
        upgradeBtnGrayView = Gray(upgradeButton);
        speedUpBtnGrayView = Gray(speedUpButton);
    }

    /// <summary>
    /// Searches inactive objects too, since a button hidden at creation would otherwise give no
    /// gray view.
    /// </summary>
    static UIGrayView? Gray(Button? button) => button?.SceneObject.GetComponentInChildren<UIGrayView>(includeInactive: true);

    protected override void OnEnable()
    {
        soulsChanged = (_, _) => setSoulBtnCostLabel();
        if (UserData.instance.userOwnedResources?.souls is { } souls) souls.valueChangeEventWithMaxValue += soulsChanged;
    }

    protected override void OnDisable()
    {
        if (UserData.instance.userOwnedResources?.souls is { } souls) souls.valueChangeEventWithMaxValue -= soulsChanged;
    }

    protected override void OnStart() => SetSpeedUpBtn();

    public void UpdateView(DevilPanelData data)
    {
        devilData = data;
        if (nameLabel is not null) nameLabel.Text = data.GetName();
        if (descriptionLabel is not null) descriptionLabel.Text = data.GetDescription();
        if (data.devilLevelSetting?.prefab is { } model && headSprite is not null) headSprite.SpriteName = HeadSprite(model);
        if (costBtnIcon is not null)
            costBtnIcon.SpriteName = Constants.UISpriteName.GetResourceSpriteName(data.isNotSummonedYet ? data.GetSummonResourceType : data.GetUpgradeResourceType);
        setSoulBtnCostLabel();
    }

    /// <summary>"De001_1" shows the head "De001_Bd_1".</summary>
    public static string HeadSprite(string model)
    {
        // Only the parts before the first and after the last underscore survive: "De001_a_2" has
        // them at 5 and 7 and gives "De001_Bd_2". A name with no underscore, such as "De001",
        // gives "De001_Bd_" with no number.
        int first = model.IndexOf('_', StringComparison.Ordinal), last = model.LastIndexOf('_');
        return first < 0 ? model + "_Bd_" : model[..first] + "_Bd_" + model[(last + 1)..];
    }

    public void UpdateData(UserDevil? record, Protocol.Tables.Units.DevilLevelSetting? row)
    {
        if (levelLabel is null) return;
        // A demon still being summoned has a record at level 0, so its level is hidden here just
        // like that of a demon without a record.
        bool shown = record is { level: > 0 };
        levelLabel.SceneObject.SetActive(shown);
        if (shown) levelLabel.Text = Localization.Get(LevelText) + record!.level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Call it after UpdateData: for a summon in progress it shows the level label again, which
    /// UpdateData hides at level 0.
    /// </summary>
    public void UpdateLabelStatus(DevilPanelStatus status)
    {
        string? text = status switch
        {
            DevilPanelStatus.In_Summon => InSummonText,
            DevilPanelStatus.In_Upgrade => InUpgradeText,
            DevilPanelStatus.In_Garrison => InGarrisonText,
            _ => null,
        };
        statusLocalize?.SceneObject.SetActive(text is not null);
        if (text is not null && statusLocalize is not null) statusLocalize.Text = Localization.Get(text);
        // Only a revival shows the timer and bar on the panel itself; CheckStatus fills them but
        // does not make them visible.
        bool timed = status is DevilPanelStatus.In_Revival;
        statusTime?.SceneObject.SetActive(timed);
        statusProgress?.SceneObject.SetActive(timed);
        if (status == DevilPanelStatus.In_Summon && levelLabel is not null)
        {
            // The record still says 0 during a summon, so the level the demon will have is written
            // as a fixed 1.
            levelLabel.SceneObject.SetActive(true);
            levelLabel.Text = Localization.Get(LevelText) + "1";
        }
        // The head is grey for a demon not yet summoned and for a dead one, but the front is grey
        // only before the summon.
        bool greyHead = status is DevilPanelStatus.Summon or DevilPanelStatus.In_Revival;
        if (greyHead) headGrayView?.ChangeToGray(); else headGrayView?.ChangeToNormal();
        if (status == DevilPanelStatus.Summon) frontGrayView?.ChangeToGray(); else frontGrayView?.ChangeToNormal();
        deathGo?.SetActive(status == DevilPanelStatus.In_Revival);
        // The buff mark needs both a revival status and a buff on the record, so without data it
        // stays hidden.
        deathBuffGo?.SetActive(status == DevilPanelStatus.In_Revival && devilData?.userDevilData is { buffId: not 0 });
    }

    public void SetBtnsHide()
    {
        // The info button is left out, so it keeps its state whatever the status is.
        foreach (var button in (Button?[])[soulCostButton, upgradeButton, garrsionButton, maxGarrsionButton, speedUpButton, instantButton])
            button?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Hides the six action buttons first and then shows those of the status, so nothing from the
    /// previous status remains. A status without a case, such as In_Summon or In_Garrison, leaves
    /// all six hidden.
    /// </summary>
    public void SetButton(DevilPanelStatus status)
    {
        SetBtnsHide();
        switch (status)
        {
            // One button pays for both the summon and the revival; setSoulBtnCostLabel puts the
            // matching price on it.
            case DevilPanelStatus.Summon or DevilPanelStatus.In_Revival:
                soulCostButton?.SceneObject.SetActive(true);
                break;
            case DevilPanelStatus.Upgrade:
                upgradeButton?.SceneObject.SetActive(true);
                garrsionButton?.SceneObject.SetActive(true);
                // Grey does not hide the button: a click on it still reaches SetUpgradeClick,
                // which then explains why the upgrade is not possible.
                if (devilData?.canLevelUp == true) upgradeBtnGrayView?.ChangeToNormal(); else upgradeBtnGrayView?.ChangeToGray();
                break;
            case DevilPanelStatus.MaxLevel:
                maxGarrsionButton?.SceneObject.SetActive(true);
                break;
        }
        setSoulBtnCostLabel();
    }

    public void SetDevilLvStatus(DevilLvStatus lvStatus)
    {
        // The maximum mark takes the place of the level number. Other states do not show the
        // number again here; UpdateData does that.
        if (lvStatus == DevilLvStatus.MaxLevel) levelLabel?.SceneObject.SetActive(false);
        maxLvGO?.SetActive(lvStatus == DevilLvStatus.MaxLevel);
    }

    public void CheckStatus(string time, float progress)
    {
        if (statusTime is not null) statusTime.Text = time;
        // The bar runs opposite to the progress passed in: 0.25 fills it to 0.75.
        if (statusProgress is not null) statusProgress.Value = 1 - progress;
    }

    /// <summary>
    /// Runs from UpdateView, from SetButton and on soul changes, so the price and its colour follow
    /// the demon's state as well as the stock.
    /// </summary>
    public void setSoulBtnCostLabel()
    {
        if (devilData is not { } data || summonCostLabel is null || redSummonCostLabel is null) return;
        int cost;
        bool enough;
        // Death is tested first, because a dead demon has a record too and would otherwise be
        // priced as an upgrade. No record at all means the price of a summon.
        if (data.userDevilData is { status: DevilStatus.DEAD })
        {
            cost = data.devilLevelSetting?.revivalSoul ?? 0;
            enough = data.revivalResourceEnough();
        }
        else if (data.userDevilData is not null)
        {
            cost = data.devilLevelSetting?.upgradeResource ?? 0;
            enough = data.upgradeResourceEnough(cost);
        }
        else
        {
            cost = data.devilSetting?.SummonResourceValue ?? 0;
            enough = data.summonResourceEnough();
        }
        summonCostLabel.Text = redSummonCostLabel.Text = Amounts.Of(cost);
        CommonService.ResourceIsEnoughEvent(enough, summonCostLabel, redSummonCostLabel);
    }

    public void SetSpeedUpBtn()
    {
        if (SpeedUpItems.Amount() < 1) speedUpBtnGrayView?.ChangeToGray();
    }

    /// <summary>
    /// Whether the upgrade is allowed is tested at the click, not at binding, so one binding stays
    /// right while devilData changes.
    /// </summary>
    public void SetUpgradeClick(Action action) => Bind(upgradeButton, () =>
    {
        if (devilData?.canLevelUp == true) action();
        else MessageService.ShowTip(devilData?.levelUpContent ?? "");
    });

    public void SetGarrisonAction(Action action)
    {
        Bind(garrsionButton, action);
        Bind(maxGarrsionButton, action);
    }

    public void SetInfoClick(Action action) => Bind(infoButton, action);

    /// <summary>
    /// The same button also stands for the revival, so the action has to tell the two cases apart
    /// itself.
    /// </summary>
    public void SetSummonAction(Action action) => Bind(soulCostButton, action);

    public void SetSpeedUpAction(Action action) => Bind(speedUpButton, action);

    public void SetInstantAction(Action action) => Bind(instantButton, action);

    public void ClearInfoBtnEvent() => infoButton?.OnClick.Clear();

    static void Bind(Button? button, Action action)
    {
        if (button is null) return;
        // Clearing first leaves one action per button; binding a panel again would otherwise run
        // the old action as well.
        button.OnClick.Clear();
        button.OnClick.Add(action);
    }
}
