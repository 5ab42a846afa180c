/*
 * Makes up the guild records that the development scenes show in place of server answers. Guilds
 * come from a fixed table passed through Data, members from a list of names whose numbers are
 * worked out from their position, and applicants are written out one by one. Times are set back
 * from the server time read at the call, and the guild, member and applicant records are built
 * anew on each call, so a caller may change what it gets.
 */
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Content.Guild;

/// <summary>Made-up guilds and members for the guild window's development scenes, as the server would answer them.</summary>
internal static class GuildShowcase
{
    static readonly (string Id, string Name, string Motto, int Members, int Limit)[] Guilds =
    [
        ("dev-damp-cellar", "The Damp Cellar", "We were underground before it was cool.", 24, 200),
        ("dev-gnawing-dark", "The Gnawing Dark", "Bring snacks. We will eat them, and you.", 19, 400),
        ("dev-velvet-chains", "Velvet Chains", "Cruelty, but make it elegant.", 30, 600),
        ("dev-moldering-court", "Moldering Court", "Long live the fungus king.", 11, 800),
        ("dev-hollow-crown", "The Hollow Crown", "Nobody wears it. Everybody wants it.", 7, 1000),
    ];

    static readonly string[] Names =
    [
        "Grimsby the Vile", "Lady Mothwick", "Old Soot", "Baron Gristle", "Nettle", "Vexa Coldhand", "Mortimer Drool",
        "Skreech", "Hagatha", "Count Rummage", "Pip the Unwashed", "Morgra",
    ];

    static long Now => Game.Data.Player.UserData.instance.ServerTime;

    public static List<GuildData> List() => [.. Guilds.Select(g => Data(g.Id, g.Name, g.Motto, g.Members, g.Limit))];

    public static GuildData First() => List()[0];

    public static List<GuildMember> Members(string ownId, string ownName)
    {
        // Values fall with the position i: for i = 4, trophies are 2400 - 548 = 1852, honor 736
        // and exp 14000. Every third entry from the first has a login time later than its last
        // access (1 against 0); in the rest the login is one earlier than the access. The twelve
        // names keep all amounts positive, but a fifteenth (i = 14) would take exp to -1000.
        var members = Names.Select((name, i) => new GuildMember
        {
            userId = "dev-member-" + i, userName = name, trophyQuantity = 2400 - i * 137, guildHonorPoint = 900 - i * 41, exp = 20000 - i * 1500,
            rank = 1 + i % 6, lastAccessTime = i % 3 == 0 ? 0 : Now - i * 3600, loginTime = i % 3 == 0 ? 1 : Now - i * 3600 - 1,
            guildMemberRank = i switch { 0 => GuildMemberRank.Master, < 3 => GuildMemberRank.Vice, < 6 => GuildMemberRank.Elite, _ => GuildMemberRank.Member },
        }).ToList();
        // The player goes in at the front as master, which moves everyone else down by one.
        members.Insert(0, new GuildMember { userId = ownId, userName = ownName, trophyQuantity = 1180, guildMemberRank = GuildMemberRank.Master, loginTime = 1 });
        // Index 1 is now the first made-up name, which the switch above made master; lowering it
        // to vice leaves the player as the only master.
        members[1].guildMemberRank = GuildMemberRank.Vice;
        return members;
    }

    /// <summary>Three computer players asking in, the newest first once sorted.</summary>
    public static List<GuildApplicants> Applicants() =>
    [
        new() { userId = "dev-applicant-0", userName = "Grubwort", exp = 5200, trophyQuantity = 640, rank = 2, date = Now - 20_000 },
        new() { userId = "dev-applicant-1", userName = "Sister Carrion", exp = 12800, trophyQuantity = 1320, rank = 4, date = Now - 5_000 },
        new() { userId = "dev-applicant-2", userName = "Lump", exp = 900, trophyQuantity = 120, rank = 1, date = Now - 300 },
    ];

    /// <summary>
    /// The member limit is 30 for each guild, so Velvet Chains with its 30 members stands in the
    /// list as a full one.
    /// </summary>
    static GuildData Data(string id, string name, string motto, int members, int limit) => new()
    {
        guildId = id,
        guildInfo = new GuildInfo
        {
            guildName = name, guildDescription = motto, guildMemberCount = members, maxGuildMember = 30, trophyLimitToJoin = limit,
            guildPortraitId = 1, guildRegionId = 1, guildMasterName = Names[0],
        },
    };
}
