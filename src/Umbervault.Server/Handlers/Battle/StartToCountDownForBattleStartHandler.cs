using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// Scouting has begun. The defender is not held against other searches: the player may retreat, search again or
/// quit without a word, and a hold would then block the next search.
/// </summary>
[CommandHandler(CMD_ID.StartToCountDownForBattleStart)]
public sealed class StartToCountDownForBattleStartHandler : CommandHandler<StartToCountDownForBattleStartREQ>
{
    protected override Reply Handle(RequestContext context, StartToCountDownForBattleStartREQ request) =>
        Reply.With(new StartToCountDownForBattleStartACK { battleStartTime = context.Clock.Milliseconds });
}
