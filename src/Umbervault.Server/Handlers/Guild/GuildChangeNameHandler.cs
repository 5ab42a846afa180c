/*
 * Trims the requested name and does the rest inside the callback for GuildSettings.Change: the
 * name is checked first, then the price, and only then are jewels and name changed. The error that
 * comes back decides whether the answer shows the new name or an empty one.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Renames the guild for its price in jewels, taken only when the name is free and allowed.</summary>
[CommandHandler(CMD_ID.GuildChangeName)]
public sealed class GuildChangeNameHandler : CommandHandler<GuildChangeNameREQ>
{
    public const string PriceKey = ConstantKeys.ChangeGuildNameJewels;

    protected override Reply Handle(RequestContext context, GuildChangeNameREQ request)
    {
        var name = request.guildName.Trim();
        var error = GuildSettings.Change(context, GuildOperate.GuildNameChange, guild =>
        {
            if (name.Length == 0 || name.Length > context.Tables.Constant(GuildCreateHandler.NameLengthKey, 16) || GuildSettings.IsBanned(name, context.Tables))
                return ErrorMsg.GuildNameNotLegal;
            if (GuildSettings.IsTaken(context.Save, name, guild.Id)) return ErrorMsg.GuildNameAlreadyExist;
            if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate) return ErrorMsg.YouAreNotInGuild;
            int price = (int)context.Tables.Constant(PriceKey, 0);
            // Too few jewels is reported as YouHaveNoAuthority; owning exactly the price is
            // enough.
            if (estate.Assets.ownedJewels < price) return ErrorMsg.YouHaveNoAuthority;
            // No check may be added after this point: a later refusal would leave the jewels spent
            // without a new name.
            estate.Assets.ownedJewels -= price;
            estate.Store(context.Save);
            guild.Name = name;
            return ErrorMsg.None;
        });
        return Reply.With(new GuildChangeNameACK { errorMsg = error, newGuildName = error == ErrorMsg.None ? name : "" });
    }
}
