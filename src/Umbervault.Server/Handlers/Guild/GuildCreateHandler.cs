/*
 * Founds a guild in two stages: Create runs its checks, then takes the jewels and writes the
 * guild, its mine, the founder's estate and the founder's standing. Handle puts the error and the
 * record into an ordinary answer, so a refusal here does not become a Reply.Refuse.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Guild;
using Umbervault.Server.Guild.Mine;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// Founds a guild with the player as its master. The jewels are taken only when the guild is made; a refusal
/// costs nothing and says why in <c>errorMsg</c>.
/// </summary>
[CommandHandler(CMD_ID.GuildCreate)]
public sealed class GuildCreateHandler : CommandHandler<GuildCreateREQ>
{
    /// <summary>
    /// GuildChangeNameHandler reads NameLengthKey too, so founding and renaming share one length
    /// limit.
    /// </summary>
    public const string PriceKey = ConstantKeys.CreateGuildJewels, NameLengthKey = ConstantKeys.GuildNameLengthLimit;

    /// <summary>
    /// Initializers run in written order, so Create has set data before guildData takes it.
    /// </summary>
    protected override Reply Handle(RequestContext context, GuildCreateREQ request) =>
        Reply.With(new GuildCreateACK { errorMsg = Create(context, request, out var data), guildData = data });

    /// <summary>
    /// Each refusal leaves data null; it is filled only after the guild has been written.
    /// </summary>
    static ErrorMsg Create(RequestContext context, GuildCreateREQ request, out GuildData? data)
    {
        data = null;
        var save = context.Save;
        if (Estate.Load(save, context.UserId, context.Tables) is not { } estate) return ErrorMsg.YouAreNotInGuild;
        if (!string.IsNullOrEmpty(estate.GameData.guildId)) return ErrorMsg.AlreadyInGuild;
        if (!estate.Dungeon.Buildings.Exists(b => b.BuildingID == BuildingIds.GuildHall)) return ErrorMsg.DontHaveGuildBuilding;
        var name = request.guildName.Trim();
        if (name.Length == 0 || name.Length > context.Tables.Constant(NameLengthKey, 16) || GuildSettings.IsBanned(name, context.Tables))
            return ErrorMsg.GuildNameNotLegal;
        if (GuildSettings.IsTaken(save, name, "")) return ErrorMsg.GuildNameAlreadyExist;
        var price = (int)context.Tables.Constant(PriceKey, 0);
        if (estate.Assets.ownedJewels < price) return ErrorMsg.YouHaveNoAuthority;

        estate.Assets.ownedJewels -= price;
        // The id is "guild-" plus 12 hex digits; a flag or region of 0 or less becomes 1, and a
        // negative trophy limit becomes 0.
        var guild = new FoundedGuild
        {
            Id = "guild-" + Guid.NewGuid().ToString("N")[..12], Name = name, Flag = Math.Max(1, request.guildPortraitId),
            Region = Math.Max(1, request.guildRegionId), TrophyLimit = Math.Max(0, request.trophyLimitToJoin),
        };
        FoundedGuilds.Write(save, guild);
        GuildMines.OpenAtFounding(save, guild.Id, context.Clock.Seconds);
        estate.GameData.guildId = guild.Id;
        // Stored after guildId is set, so one call carries both the payment and the membership.
        estate.Store(save);
        save.AccountState.Write(context.UserId, GuildState.Standing, new GuildStanding { Rank = GuildMemberRank.Master, JoinedAt = context.Clock.Seconds });
        // Read back by id, so the guild must be written first.
        data = GuildRoster.Data(save, guild.Id);
        // The computer players without a guild ask to join at once, so a lone founder can fill the guild.
        GuildApplications.TopUp(save, guild.Id, context.Tables, context.Clock.Seconds);
        return ErrorMsg.None;
    }
}
