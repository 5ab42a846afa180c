using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

/// <summary>
/// The bar of the selected building: its name and level, the action buttons that apply to it (in the grid's own
/// order), the upgrade or unlock cost in red when the player is short, and the jewel price of finishing a build.
/// A tap raises the button's name to the flow, which decides.
/// </summary>
public partial class BuildingInfoUIView : BaseComponet
{
    public Label? labelBuildingLv;
    public Label? labelBuildingName;

    /// <summary>The top-level mark; optional.</summary>
    public SceneObject? gbLevelMax;

    public Grid? gbGrid;
    public Sprite? spriteUpgradeRes;
    public Label? labelUpgradeRes;
    public Label? redUpgradeRes;
    public Sprite? spriteUnlockRes;
    public Label? labelUnlockRes;
    public Label? redUnlockRes;
    public Label? labelInstantJewel;
    public Label? redInstantLabel;

    [field: NonSerialized] public List<Button> touchRoomShowBtn { get; private set; } = [];
    [field: NonSerialized] public UIGrayView[]? listUpdateGray { get; private set; }
    [field: NonSerialized] public UIGrayView[]? listUnlockGray { get; private set; }
    [field: NonSerialized] public UIGrayView[]? listSpeedUpGray { get; private set; }
    [field: NonSerialized] public UIGrayView[]? listGuildGray { get; private set; }

    protected override void OnCreate()
    {
        touchRoomShowBtn = gbGrid is null ? [] : [.. gbGrid.SceneObject.GetComponentsInChildren<Button>(includeInactive: true)];
        foreach (var button in touchRoomShowBtn) button.OnClick.Add(OnButtonClick);
        listUpdateGray = GreyOf(ButtonType.Button_Upgrade);
        listUnlockGray = GreyOf(ButtonType.Button_Unlock);
        listSpeedUpGray = GreyOf(ButtonType.Button_SpeedUP);
        listGuildGray = GreyOf(ButtonType.Button_Bu011);
        AddNotify(HudLinks.MainHandler);
    }

    protected override void OnDestroy()
    {
        foreach (var button in touchRoomShowBtn) button.OnClick.Remove(OnButtonClick);
    }

    /// <summary>The collected button named after the type, or none.</summary>
    public Button? GetButton(ButtonType type)
    {
        string name = type.ToString();
        return touchRoomShowBtn.Find(b => b.SceneObject.Name == name);
    }

    /// <summary>Both labels show the price; the red one when the player's jewels fall short.</summary>
    public void SetInstantJewelLabel(int value)
    {
        string text = Amounts.Of(value);
        SetText(labelInstantJewel, text);
        SetText(redInstantLabel, text);
        if (labelInstantJewel is not null && redInstantLabel is not null)
            CommonService.ResourceIsEnoughEvent(UserData.instance.userOwnedResources?.jewels?.value >= value, labelInstantJewel, redInstantLabel);
    }

    void OnButtonClick()
    {
        if (Button.Current is not { } button) return;
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingFuncClick, button.SceneObject.Name]));
    }

    UIGrayView[]? GreyOf(ButtonType type) =>
        GetButton(type) is { } button ? [.. button.SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: false)] : null;

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
