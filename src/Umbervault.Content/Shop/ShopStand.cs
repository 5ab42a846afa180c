/*
 * Keeps the shop open through a loop of timed calls: Begin stores the root and page and schedules
 * OpenShop, which hands CloseShop to the window and to the back key, and CloseShop schedules
 * OpenShop again.
 */
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Content.Shop;

/// <summary>Keeps a shop window open in a development scene: the back key and the close buttons open a fresh one.</summary>
public sealed class ShopStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] StoreEventArgs.ViewAction page;
    [NonSerialized] StoreMainController? shop;

    public void Begin(Transform uiRoot, StoreEventArgs.ViewAction firstPage)
    {
        parent = uiRoot;
        page = firstPage;
        Invoke(nameof(OpenShop), 0.1f);
    }

    void OpenShop()
    {
        shop = StoreMainController.Open(parent, page, CloseShop, Chosen, null);
        if (shop is null) Log.Error("The shop window's template is missing");
        else BackButtonManager.Instance?.AddBackAction(CloseShop);
    }

    void CloseShop()
    {
        // Each OpenShop adds the back action anew, so it is taken off here first; otherwise one
        // would pile up per round.
        BackButtonManager.Instance?.RemoveActon(CloseShop);
        if (EngineObject.IsAlive(shop)) SceneObject.Destroy(shop!.SceneObject);
        Invoke(nameof(OpenShop), 0.5f);
    }

    void Chosen(object[] building)
    {
        // Matches only a boxed long followed by a boxed int; an array of another shape shows no
        // tip.
        if (building is [long id, int level])
            MessageService.ShowTip($"{Localization.Get(Game.Data.Tables.StaticTableData.instance.GetBuildingSetting(id)?.name.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "")} (level {level}) goes to the dungeon to be placed");
    }
}
