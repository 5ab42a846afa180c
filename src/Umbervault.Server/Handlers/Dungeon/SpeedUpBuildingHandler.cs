using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Spends a speed-up item on a building's work and answers the whole backpack (see <see cref="ItemSpeedUp"/>).</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpBuildingUpgrading)]
public sealed class SpeedUpBuildingHandler : CommandHandler<UseItemToSpeedUpBuildingUpgradingREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpBuildingUpgradingREQ request)
    {
        // The speed-up dialog sends the one item entry the player chose.
        if (request.pos is not { } at || request.pack.Count != 1)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, building) = ItemSpeedUp.Use(inventory, new Cell(at.PositionY, at.PositionX), request.pack[0], context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        inventory.Store(context.Save);
        var answer = new UseItemToSpeedUpBuildingUpgradingACK { building = building };
        answer.pack.AddRange(inventory.Packs.Where(pack => pack.amount > 0));
        return Reply.With(answer);
    }
}
