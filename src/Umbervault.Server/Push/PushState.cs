using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Push;

/// <summary>Where a player's push token and the server-side notification switches that are on are kept.</summary>
public static class PushState
{
    public static readonly AccountStateKey<UpdatePushNotificationTokenREQ> Token = new("push-token");

    public static readonly AccountStateKey<GetPushNotificationSubscriptionACK> Subscription = new("push-subscription");

    /// <summary>The switches of the notifications the server itself sends, both on until the player turns them off.</summary>
    public static readonly IReadOnlyList<string> ServerSwitches = ["310038", "310040"];

    public static GetPushNotificationSubscriptionACK SubscriptionOf(SaveTransaction save, string userId)
    {
        if (save.AccountState.Read(userId, Subscription) is { } stored)
            return stored;
        var all = new GetPushNotificationSubscriptionACK();
        all.subscriptionKey.AddRange(ServerSwitches);
        return all;
    }
}
