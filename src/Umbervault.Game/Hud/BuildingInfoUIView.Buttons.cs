using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

// Which buttons the bar shows and how each looks: grey marks what cannot be done now, yet stays tappable.
public partial class BuildingInfoUIView
{
    /// <summary>Shows only the listed buttons, each greyed as the building allows, and the top-level mark when asked.</summary>
    public void UpdateRoomShowBtn(IReadOnlyList<ButtonType>? showBtnArray, BuildingModel bm, bool isCreate, bool isMaxlv)
    {
        foreach (var button in touchRoomShowBtn) button.SceneObject.SetActive(false);
        gbLevelMax?.SetActive(isMaxlv);
        foreach (var type in showBtnArray ?? [])
        {
            if (GetButton(type) is not { } button) continue;
            Refresh(type, bm);
            button.SceneObject.SetActive(true);
        }
        gbGrid?.Reposition();
    }

    void Refresh(ButtonType type, BuildingModel bm)
    {
        switch (type)
        {
            case ButtonType.Button_Upgrade:
                SetGray(listUpdateGray, !bm.IsCanUpLevel());
                break;
            case ButtonType.Button_SpeedUP when listSpeedUpGray is not null:
                SetGray(listSpeedUpGray, HudLinks.SpeedUpItemAmount() < 1);
                break;
            case ButtonType.Button_Unlock when listUnlockGray is not null:
                SetGray(listUnlockGray, !(bm is ResourceModel mine && mine.IsCanUnlock()));
                break;
            case ButtonType.Button_Bu011 when listGuildGray is not null:
                SetGray(listGuildGray, MainGameModel.IsVisit() && string.IsNullOrEmpty(MainGameModel.instance?.visitModel?.GetGuildID()));
                break;
        }
    }

    /// <summary>The building's name and level, and the cost of its upgrade (and a mine's unlock) in red when short.</summary>
    public void UpdateNameLevelView(BuildingModel bm)
    {
        SetText(labelBuildingLv, bm.GetLv().ToString(CultureInfo.InvariantCulture));
        SetText(labelBuildingName, bm.GetName());
        if (spriteUpgradeRes is not null && labelUpgradeRes is not null && redUpgradeRes is not null)
            ShowCost(spriteUpgradeRes, labelUpgradeRes, redUpgradeRes, bm.GetLevelUpResourceIcon(), bm.IsBuildResEnough(), bm.GetLevelUpResourceCount());
        if (bm.IsResourceBuilding() && spriteUnlockRes is not null && labelUnlockRes is not null && redUnlockRes is not null)
            ShowCost(spriteUnlockRes, labelUnlockRes, redUnlockRes, bm.GetUnlockResourceIcon(), bm.IsUnlockResEnough(), bm.GetUnlockResourceCount());
    }

    /// <summary>The figure goes to the label that is shown: the normal one when the player can pay, else the red one.</summary>
    public static void ShowCost(Sprite icon, Label normal, Label red, string iconName, bool enough, int cost)
    {
        icon.SpriteName = iconName;
        string text = Amounts.Of(cost);
        (enough ? normal : red).Text = text;
        CommonService.ResourceIsEnoughEvent(enough, normal, red);
    }

    static void SetGray(UIGrayView[]? sprites, bool gray)
    {
        foreach (var sprite in sprites ?? []) sprite.SetGray(gray);
    }
}
