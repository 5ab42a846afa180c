using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers.Connection;

/// <summary>The connection probe: answered with a plain text, also before a login.</summary>
[CommandHandler(CMD_ID.PureTextNotify, BeforeSignIn = true)]
public sealed class ProbeHandler : CommandHandler<PureTextNotifyPush>
{
    public const string Answer = "ok";

    protected override Reply Handle(RequestContext context, PureTextNotifyPush request) =>
        Reply.With(new PureTextNotifyPush { message = Answer });
}
