using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

/// <summary>
/// The speed-up dialog: the player picks a kind of speed-up item and how many to use against a running timer, and
/// sees how much time they take off. It changes nothing itself; the opener gets the chosen item and amount.
/// </summary>
public partial class VM_SpeedUp : ViewModel
{
    public const string PrefabPath = "UI/Common/SpeedUp";

    static int lastSelectedSpeedUpItemIndex;

    static VM_SpeedUp() => EngineRuntime.Resetting += () => lastSelectedSpeedUpItemIndex = 0;

    public SpeedUpView? view { get; private set; }
    [NonSerialized] public Action? doWhenClose;
    [NonSerialized] public Action<Pack>? doWhenUseItem;
    public ItemView? currentSelectSpeedUpItem { get; private set; }
    [NonSerialized] public long currentSpeedUpItemBenefit;
    [NonSerialized] public int currentSpeedUpItemMaxAmount;
    [NonSerialized] public long endUnixTime;
    [NonSerialized] public long totalSeconds;
    [NonSerialized] public long speedUpSeconds;
    [NonSerialized] public int useSpeedItemAmount;
    [NonSerialized] bool isOpen;

    /// <summary>The list position of the item kind chosen last; it outlives the dialog.</summary>
    public static int LastSelectedIndex => lastSelectedSpeedUpItemIndex;

    public bool IsOpen => isOpen;

    public override string ViewPrefabPath => PrefabPath;

    public override void CreateView()
    {
        base.CreateView();
        view = uiObject?.GetComponent<SpeedUpView>();
        if (view is not null) view.Visible(false);
    }

    /// <summary>Opens for a timer ending at <paramref name="endUnixTime"/>; with no items it logs, closes and calls the close handler.</summary>
    public void Open(long endUnixTime, long totalSeconds, List<Pack>? speedUpItems, Action? doWhenClose, Action<Pack>? doWhenUseItem)
    {
        this.doWhenClose = doWhenClose;
        this.doWhenUseItem = doWhenUseItem;
        if (speedUpItems is not { Count: > 0 })
        {
            Log.Warning("沒有加速道具!");
            Close();
            return;
        }
        isOpen = true;
        Visible = true;
        view?.Visible(true);
        this.endUnixTime = endUnixTime;
        this.totalSeconds = totalSeconds;
        var sorted = speedUpItems.OrderBy(Benefit).ToList();
        speedUpSeconds = 0;
        useSpeedItemAmount = 1;
        currentSelectSpeedUpItem = null;
        currentSpeedUpItemBenefit = 0;
        currentSpeedUpItemMaxAmount = 0;
        if (view is null) return;
        Unwire(view);
        view.closeEvent += Close;
        view.reduceItemEvent += Reduce;
        view.addItemEvent += Add;
        view.dragItemEvent += Dragged;
        view.clickItemEvent += Select;
        view.useItemEvent += Use;
        view.CreateSpeedUpItem(sorted);
        view.SelectSpeedItem(ref lastSelectedSpeedUpItemIndex);
    }

    static long Benefit(Pack pack) => StaticTableData.instance.GetItemSetting(pack.itemId)?.value ?? 0;

    void Unwire(SpeedUpView v)
    {
        v.closeEvent -= Close;
        v.reduceItemEvent -= Reduce;
        v.addItemEvent -= Add;
        v.dragItemEvent -= Dragged;
        v.clickItemEvent -= Select;
        v.useItemEvent -= Use;
    }

    /// <summary>
    /// The close button, the back key or a timer that ran out: the dialog closes, then the opener's close handler runs.
    /// Closing first means a handler that opens the dialog again keeps what it opened instead of seeing it cleared.
    /// </summary>
    public void Close()
    {
        var handler = doWhenClose;
        CloseAndClear();
        handler?.Invoke();
    }

    public void CloseAndClear()
    {
        isOpen = false;
        if (view is not null)
        {
            Unwire(view);
            BackButtonManager.Instance?.RemoveActon(view.Close);
            view.Visible(false);
        }
        Visible = false;
        doWhenClose = null;
        doWhenUseItem = null;
        currentSelectSpeedUpItem = null;
    }

    protected override void OnUpdate()
    {
        if (isOpen) Refresh();
    }

    long Remaining => endUnixTime - UserData.instance.ServerTime;
}
