/*
 * Turns button presses into PanelEditEventArgs events and shows the bar and tabs in the state the
 * controller asks for. OnCreate registers the controller as listener and connects each button, and
 * OnDestroy takes the presses off again. Tab presses only raise an event; the switch happens when
 * OpenDungeonView or OpenGuildView is called. Copy mode, read from PanelEditModel, decides whether
 * a tab switch may touch the two use buttons.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Layout;
using static Umbervault.Game.LayoutEdit.PanelEditEventArgs;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The plan screen's action bar and tabs. A greyed button still reports its press; the controller refuses.
/// </summary>
public sealed class PanelEditSetViewNew : BaseComponet
{
    public Button? DecoBtn, EditBtn, CopyBtn, ShareBtn, UseDungeonBtn, UseGuildBtn, CancelCopyBtn, CloseBtn, DungeonTabBtn, GuildTabBtn;
    public SceneObject? NormalBtns, DungeonTabView, GuildTabView;
    public UIGrayView? CopyBtnGrayView, UsingBtnGrayView, GuildBtnGrayView;

    /// <summary>The tab buttons' looks: child 0 of a tab button is its unselected look, child 1 its selected look.</summary>
    [NonSerialized] public SceneObject? dungeonTabUnSelect, dungeonTabSelect, guildTabUnSelect, guildTabSelect;

    /// <summary>
    /// Keeps each delegate that was added, because a lambda can only be removed from OnClick
    /// through the same instance.
    /// </summary>
    readonly List<(Button Button, Action Press)> _presses = [];

    protected override void OnCreate()
    {
        // The controller's instance must already be set at this point, otherwise it is not
        // registered as a listener here.
        if (PanelEditSetController.instance is { } controller) AddNotify(controller.OnNotification);
        Connect(DecoBtn, () => Raise(SetSelectAction.ToDeco));
        Connect(EditBtn, () => Raise(SetSelectAction.ToEdit));
        Connect(CopyBtn, () => Raise(SetSelectAction.Copy));
        Connect(ShareBtn, () => Raise(SetSelectAction.OpenShare));
        Connect(UseDungeonBtn, () => Raise(SetSelectAction.DungeonUsing));
        Connect(UseGuildBtn, () => Raise(SetSelectAction.GuildUsing));
        Connect(CloseBtn, OnClose);
        Connect(CancelCopyBtn, OnCancelCopy);
        // Pressing the tab that is already showing raises nothing, so its selection is not reset.
        Connect(DungeonTabBtn, () => { if (DungeonTabView?.ActiveSelf != true) Raise(SelectAction.DungeonSelect); });
        Connect(GuildTabBtn, () => { if (GuildTabView?.ActiveSelf != true) Raise(SelectAction.GuildSelect); });
        TakeTabLooks();
        BackButtonManager.Instance?.AddBackAction(OnClose);
    }

    void TakeTabLooks()
    {
        (dungeonTabUnSelect, dungeonTabSelect) = Looks(DungeonTabBtn);
        (guildTabUnSelect, guildTabSelect) = Looks(GuildTabBtn);
    }

    /// <summary>
    /// A tab button with fewer than two children yields no looks, and OpenTab then skips them.
    /// </summary>
    static (SceneObject?, SceneObject?) Looks(Button? tab) =>
        tab is { Transform.ChildCount: >= 2 } ? (tab.Transform.GetChild(0).SceneObject, tab.Transform.GetChild(1).SceneObject) : (null, null);

    protected override void OnDestroy()
    {
        foreach (var (button, press) in _presses) button.OnClick.Remove(press);
        _presses.Clear();
        BackButtonManager.Instance?.RemoveActon(OnClose);
    }

    void Connect(Button? button, Action press)
    {
        if (button is null) return;
        button.OnClick.Add(press);
        _presses.Add((button, press));
    }

    void Raise(object action) => Notify(PanelEditEventArgs.GetInstance([action]));

    void OnClose()
    {
        // Taken off before the event goes out, so a further back press cannot raise Close a second
        // time.
        BackButtonManager.Instance?.RemoveActon(OnClose);
        Raise(SetSelectAction.Close);
    }

    void OnCancelCopy()
    {
        Raise(SetSelectAction.CopyCancel);
        OpenBtnStatus(true);
        // OpenBtnStatus picks by the model's layout type and only hides one use button; here both
        // are set from the tab actually on screen, with anything but an active dungeon tab
        // counting as guild.
        bool dungeon = DungeonTabView?.ActiveSelf == true;
        UseDungeonBtn?.SceneObject.SetActive(dungeon);
        UseGuildBtn?.SceneObject.SetActive(!dungeon);
    }

    public void OpenDungeonView() => OpenTab(dungeon: true);

    public void OpenGuildView() => OpenTab(dungeon: false);

    void OpenTab(bool dungeon)
    {
        DungeonTabView?.SetActive(dungeon);
        GuildTabView?.SetActive(!dungeon);
        // During copy mode the use buttons stay as they are, so changing tabs to find a target
        // slot does not bring them back.
        if (PanelEditModel.instance?.isSelectCopy != true)
        {
            UseDungeonBtn?.SceneObject.SetActive(dungeon);
            UseGuildBtn?.SceneObject.SetActive(!dungeon);
        }
        // Looks may still be missing, for instance when a tab is opened before OnCreate has run,
        // so they are looked up again.
        if (dungeonTabSelect is null || guildTabSelect is null) TakeTabLooks();
        dungeonTabUnSelect?.SetActive(!dungeon);
        dungeonTabSelect?.SetActive(dungeon);
        guildTabUnSelect?.SetActive(dungeon);
        guildTabSelect?.SetActive(!dungeon);
    }

    public void OpenBtnStatus(bool isOpen)
    {
        // Switches the children one by one and leaves NormalBtns itself as it is. The use button
        // of the other layout type must be hidden after this loop, which may just have shown it.
        if (NormalBtns is not null)
            for (int i = 0; i < NormalBtns.Transform.ChildCount; i++) NormalBtns.Transform.GetChild(i).SceneObject.SetActive(isOpen);
        var kind = PanelEditModel.instance?.NowLayoutType ?? LayoutType.DUNGEON;
        if (kind == LayoutType.GUILD) UseDungeonBtn?.SceneObject.SetActive(false);
        else UseGuildBtn?.SceneObject.SetActive(false);
        CancelCopyBtn?.SceneObject.SetActive(!isOpen);
    }

    public void OnCopyStatus() => OpenBtnStatus(false);

    public void OnCancelCopyStatus() => OpenBtnStatus(true);

    /// <summary>
    /// Reacts to the two selection results only; any other action leaves the copy button's look
    /// unchanged.
    /// </summary>
    public void CheckCopyBtn(SetSelectAction selectEvent)
    {
        if (selectEvent == SetSelectAction.SelectNormal) CopyBtnGrayView?.ChangeToNormal();
        else if (selectEvent == SetSelectAction.SelectEmpty) CopyBtnGrayView?.ChangeToGray();
    }

    public void CheckViewBtn(bool isComplete)
    {
        UsingBtnGrayView?.SetGray(!isComplete);
        GuildBtnGrayView?.SetGray(!isComplete);
    }
}
