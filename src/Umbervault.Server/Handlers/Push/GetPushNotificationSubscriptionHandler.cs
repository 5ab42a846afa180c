/*
 * Answers with the subscription PushState gives for the caller;
 * UpdatePushNotificationSubscriptionHandler is where the player's choice of keys is written.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Push;

namespace Umbervault.Server.Handlers.Push;

/// <summary>The server's notification switches the player has on.</summary>
[CommandHandler(CMD_ID.GetPushNotificationSubscription)]
public sealed class GetPushNotificationSubscriptionHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(PushState.SubscriptionOf(context.Save, context.UserId));
}
