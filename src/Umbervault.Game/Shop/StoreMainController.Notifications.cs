/*
 * Turns each shop event into window work. OnNotification sorts by the type of element 0: actions
 * go to OnAction, page requests to OnPage. OnPage fills a page from the StoreModel lists and picks
 * its resource bar; OnAction answers presses and purchases, mostly by sending a bar order with the
 * old amounts. These orders go out through Notify and so come back here too, where they match no
 * case and end. Both handlers share nowViewAction and resourceBarAction with the rest of the
 * controller.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Action = Umbervault.Game.Shop.StoreEventArgs.Action;
using ViewAction = Umbervault.Game.Shop.StoreEventArgs.ViewAction;

namespace Umbervault.Game.Shop;

// What the controller does with each action and page request.
public sealed partial class StoreMainController
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        // The event object is shared and nested notifications refill it, so the payload is taken first.
        if (e is not StoreEventArgs { model: [{ } first, ..] model }) return;
        // The number alone would be ambiguous: 4 is DecoButtonClick as an Action but ResourcesView
        // as a ViewAction.
        if (first is Action action) OnAction(action, model);
        else if (first is ViewAction page) OnPage(page, model);
    }

    /// <summary>
    /// The when guards check the payload before use, so a purchase event with a missing or wrong
    /// entry is dropped without an error.
    /// </summary>
    void OnAction(Action action, object[] model)
    {
        switch (action)
        {
            case Action.ReturnMainClick:
                storeUI?.UpdateDefaultView();
                resourceBarAction = Action.ResourceBarHide;
                Notify(StoreEventArgs.GetInstance([Action.ResourceBarHide]));
                break;
            case Action.BuildButtonClick or Action.inTeachingBuilding:
                // The building travels as a nested array in element 1. BuildButtonEvent hands it
                // on and then closes the window.
                if (model.Length > 1 && model[1] is object[] buildData) BuildButtonEvent(buildData);
                break;
            case Action.ResourceButtonClick:
                storeUI?.UpdateCalResourceView();
                // Elements 1 to 3 keep their places: [ResourceButtonClick, Gold, 500, 2000] goes
                // out as [ResourceBarBUpdate, Gold, 500, 2000].
                Notify(StoreEventArgs.CreateInst([Action.ResourceBarBUpdate, At(model, 1), At(model, 2), At(model, 3)]));
                break;
            case Action.DecoButtonClick when model.Length > 1 && model[1] is DecoData deco:
                // The currency is read from the entry, as the payload carries only the entry and
                // the amount before the purchase.
                Notify(StoreEventArgs.CreateInst([Action.ResourceBarCUpdate, deco.GetDecoResType, At(model, 2)]));
                storeUI?.UpdateDecoView();
                break;
            case Action.ShieldButtonClick:
                // Element 1 is the shield entry, so the start value comes from element 2.
                Notify(StoreEventArgs.GetInstance([Action.ResourceBarAUpdate, At(model, 2)]));
                break;
            case Action.WorkerClick when model.Length > 1 && model[1] is ItemData worker:
                // ShowBuyProductView also adds the pack to the backpack, and on the worker page
                // its dialog button closes the window.
                ShowBuyProductView([new Pack { itemId = worker.GetID, amount = worker.itemBuyContentCount }]);
                break;
            case Action.ItemClick when model.Length > 1 && model[1] is ItemData item:
                Notify(StoreEventArgs.CreateInst([Action.ResourceBarCUpdate, item.GetItemResType, At(model, 2)]));
                break;
            case Action.CloseButtonclick:
                Close();
                break;
            case Action.JewelNotEnough:
                msgPatB_Content = new MessageBox_PatternB.MessageContent
                {
                    Title = T(Text.JewelShortageTitle),
                    Content = T(Text.JewelShortage),
                    ConfirmBtnString = T(Text.Ok),
                    CancelBtnString = T(Text.ShopCancel),
                };
                UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(msgPatB_Content, true);
                break;
            case Action.GuildNotEnough:
                msgPatA_Content = new MessageBox_PatternA.MessageContent
                {
                    Title = T(Text.HonorShortageTitle),
                    Content = T(Text.HonorShortage),
                    BtnString = T(Text.Ok),
                };
                UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(msgPatA_Content, true);
                break;
        }
    }

    void OnPage(ViewAction page, object[] model)
    {
        // Set before the switch, so it also changes for requests that return early, while
        // resourceBarAction then keeps the previous page's bar.
        nowViewAction = page;
        var catalogue = StoreModel.Instance;
        var view = storeUI;
        Action bar;
        switch (page)
        {
            case ViewAction.BasicBuildView:
                // Offline, the list comes by building type alone; otherwise the shop's own
                // selection is shown.
                view?.InitBasicBuildingView(catalogue.inOffline ? catalogue.GetBuildingDataList(BuildingType.Building) : catalogue.GetShopBasicBuildingList());
                bar = Action.ResourceBarD;
                break;
            case ViewAction.DefBuildView:
                view?.InitDefBuildingView(catalogue.inOffline ? catalogue.GetBuildingDataList(BuildingType.Trap) : catalogue.GetCanBuildBuilding(BuildingType.Trap));
                bar = Action.ResourceBarD;
                break;
            case ViewAction.ResourcesView:
                view?.InitResourceView(resources);
                bar = Action.ResourceBarB;
                break;
            case ViewAction.DecoView:
                view?.InitDecorationView(catalogue.GetDecoSellList());
                bar = Action.ResourceBarC;
                break;
            case ViewAction.ShieldView:
                // Only an explicit false hides the return button: [ShieldView] and [ShieldView,
                // true] show it, [ShieldView, false] does not.
                view?.InitShieldView(catalogue.GetShieldList(), model.Length <= 1 || model[1] is not bool showReturn || showReturn);
                bar = Action.ResourceBarA;
                break;
            case ViewAction.WorkerView:
                var workers = catalogue.GetShopSlaveList();
                // Guards workers[0] below; with no worker on sale the page is not filled and no
                // bar order is sent.
                if (workers.Count == 0)
                {
                    Log.Error("Open WorkerView is Error");
                    return;
                }
                // The page offers a single worker, the one with the lowest sort value.
                workers.Sort((a, b) => a.sort.CompareTo(b.sort));
                view?.InitWorkerView(new ItemData(workers[0]), false);
                bar = Action.ResourceBarA;
                break;
            case ViewAction.ItemView:
                view?.InitItemView(catalogue.GetShopItemList());
                bar = Action.ResourceBarC;
                break;
            case ViewAction.ToSettingView:
                Close();
                ToSettingViewAction?.Invoke();
                // Returns past the bar order, since the window has just been closed.
                return;
            default:
                return;
        }
        // Remembered so that SettingViewShowUI can bring this bar back after hiding it.
        resourceBarAction = bar;
        Notify(StoreEventArgs.GetInstance([bar]));
        if (page == ViewAction.DecoView) NotificationReadService.SetNotificationRead(NotificationType.Deco);
    }

    /// <summary>
    /// A missing or null element becomes the int 0, so orders keep their full length: index 2 of a
    /// two-element model gives 0 instead of throwing.
    /// </summary>
    static object At(object[] model, int index) => index < model.Length && model[index] is { } value ? value : 0;
}
