using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Push;

namespace Umbervault.Server.Handlers.Push;

/// <summary>
/// Keeps which of the server's notification switches the player has on, an empty list too; keys that name no such
/// switch are left out rather than refused, since any error status restarts the client.
/// </summary>
[CommandHandler(CMD_ID.UpdatePushNotificationSubscription)]
public sealed class UpdatePushNotificationSubscriptionHandler : CommandHandler<UpdatePushNotificationSubscriptionREQ>
{
    protected override Reply Handle(RequestContext context, UpdatePushNotificationSubscriptionREQ request)
    {
        var stored = new GetPushNotificationSubscriptionACK();
        stored.subscriptionKey.AddRange(request.subscriptionKey.Where(PushState.ServerSwitches.Contains).Distinct());
        context.Save.AccountState.Write(context.UserId, PushState.Subscription, stored);
        return Reply.Done;
    }
}
