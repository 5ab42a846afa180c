/*
 * Runs the plan slots of the dungeon and guild tabs and holds which slot is selected, which
 * dungeon slot is active and which guild slot defends. On creation it collects the slots and
 * registers itself and the screen for their notifications; on start it asks the server for the
 * current roles, and the answer marks the slots. Taps end in SelectItemEvent, and the
 * SetUsingItemView and SetGuildView steps then turn the selection into a role. Slots are looked up
 * by plan number, counted from 1, mostly among those of the kind the store shows now.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The plan slots of both tabs: unlocks them by the throne's level, walks the open ones to load their pictures
/// and plans, and keeps the selected, the active and the guild-war slot; taps select a slot or a copy target.
/// </summary>
public sealed partial class PanelEditGridController : BaseComponet
{
    public static PanelEditGridController? instance;

    public SceneObject? dungeonView, guildView;
    [NonSerialized] public PanelEditSetItemView[] dungeonItemView = [];
    [NonSerialized] public PanelEditSetItemView[] guildItemView = [];
    [NonSerialized] public PanelEditSetItemView? sourceView, usingItemView, copyItemView;
    [NonSerialized] public int settingItemID;
    [NonSerialized] public List<UnLockSetting> unLockList = [];
    [NonSerialized] public List<BuildingStruct> buildList = [];

    /// <summary>The demon that defends the guild-war plan, as the server last said.</summary>
    [NonSerialized] public UserDevil? guildBattleDevil;

    public Devil.PanelDevilSetView? devilSetView;
    public Devil.PanelEditDevilView? guildDevilView;

    /// <summary>
    /// Both numbers fall back to -1 when no slot is held, which no slot lookup accepts because plan
    /// numbers start at 1.
    /// </summary>
    public int usingItemId => usingItemView?.itemID ?? -1;
    public int selectItemId => sourceView?.itemID ?? -1;
    public bool isSelectUsingItem => sourceView?.isUsing ?? false;
    public bool isSelectGuildItem => sourceView?.isGuild ?? false;

    /// <summary>
    /// Looked up on each use rather than kept, because the store clears its instance when it is
    /// destroyed.
    /// </summary>
    static PanelEditModel? Store => PanelEditModel.instance;

    protected override void OnCreate()
    {
        instance = this;
        devilSetView ??= GetComponentInChildren<Devil.PanelDevilSetView>(true);
        guildDevilView ??= GetComponentInChildren<Devil.PanelEditDevilView>(true);
        dungeonItemView = Slots(dungeonView);
        guildItemView = Slots(guildView);
        AddNotify(OnNotification);
        // The screen and the store must already have set their instances here: a null one is
        // skipped, and this method does not register with it later.
        if (PanelEditSetController.instance is { } screen) AddNotify(screen.OnNotification);
        Store?.AddNotify(OnNotification);
        foreach (var slot in dungeonItemView.Concat(guildItemView))
        {
            slot.AddNotify(OnNotification);
            if (PanelEditSetController.instance is { } controller) slot.AddNotify(controller.OnNotification);
        }
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer grid that has taken over
        // stays reachable.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The array order carries meaning: plan n is read from index n - 1, so the slots must come in
    /// plan order under their parent.
    /// </summary>
    static PanelEditSetItemView[] Slots(SceneObject? parent) =>
        parent?.GetComponentsInChildren<PanelEditSetItemView>(true).ToArray() ?? [];

    protected override void OnStart()
    {
        PanelEditService.Instance.GetLayoutSettingReq(GetLayoutAction);
        buildList = UserData.instance.GetUserDungeonData();
        unLockList = SortedUnlocks(StaticTableData.instance.GetUnLockSettingList() ?? []);
        // GetItemViewByType follows the store's kind, so the kind is set before the dungeon slots
        // are shown.
        Store?.SetNowLayoutType(LayoutType.DUNGEON);
        settingItemID = 0;
        ShowDungeonItemView();
    }

    /// <summary>The slot unlock rows: every dungeon row before every guild row, each kind by stage.</summary>
    public static List<UnLockSetting> SortedUnlocks(IEnumerable<UnLockSetting> rows) =>
        [.. rows.Where(r => r.rewardType is UnLockRewardType.UnLockLayoutPlan or UnLockRewardType.UnLockLeagueWarLayoutPlan)
            .OrderBy(r => r.rewardType == UnLockRewardType.UnLockLayoutPlan ? 0 : 1).ThenBy(r => r.stage)];

    void GetLayoutAction(GetUserDungeonLayoutSettingACK answer)
    {
        // Plan 3 gives dungeonItemView[2]; 0, as in an empty answer, or a number above the slot
        // count gives null, and then no slot is active or selected.
        usingItemView = Slot(dungeonItemView, answer.activeLayout);
        foreach (var slot in dungeonItemView) slot.SetUsing(usingItemView);
        sourceView = usingItemView;
        guildBattleDevil = answer.guildBattleDevil;
        devilSetView?.SetDevil(guildBattleDevil);
        // Guild slots are matched by their own itemID, not by position, and each one is set so
        // that an older mark is cleared.
        foreach (var slot in guildItemView) slot.SetGuild(slot.itemID == answer.guildBattleLayout);
        usingItemView?.SetInitView();
        PanelEditSetController.instance?.SetLayoutTexture(answer.activeLayout, LayoutType.DUNGEON, null);
        // Opens the share view only if the screen was entered for sharing; it waits until here
        // because the active plan is known only from this answer.
        PanelEditSetController.instance?.OutSideOpenShareView();
    }

    // Plan numbers outside the slots the screen has select no slot rather than a wrong one.
    static PanelEditSetItemView? Slot(PanelEditSetItemView[] slots, int number) =>
        number >= 1 && number <= slots.Length ? slots[number - 1] : null;

    public PanelEditSetItemView? GetSelectItemView() => sourceView;

    public PanelEditSetItemView? GetUsingItemView() => usingItemView;

    /// <summary>
    /// Without a store, or with any kind other than GUILD, the dungeon slots are returned.
    /// </summary>
    public PanelEditSetItemView[] GetItemViewByType() => Store?.NowLayoutType == LayoutType.GUILD ? guildItemView : dungeonItemView;

    /// <summary>
    /// Makes the selected slot the active one on screen only. The caller sends usingItemId to the
    /// server afterwards, so this has to run before that number is read.
    /// </summary>
    public void SetUsingItemView()
    {
        usingItemView = sourceView;
        foreach (var slot in dungeonItemView) slot.SetUsing(usingItemView);
    }

    public void SetGuildView()
    {
        sourceView?.SetGuild(true);
        foreach (var slot in guildItemView) slot.SetGuild(slot == sourceView);
    }

    public void SetDefaultSelect()
    {
        // With no slots nothing happens; if the first slot is locked, its lock text is shown and
        // the earlier selection stays.
        if (GetItemViewByType() is [var first, ..]) SelectItemEvent(first);
    }

    public bool isGuildOpen()
    {
        // An open first slot stands for the whole tab. With no guild slots the result is false
        // without a tip; a locked first slot shows its lock text and also gives false.
        if (guildItemView is not [var first, ..] || first.isOpen) return guildItemView.Length > 0;
        MessageService.ShowTip(first.lockContent);
        return false;
    }

    /// <summary>
    /// The number is looked up on the tab shown now, so the store must be on the plan's kind;
    /// numbers without a slot are ignored.
    /// </summary>
    public void SetItemViewTexture(int itemID) => Slot(GetItemViewByType(), itemID)?.ItemSetLayoutTexture();

    public void SetLayoutUpdateTime(int itemId, long time) => Slot(GetItemViewByType(), itemId)?.SetUpdateTime(time);

    void SelectItemEvent(PanelEditSetItemView selectItem)
    {
        if (!selectItem.isOpen)
        {
            MessageService.ShowTip(selectItem.lockContent);
            return;
        }
        sourceView = selectItem;
        // Only the slots of the tab shown are refreshed, each comparing itself with the new
        // selection.
        foreach (var slot in GetItemViewByType()) slot.ShowSelect(sourceView);
    }

    static string Text(string key) => Localization.Get(key);
}
