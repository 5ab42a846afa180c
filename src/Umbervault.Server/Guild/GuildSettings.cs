using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Guild;

/// <summary>
/// The settings of a guild a player founded, changed by its master or a vice; the other members hear of each
/// change by push 19022 with the guild's new information.
/// </summary>
public static class GuildSettings
{
    /// <summary>Applies the change to the guild's record when the player may; the reason when not.</summary>
    public static ErrorMsg Change(RequestContext context, GuildOperate told, Func<FoundedGuild, ErrorMsg> change)
    {
        var error = GuildRights.Manager(context.Save, context.UserId, out var guildId, out var members);
        if (error != ErrorMsg.None) return error;
        if (FoundedGuilds.Read(context.Save, guildId) is not { } guild) return ErrorMsg.GuildNotExist;
        error = change(guild);
        if (error != ErrorMsg.None) return error;
        FoundedGuilds.Write(context.Save, guild);
        var push = new GuildMemberOperate { operate = told, guildInfo = GuildRoster.Data(context.Save, guildId)?.guildInfo };
        context.PushTo(members.Where(m => m.userId != context.UserId).Select(m => m.userId), CMD_ID.GeneralUpdateGuildStatus, push);
        return ErrorMsg.None;
    }

    /// <summary>Every banned word of the description becomes a single "*".</summary>
    public static string Clean(string text, Tables.ServerTables tables)
    {
        foreach (var word in tables.Rows<SensitiveWordSetting>().Select(w => w.word).Where(w => w.Length > 0))
            text = text.Replace(word, "*", StringComparison.OrdinalIgnoreCase);
        return text;
    }

    /// <summary>Whether a name holds a word no guild may be called by.</summary>
    public static bool IsBanned(string name, Tables.ServerTables tables) =>
        tables.Rows<SensitiveNameWordSetting>().Select(w => w.word).Concat(tables.Rows<SensitiveWordSetting>().Select(w => w.word))
            .Any(word => word.Length > 0 && name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether another guild already goes by the name; a guild's own name is not taken.</summary>
    public static bool IsTaken(Save.SaveTransaction save, string name, string ownId) =>
        Ranking.ComputerGuilds.All.Where(g => g.Id != ownId).Select(g => g.Name)
            .Concat(FoundedGuilds.All(save).Where(g => g.Id != ownId).Select(g => g.Name))
            .Any(taken => string.Equals(taken, name, StringComparison.OrdinalIgnoreCase));
}
