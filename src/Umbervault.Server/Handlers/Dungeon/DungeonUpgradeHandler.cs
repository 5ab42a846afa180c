/*
 * Loads the caller's estate, lets Upgrades.Start try the upgrade at the current clock second, and
 * answers with the building's state and the player's assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Starts a building's upgrade: the next level's price and time, and a worker (see <see cref="Upgrades.Start"/>).</summary>
[CommandHandler(CMD_ID.DungeonUpgrade)]
public sealed class DungeonUpgradeHandler : CommandHandler<DungeonUpgradeREQ>
{
    protected override Reply Handle(RequestContext context, DungeonUpgradeREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = Upgrades.Start(estate, request.BuildingUID, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Reached only on Success: each refusal above returns first, so nothing is stored for it.
        // The answer is built from this same estate object.
        estate.Store(context.Save);
        return Reply.With(new DungeonUpgradeACK { architecture = estate.Dungeon.State(request.BuildingUID), userGameAssets = estate.Assets });
    }
}
