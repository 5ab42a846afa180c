using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Speech;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Server.Mail;

/// <summary>
/// A new player's mailbox is not empty: a notice, a guild's invitation, a rival's letter, two gifts and the report
/// of a raid that came while the dungeon was being dug, one revenge waiting.
/// </summary>
public sealed class StartingMail : IAccountSeed
{
    /// <summary>The computer guild whose invitation waits in a new mailbox; accepting it joins that guild.</summary>
    public static Ranking.ComputerGuild InvitingGuild => Ranking.ComputerGuilds.All[0];

    public const long GoldBox = 12001, Jewels = 18001, Microphone = 15001;

    /// <summary>The mail template of the welcome notice.</summary>
    public const string WelcomeTemplate = "4";

    /// <summary>The mail template of the season's rewards, and its placeholder for the league the player finished in.</summary>
    public const string SeasonTemplate = "2", RankCloze = "RankName";

    /// <summary>The league the new player's first season letter names.</summary>
    public const int SeasonRank = 1;

    // The letters are written in the language the player signed up in.
    static readonly Words Overseer = new("The Overseer", "監工"),
        WelcomeTitle = new("Welcome, Keeper", "歡迎你，守護者"),
        Welcome = new("Dig deep, build cruel, and keep the gold out of reach of heroes. The tunnels are yours.",
            "挖得深、蓋得狠，讓黃金遠離勇者的手。這些隧道歸你了。"),
        RivalTitle = new("Nice dungeon", "地城不錯嘛"),
        Rival = new("Shame about the walls. I will be by to look at them.\nBring tea.", "可惜牆不怎麼樣。我會過去瞧瞧。\n記得泡茶。"),
        // The first league's name, should the game's texts be out of reach.
        FirstRank = new("Crawler III", "爬行者 III");

    public void Plant(NewAccount account)
    {
        var save = account.Save;
        long now = account.Clock.Seconds;
        var rival = save.Accounts.All().FirstOrDefault(id => id != account.UserId && save.AccountState.Read(id, ComputerPlayerState.Memo) is not null);
        var box = Mailbox.Load(save, account.UserId);

        // The welcome names its template, so it reads in whatever language the game is set to; its own words, in
        // the sign-up language, stand in for a client without the template.
        var welcome = Templated(save, MailType.Notice, WelcomeTemplate, now - 600);
        (welcome.senderName, welcome.title, welcome.messageContent) = (Overseer.In(account.Language), WelcomeTitle.In(account.Language), Welcome.In(account.Language));
        box.Deliver(welcome);
        var invitation = Templated(save, MailType.Notice, "1", now - 500);
        invitation.messageContent = InvitingGuild.Id;
        invitation.contentClozeList.Add(new MailTemplateCloze { clozeKey = "GuildName", clozeValue = InvitingGuild.Name });
        box.Deliver(invitation);
        if (rival is not null)
            box.Deliver(Letters.From(save, rival, account.UserId, RivalTitle.In(account.Language), Rival.In(account.Language), now - 400));

        var season = Templated(save, MailType.Tribute, SeasonTemplate, now - 300);
        season.contentClozeList.Add(new MailTemplateCloze { clozeKey = RankCloze, clozeValue = RankName(account.Tables, SeasonRank).In(account.Language) });
        season.itemList.AddRange([new Pack { itemId = GoldBox, amount = 500 }, new Pack { itemId = Microphone, amount = 2 }]);
        box.Deliver(season);
        var apology = Templated(save, MailType.Tribute, "3", now - 200);
        apology.itemList.AddRange([new Pack { itemId = Jewels, amount = 20 }, new Pack { itemId = Microphone, amount = 1 }]);
        box.Deliver(apology);
        box.Store();

        if (rival is null) return;
        var raid = Raid(account, rival, now);
        KeepReplay(account, rival, raid, Brought(account));
        ReportLists.Record(save, rival, account.UserId, raid);
    }

    // The raid can be watched: the server writes the replay of a raid nobody played, the new dungeon holding.
    static void KeepReplay(NewAccount account, string rival, BattleReport raid, (UserDevil? Devil, List<UserHybrid> Troops) brought)
    {
        var save = account.Save;
        if (Dungeon.Estate.Load(save, account.UserId, account.Tables) is not { } home || Dungeon.Estate.Load(save, rival, account.Tables) is not { } raider) return;
        var sheet = Battle.DefenderSheet.Of(save, home, raider.GameData.trophyQuantity);
        var assets = raider.Assets;
        var side = new Battle.PlainReplay.Side(raider.GameData.userName, assets.ownedGold, assets.maxGold, assets.ownedStones, assets.maxStones,
            assets.ownedSouls, assets.maxSouls, brought.Devil, brought.Troops);
        Battle.ReplayStore.Save(save, raid.roomId, rival, Battle.PlainReplay.Write(sheet.Info.dungeonDeployList, sheet.Info.decorationList, side, null));
    }

    /// <summary>A league's name in both languages, from the game's texts.</summary>
    static Words RankName(Tables.ServerTables tables, int rank) =>
        tables.Rows<RankSetting>().FirstOrDefault(row => row.rank == rank) is { } row && tables.Text(row.name) is { } name ? name : FirstRank;

    /// <summary>
    /// The mails as the player reads them now: a season letter names its league in the language of this login, not
    /// the one it was written in, as its template's own words do. The kept mails are not touched.
    /// </summary>
    public static GetAllMailsACK InLanguage(GetAllMailsACK answer, Tables.ServerTables tables, string language)
    {
        var leagues = tables.Rows<RankSetting>().Select(row => tables.Text(row.name)).OfType<Words>().Append(FirstRank).ToList();
        for (int i = 0; i < answer.tribute.Count; i++)
        {
            var mail = answer.tribute[i];
            if (mail.templateId != SeasonTemplate) continue;
            var clozes = mail.contentClozeList.Select(cloze => cloze.clozeKey == RankCloze
                && leagues.FirstOrDefault(words => words.English == cloze.clozeValue || words.Chinese == cloze.clozeValue) is { } league
                && league.In(language) != cloze.clozeValue
                    ? new MailTemplateCloze { clozeKey = cloze.clozeKey, clozeValue = league.In(language) }
                    : cloze).ToList();
            if (clozes.SequenceEqual(mail.contentClozeList) || !Protocol.Wire.TryDecode<MailRecord>(Protocol.Wire.Encode(mail), out var copy)) continue;
            copy.contentClozeList.Clear();
            copy.contentClozeList.AddRange(clozes);
            answer.tribute[i] = copy;
        }
        return answer;
    }

    static MailRecord Templated(Save.SaveTransaction save, MailType type, string template, long time) =>
        new() { mailId = Letters.NewMailId(save), type = type, templateId = template, receivedTime = time };

    static BattleReport Raid(NewAccount account, string rival, long now)
    {
        var save = account.Save;
        var attacker = save.AccountState.ReadOrNew(rival, PlayerState.GameData);
        var defender = save.AccountState.ReadOrNew(account.UserId, PlayerState.GameData);
        var report = new BattleReport
        {
            defenderInfo = new DefenderInfo { userId = account.UserId, userName = defender.userName, guildName = "" },
            attackerId = rival, attackerName = attacker.userName, attackerGuildName = "",
            // Its replay puts no unit down, so the report says the dungeon held: nothing broken, nothing carried off.
            createdTime = now - 3600, damageRate = 0, damageStar = 0, roomId = "raid-" + account.UserId,
            revengeFlag = RoomRevengeFlag.CanRevenge, attackerOwnTrophies = attacker.trophyQuantity, defenderOwnTrophies = defender.trophyQuantity,
            // One number for both sides: the replay's result shows the defender's as the attacker's, negated.
            attackerGainTrophies = 12, defenderGainTrophies = 12,
            attackerRanks = attacker.rank, attackerExp = attacker.userGameAssets?.exp ?? 0,
        };
        // The defence row shows the raider's guild as a visit to the raider does.
        if (ComputerGuilds.Badge(save, attacker.guildId) is { } badge) (report.attackerGuildName, report.attackerGuildPortraitId) = badge;
        // The raider used nothing, as its replay shows; what it brought is in the replay only.
        return report;
    }

    /// <summary>What the raider brought to the raid: a demon and two troop kinds, none of them put down.</summary>
    static (UserDevil? Devil, List<UserHybrid> Troops) Brought(NewAccount account)
    {
        var troops = account.Tables.Rows<HybridSetting>().Take(2).Select(kind => new UserHybrid { hybridId = kind.id, level = 1, count = 6 }).ToList();
        var devil = account.Tables.Rows<DevilSetting>().FirstOrDefault() is { } row ? new UserDevil { devilId = row.id, level = 1 } : null;
        return (devil, troops);
    }
}
