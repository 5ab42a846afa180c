using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Devils;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>
/// Speed-up items spent on a demon's work of one kind (see <see cref="DevilHurry.UseItem"/>): stored and answered
/// with the demon and the whole backpack; a refusal changes nothing.
/// </summary>
public static class HatcheryHurry
{
    public static Reply Run<TAnswer>(RequestContext context, long devilId, List<Pack> packs, DevilStatus work,
        Func<UserDevil?, TAnswer> answer, Func<TAnswer, List<Pack>> backpack) where TAnswer : class
    {
        // The speed-up dialog sends the one item entry the player chose.
        if (packs.Count != 1)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var now = context.Clock.Seconds;
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var hatchery = Hatchery.On(context.Save, inventory.Estate, now);
        var (status, devil) = DevilHurry.UseItem(inventory, hatchery, devilId, packs[0], work);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        inventory.Store(context.Save);
        hatchery.Store(context.Save);
        var body = answer(devil);
        backpack(body).AddRange(inventory.Packs.Where(pack => pack.amount > 0));
        return Reply.With(body);
    }
}
