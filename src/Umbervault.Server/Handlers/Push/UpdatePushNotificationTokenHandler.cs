using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Push;

namespace Umbervault.Server.Handlers.Push;

/// <summary>
/// Keeps the device's push token, the address of the notifications the server sends; it is never logged. A token no
/// device could have is not kept, and still answered with success.
/// </summary>
[CommandHandler(CMD_ID.UpdatePushNotificationToken)]
public sealed class UpdatePushNotificationTokenHandler : CommandHandler<UpdatePushNotificationTokenREQ>
{
    /// <summary>Push tokens are a few hundred characters; anything much longer is no device's.</summary>
    public const int MaxTokenLength = 4096;

    protected override Reply Handle(RequestContext context, UpdatePushNotificationTokenREQ request)
    {
        if (request.pushNotificationToken.Length is 0 or > MaxTokenLength)
            return Reply.Done;
        context.Save.AccountState.Write(context.UserId, PushState.Token, request);
        return Reply.Done;
    }
}
