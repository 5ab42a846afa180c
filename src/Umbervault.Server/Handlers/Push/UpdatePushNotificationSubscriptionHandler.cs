using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Push;

namespace Umbervault.Server.Handlers.Push;

/// <summary>Keeps which of the server's notification switches the player has on; only those switches are taken.</summary>
[CommandHandler(CMD_ID.UpdatePushNotificationSubscription)]
public sealed class UpdatePushNotificationSubscriptionHandler : CommandHandler<UpdatePushNotificationSubscriptionREQ>
{
    protected override Reply Handle(RequestContext context, UpdatePushNotificationSubscriptionREQ request)
    {
        if (request.subscriptionKey.Any(key => !PushState.ServerSwitches.Contains(key)))
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var stored = new GetPushNotificationSubscriptionACK();
        stored.subscriptionKey.AddRange(request.subscriptionKey.Distinct());
        context.Save.AccountState.Write(context.UserId, PushState.Subscription, stored);
        return Reply.Done;
    }
}
