/*
 * Loads the caller's estate, lets InvasionStages.Start check and begin the stage, then stores the
 * estate and answers with the drops it returned.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>Begins an invasion stage and hands out what its challengers carry (see <see cref="InvasionStages.Start"/>).</summary>
[CommandHandler(CMD_ID.InvasionStart)]
public sealed class InvasionStartHandler : CommandHandler<InvasionStartREQ>
{
    protected override Reply Handle(RequestContext context, InvasionStartREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, drops) = InvasionStages.Start(context.Save, estate, request.chapterId, request.stageId, Random.Shared, context.Clock.Seconds);
        // On a refusal the drops are discarded and the estate is not stored here, so changes made
        // to the loaded copy alone do not last.
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        var answer = new InvasionStartACK();
        answer.dropPack.AddRange(drops);
        return Reply.With(answer);
    }
}
