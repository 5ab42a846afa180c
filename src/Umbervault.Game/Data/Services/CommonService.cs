using System.Diagnostics;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Data.Services;

/// <summary>
/// Services many features share. Its gate runs an action that costs gold, stones or souls when the player has
/// enough, offers to buy what is missing with jewels when not, and refuses with a tip when the stores could never
/// hold the cost. One purchase may be pending in the whole client.
/// </summary>
public static partial class CommonService
{
    static CommonService() => EngineRuntime.Resetting += ClearData;

    public static ResourceType buyResourceType;
    public static IResourcesValueWithMaxValue<int>? ownedResource;

    /// <summary>The pending action; set while the gate is busy.</summary>
    public static Action? doEvent;

    public static int buyResources;
    public static int buyResourcesJewels;

    /// <summary>Runs <paramref name="doEvent"/> at once, after a jewel purchase of what is missing, or not at all.</summary>
    public static void CheckResourceToDoEvent(ResourceType buyResourceType, int costResources, Action doEvent,
        Action? cancelEvent)
    {
        if (CommonService.doEvent is { } pending)
        {
            Log.Error(string.Format("請確認流程(規格)，購買資源的流程重疊了 , old Event : {0} , new Event : {1}",
                pending.Method.Name, doEvent.Method.Name));
            if (Debugger.IsAttached) Debugger.Break();
            return;
        }
        CommonService.doEvent = doEvent;
        CommonService.buyResourceType = buyResourceType;
        ownedResource = UserData.instance.userOwnedResources?.GetResource(buyResourceType);
        if (ownedResource is not { } owned)
        {
            ClearData();
            return;
        }
        if (owned.value >= costResources)
        {
            DoEvent();
            return;
        }
        if (owned.isOverMax(costResources))
        {
            MessageService.ShowTip(Localization.Get(StoreTooSmallText(buyResourceType)));
            ClearData();
            return;
        }
        buyResources = costResources - owned.value;
        buyResourcesJewels = CommonFunction.CalculateResourcesToJewels(buyResources);
        MessageShowService.NotEnoughResourceAndUseJewelToBuy(buyResourceType, buyResources, buyResourcesJewels, BuyResource,
            () =>
            {
                cancelEvent?.Invoke();
                CancelBuyResource();
            });
    }

    static string StoreTooSmallText(ResourceType type) => type switch
    {
        ResourceType.Gold => Text.GoldStoreTooSmall,
        ResourceType.Stone => Text.StoneStoreTooSmall,
        _ => Text.SoulStoreTooSmall,
    };

    /// <summary>Whether the player owns at least that much gold, stones or souls.</summary>
    public static bool CheckResourceEnough(ResourceType resourceType, int spendResource) =>
        CheckResourceEnough(UserData.instance.userOwnedResources?.GetResource(resourceType), spendResource);

    public static bool CheckResourceEnough(IResourcesValueWithMaxValue<int>? resource, int spendResource) =>
        resource is not null && resource.value >= spendResource;

    /// <summary>Runs the pending action, then frees the gate, also when the action fails.</summary>
    public static void DoEvent()
    {
        var action = doEvent;
        // A failing action must not leave the gate busy, or every later purchase would be refused as overlapping.
        try
        {
            action?.Invoke();
        }
        finally
        {
            ClearData();
        }
    }

    public static void ClearData()
    {
        buyResourceType = ResourceType.None;
        ownedResource = null;
        doEvent = null;
        buyResources = 0;
        buyResourcesJewels = 0;
    }

    /// <summary>
    /// The purchase box's confirm: spends the jewels and adds the resource at once, then runs the action when the
    /// server has confirmed the purchase.
    /// </summary>
    public static void BuyResource()
    {
        if (ownedResource is not { } owned) return;
        var jewels = UserData.instance.userOwnedResources?.jewels;
        if (jewels is null || jewels.value < buyResourcesJewels)
        {
            MessageShowService.NotEnoughJewelsAndShowShop(CancelBuyResource);
            return;
        }
        jewels.Spend(buyResourcesJewels);
        owned.value += buyResources;
        var request = new PayToBuyNotEnoughResourceREQ
        {
            resourceType = (int)buyResourceType,
            amount = buyResources,
            spendGems = buyResourcesJewels,
        };
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.PayToBuyNotEnoughResource, request, _ =>
        {
            NetworkLoading.instance?.Show(false);
            DoEvent();
        });
    }

    public static void CancelBuyResource() => ClearData();
}
