/*
 * Passes the current time to RandomChallengers.Appeared for the caller's estate and answers
 * without a body.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>The client has let random challengers appear in the dungeon (see <see cref="RandomChallengers.Appeared"/>).</summary>
[CommandHandler(CMD_ID.SetChallengerSpawnTime)]
public sealed class SetChallengerSpawnTimeHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The estate is not stored afterwards, so anything Appeared has to keep must go through
        // the save it is given.
        RandomChallengers.Appeared(context.Save, estate, context.Clock.Seconds);
        return Reply.Done;
    }
}
