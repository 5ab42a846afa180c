using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Devils;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Spends speed-up items on a demon's summon (see <see cref="DevilHurry.UseItem"/>); answers the whole backpack.</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpDevilSummoning)]
public sealed class SpeedUpDevilSummoningHandler : CommandHandler<UseItemToSpeedUpDevilSummoningREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpDevilSummoningREQ request)
    {
        // The speed-up dialog sends the one item entry the player chose.
        if (request.pack.Count != 1)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var now = context.Clock.Seconds;
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var hatchery = Hatchery.On(context.Save, inventory.Estate, now);
        var (status, devil) = DevilHurry.UseItem(inventory, hatchery, request.devilId, request.pack[0], DevilStatus.UPGRADE);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        inventory.Store(context.Save);
        hatchery.Store(context.Save);
        var answer = new UseItemToSpeedUpDevilSummoningACK { userDevil = devil };
        answer.pack.AddRange(inventory.Packs.Where(pack => pack.amount > 0));
        return Reply.With(answer);
    }
}
