using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Data.Services;

public static partial class CommonService
{
    public const string StoreObjectName = "StoreUI";
    public const string StorePrefabPath = "UI/Store/StoreUI";

    /// <summary>Shows a price in its normal label when the player can pay, else in its red one.</summary>
    public static void ResourceIsEnoughEvent(bool isEnough, Component normalLabel, Component redLabel)
    {
        normalLabel.Enabled = isEnough;
        redLabel.SceneObject.SetActive(!isEnough);
    }

    /// <summary>Opens the shop on one page: in the open shop window, or in a new one closed by the back key.</summary>
    public static void OpenStoreOtherView(StoreEventArgs.ViewAction view, Action? closeAction, SceneObject[]? openGOs)
    {
        var store = StoreModel.Instance;
        if (view == StoreEventArgs.ViewAction.WorkerView && (!store.ShopIsOpenAllSlave() || store.IsAllSlaveAlreadyBuy()))
        {
            MessageService.ShowTip(Localization.Get(Text.NoWorkersForSale));
            return;
        }
        if (SceneObject.Find(StoreObjectName)?.GetComponent<StoreMainController>() is { } open)
        {
            open.OpenSpecifyStoreView(view, null, true, null);
            return;
        }
        if (PoolManager.Instance?.Create(StorePrefabPath, true) is not { } window) return;
        // A clone carries its template's name with a suffix; the open window is found by its plain name above.
        window.Name = StoreObjectName;
        UIMgr.instance.AddView(window);
        window.Transform.LocalPosition = Vector3.Zero;
        Action? close = null;
        close = () =>
        {
            closeAction?.Invoke();
            if (EngineObject.IsAlive(window)) PoolManager.Instance?.Delete(window);
            BackButtonManager.Instance?.RemoveActon(close!);
        };
        BackButtonManager.Instance?.AddBackAction(close);
        var controller = window.GetComponent<StoreMainController>() ?? window.AddComponent<StoreMainController>();
        controller.OpenSpecifyStoreView(view, close, false, openGOs);
    }
}
