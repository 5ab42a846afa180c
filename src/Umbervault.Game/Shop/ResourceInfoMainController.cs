/*
 * Listens for store events from creation to destruction and passes them to the resource bars
 * component on the same object. The first model entry is read as an action number: the update
 * actions become UpdateResValue calls with arguments picked from later entries, and other numbers
 * go to SelectResourceViewShow. Events are ignored offline, without a bars component, or when the
 * model is empty or starts with null.
 */
using Umbervault.Game.Core.Components;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>Turns the shop controller's bar orders into calls on the four resource bars of its object.</summary>
public sealed class ResourceInfoMainController : BaseComponet
{
    [field: NonSerialized] public IStoreResourceBars? infoMainView { get; private set; }

    protected override void OnCreate()
    {
        infoMainView = GetComponent<IStoreResourceBars>();
        AddNotify(OnNotification);
    }

    protected override void OnDestroy() => RemoveNotify(OnNotification);

    public void SetResourceViewShow(StoreEventArgs.Action storeEvent) => infoMainView?.SelectResourceViewShow(storeEvent);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (StoreModel.Instance.inOffline || infoMainView is not { } bars || e is not StoreEventArgs { model: [{ } first, ..] model }) return;
        // A page request's number counts as any other number here.
        var action = (StoreEventArgs.Action)Convert.ToInt32(first);
        switch (action)
        {
            case StoreEventArgs.Action.ResourceBarAUpdate or StoreEventArgs.Action.ResourceBarAllUpdate:
                bars.UpdateResValue(action, ResourceType.None, 0, IntAt(model, 1));
                break;
            case StoreEventArgs.Action.ResourceBarBUpdate or StoreEventArgs.Action.ResourceBarDUpdate:
                // The model holds the type, then the jewel start, then the other resource's start;
                // the call takes those last two in reverse.
                bars.UpdateResValue(action, TypeAt(model, 1), IntAt(model, 3), IntAt(model, 2));
                break;
            case StoreEventArgs.Action.ResourceBarCUpdate:
                bars.UpdateResValue(action, TypeAt(model, 1), 0, IntAt(model, 2));
                break;
            default:
                bars.SelectResourceViewShow(action);
                break;
        }
    }

    /// <summary>
    /// A short model or a null entry reads as 0.
    /// </summary>
    static int IntAt(object[] model, int index) => index < model.Length && model[index] is { } value ? Convert.ToInt32(value) : 0;

    static ResourceType TypeAt(object[] model, int index) => (ResourceType)IntAt(model, index);
}
