using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Army;

namespace Umbervault.Server.Handlers.Army;

/// <summary>The player's troops: the army, the waiting troops, the training queue as it stands now, and the kinds owned.</summary>
[CommandHandler(CMD_ID.GetUserHybrid)]
public sealed class GetUserHybridHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Barracks.Load(context.Save, context.UserId, context.Tables, context.Clock.Seconds) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        barracks.Store(context.Save);
        return Reply.With(new GetUserHybridACK { userHybridData = barracks.Troops });
    }
}
