using System.Globalization;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers.Layout;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.World;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// The computer players, made once when a save is new: ordinary accounts spread evenly over the throne levels,
/// each in a league that fits its level, all drawn from one seed, so every new save meets the same rivals. The
/// first of them keeps to itself, sealed in plain rock; the last lays its dungeon out by hand, with a spring plate
/// and a frost rune on the road in and a ballista behind a blade gate.
/// </summary>
public static class ComputerPlayerRoster
{
    public const string DeviceUid = "computer-player";
    public const int MaxThroneLevel = 8;

    /// <summary>Makes the computer players unless this save has had them already; answers how many were made.</summary>
    public static int CreateOnce(SaveTransaction save, WorldServices services, int seed, int count)
    {
        if (save.ServerState.Get(ServerStateKeys.ComputerPlayersMade) is not null)
            return 0;
        var generator = new DungeonGenerator(services.Tables);
        var showcase = new ShowcaseDungeon(services.Tables);
        var now = services.Clock.Seconds;
        var profiles = Profiles(save, services, seed, count);
        // Laying out a dungeon only reads the tables, so they are laid out side by side and saved in turn.
        var homes = new DungeonSave[profiles.Count];
        Parallel.For(0, profiles.Count, index => homes[index] = profiles[index].Showcase
            ? showcase.Lay(new Random(profiles[index].Seed), now)
            : generator.Generate(profiles[index].ThroneLevel, profiles[index].Seed, now, profiles[index].Sealed));
        foreach (var (profile, home) in profiles.Zip(homes))
        {
            services.Accounts.Create(save, services, profile.UserId, DeviceUid, home);
            var estate = Estate.Load(save, profile.UserId, services.Tables)!;
            var outfitter = new Outfitter(estate, new Random(profile.Seed));
            var troops = outfitter.Dress(profile);
            estate.GameData.guildId = ComputerGuilds.GuildOf(profiles.IndexOf(profile));
            var demon = outfitter.Demon(profile);
            estate.Store(save);
            save.AccountState.Write(profile.UserId, DevilState.Devils, demon);
            save.AccountState.Write(profile.UserId, ArmyState.Hybrids, troops);
            save.AccountState.Write(profile.UserId, ComputerPlayerState.Memo, new ComputerPlayerMemo { Seed = profile.Seed, LastTurn = now, Sealed = profile.Sealed, Showcase = profile.Showcase });
        }
        save.ServerState.Set(ServerStateKeys.ComputerPlayersMade, seed.ToString(CultureInfo.InvariantCulture));
        return profiles.Count;
    }

    /// <summary>
    /// Lays the guild-war plan that a computer player made in an older save lacks, from its seed and the buildings
    /// its home holds now, so a war attacker meets the plan it would have been made with; answers how many were
    /// laid. A plan it has stays as it is, and the sealed and the hand-laid players keep none, as when made.
    /// </summary>
    public static int LayMissingGuildWarPlans(SaveTransaction save, WorldServices services)
    {
        var generator = new DungeonGenerator(services.Tables);
        var laid = 0;
        foreach (var userId in save.Accounts.All())
        {
            if (save.AccountState.Read(userId, ComputerPlayerState.Memo) is not { Sealed: false, Showcase: false } memo
                || save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon
                || dungeon.Plans.Exists(plan => plan.Type == LayoutType.GUILD)
                || generator.GuildWarPlan(dungeon, memo.Seed, services.Clock.Seconds) is not { } plan)
                continue;
            dungeon.Plans.Add(plan);
            save.AccountState.Write(userId, DungeonState.Key, dungeon);
            laid++;
        }
        return laid;
    }

    private static List<ComputerPlayerProfile> Profiles(SaveTransaction save, WorldServices services, int seed, int count)
    {
        var random = new Random(seed);
        var names = new VillainNames(new Random(unchecked(seed * 7 + 1)));
        var ranks = services.Tables.Rows<RankSetting>().OrderBy(rank => rank.rank).ToList();
        var levels = Math.Min(MaxThroneLevel, services.Tables.Building(BuildingIds.Throne)?.maxLV ?? 1);
        var ids = new HashSet<string>();
        var profiles = new List<ComputerPlayerProfile>();
        for (var index = 0; index < count; index++)
        {
            var level = 1 + index * levels / count;
            string userId;
            do
                userId = Accounts.UserIds.New(random);
            while (save.Accounts.Exists(userId) || !ids.Add(userId));
            var showcase = count > 1 && index == count - 1;
            if (showcase) level = Math.Min(ShowcaseDungeon.ThroneLevel, levels);
            profiles.Add(new ComputerPlayerProfile(userId, names.Next(), level, Trophies(ranks, level, levels, random), random.Next(), Sealed: index == 0, Showcase: showcase));
        }
        return profiles;
    }

    /// <summary>Trophies within the leagues that belong to the throne level, the leagues shared out evenly over the levels.</summary>
    private static int Trophies(List<RankSetting> ranks, int level, int levels, Random random)
    {
        if (ranks.Count == 0)
            return 0;
        var first = (level - 1) * ranks.Count / levels;
        var last = Math.Max(first, level * ranks.Count / levels - 1);
        var index = random.Next(first, last + 1);
        var floor = ranks[index].trophies;
        var ceiling = index + 1 < ranks.Count ? ranks[index + 1].trophies : floor + 500;
        return floor + random.Next(Math.Max(1, ceiling - floor));
    }
}
