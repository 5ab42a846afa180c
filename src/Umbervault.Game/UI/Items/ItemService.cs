using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.UI.Items;

/// <summary>Hands item icons out of the object pool and takes them back, owns the game's one tooltip panel, and sums what items give.</summary>
public static class ItemService
{
    public const string ItemPath = "UI/Common/Item";
    public const string SmallItemPath = "UI/Common/Item_S";
    public const string ToolTipPath = "UI/Common/Panel_ToolTip";

    public static SceneObject? toolTip;

    static ItemService() => EngineRuntime.Resetting += () => toolTip = null;

    /// <summary>Makes the tooltip panel under "UI Root" when there is none (or a scene change took it).</summary>
    public static void LoadTip()
    {
        if (EngineObject.IsAlive(toolTip)) return;
        toolTip = PoolManager.Instance?.CreateWithOriginal(ToolTipPath, true).clone;
        if (toolTip is null) return;
        UIMgr.instance.AddView(toolTip);
        toolTip.SetActive(true);
    }

    public static ItemView? LoadItemView(string itemPath)
    {
        LoadTip();
        return PoolManager.Instance?.Create(itemPath, false)?.GetComponent<ItemView>();
    }

    public static ItemView? GetItemView() => LoadItemView(ItemPath);

    public static ItemView? GetSmallItemView() => LoadItemView(SmallItemPath);

    /// <summary>Clears the icon (its click subscribers too) and gives it back to the pool.</summary>
    public static void ReturnItemView(ItemView? itemView)
    {
        if (itemView is null) return;
        itemView.Reset();
        if (EngineObject.IsAlive(itemView) && PoolManager.Instance is { } pool) pool.Delete(itemView.SceneObject);
    }

    /// <summary>How much of a resource the packs give on receipt: amount times value of each pack used at once.</summary>
    public static int GetResource(IEnumerable<Pack>? items, ItemType itemType)
    {
        if (items is null) return 0;
        int total = 0;
        foreach (var pack in items)
            if (StaticTableData.instance.GetItemSetting(pack.itemId) is { useWhenGet: true } row && row.itemType == itemType)
                total += pack.amount * (int)row.value;
        return total;
    }
}
