/*
 * Loads the caller's inventory, lets InvasionStages.Sweep work on it, stores it and answers with
 * the resulting assets and drops.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Invasion;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>A three-star stage swept without playing (see <see cref="InvasionStages.Sweep"/>).</summary>
[CommandHandler(CMD_ID.SackChallengerInvasion)]
public sealed class SackChallengerInvasionHandler : CommandHandler<SackChallengerInvasionREQ>
{
    protected override Reply Handle(RequestContext context, SackChallengerInvasionREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Sweep returns drops and no status, unlike Start and End, so this handler has no refusal
        // branch after it and stores the inventory whatever came back.
        var drops = InvasionStages.Sweep(context.Save, inventory, request.chapterId, request.stageId, Random.Shared, context.Clock.Seconds);
        inventory.Store(context.Save);
        var answer = new SackChallengerInvasionACK { userGameAssets = inventory.Estate.Assets };
        answer.dropPack.AddRange(drops);
        return Reply.With(answer);
    }
}
