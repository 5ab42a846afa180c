/*
 * Stands up the mailbox with made-up data, so that its pages can be looked at during development.
 * Each scene method passes its opening page to Build, which loads the assets, signs in, fills the
 * player's lists, creates the backdrop and UI roots, and only then starts a MailStand. Fill writes
 * to the shared UserData.instance, and Raid makes the battle reports for it. Times count back from
 * the fixed Start through Ago, so the ages of mails and raids keep their distance from one
 * another.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Content.Social.SocialCast;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Content.Social.Mail;

/// <summary>
/// The development scenes "mailbox", "mailbox-letter", "mailbox-gift" and "mailbox-reports": the mailbox over the dungeon, on its notices, a letter, a gift or the raids, with notices, letters
/// (one in another script, one looking like markup), gifts and a week of raids, without a server: the lists are
/// the player's own and every answer is made up on the spot.
/// </summary>
public static class MailScene
{
    /// <summary>
    /// The four scene methods carry their scene's name in the attribute and differ only in the
    /// opening they pass on.
    /// </summary>
    [SceneBuilder("mailbox", Development = true)]
    static void Mails() => Build(MailStand.Opening.Notices);

    [SceneBuilder("mailbox-letter", Development = true)]
    static void Letter() => Build(MailStand.Opening.Letter);

    [SceneBuilder("mailbox-gift", Development = true)]
    static void Gift() => Build(MailStand.Opening.Gift);

    [SceneBuilder("mailbox-reports", Development = true)]
    static void Reports() => Build(MailStand.Opening.Reports);

    /// <summary>
    /// Despite its name, the parameter holds whichever of the four pages is to open, not only the
    /// reports.
    /// </summary>
    static void Build(MailStand.Opening reports)
    {
        // Without the development assets nothing is built and the scene stays empty.
        if (!DevelopmentAssets.Load()) return;
        SignIn();
        // The lists must be in place before the stand begins at the end, as that is what opens the
        // mailbox on them.
        Fill();
        Shop.ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Mail Stand").AddComponent<MailStand>().Begin(reports);
    }

    /// <summary>
    /// Start is in milliseconds and mail times are in seconds, hence the division. Ago(50) is 50 *
    /// 60 = 3000 seconds before Start.
    /// </summary>
    static long Ago(int minutes) => Start / 1000 - minutes * 60L;

    /// <summary>
    /// Mails are written as MailRecord because a bare Mail in here would mean the enclosing
    /// namespace, not the message type.
    /// </summary>
    static void Fill()
    {
        var player = UserData.instance;
        // An invitation has no title or words of its own: it names a template, gives the guild's
        // name as a cloze value to put into it, and carries the guild's id in messageContent.
        var invitation = new MailRecord { mailId = "n2", type = MailType.Notice, templateId = "1", messageContent = GuildId, receivedTime = Ago(50), status = MailStatus.Unread };
        invitation.contentClozeList.Add(new MailTemplateCloze { clozeKey = "GuildName", clozeValue = "The Ember Court" });
        player.SetUserNoticeMailData(
        [
            new MailRecord { mailId = "n1", type = MailType.Notice, senderName = "The Overseer", title = "Welcome, Keeper", messageContent = "Dig deep, build cruel, and keep the gold out of reach of heroes.", receivedTime = Ago(300), status = MailStatus.Read, isFavorite = true },
            invitation,
        ]);
        // The letters cover the cases that strain the page: a sender with a guild and two without,
        // a line break, another script, and tags and a placeholder that must come out as plain
        // words.
        player.SetUserMessageMailData(
        [
            new MailRecord { mailId = "m1", type = MailType.Message, senderId = "r1", senderName = "Grimfang the Sly", guildId = "rot", guildName = "Rot & Ruin", title = "Nice dungeon", messageContent = "Shame about the walls. I will be by to look at them.\nBring tea.", receivedTime = Ago(40), status = MailStatus.Unread },
            new MailRecord { mailId = "m2", type = MailType.Message, senderId = "r3", senderName = "火山 Murkwick", title = "我的陷阱", messageContent = "我的陷阱又吃掉一個英雄了。", receivedTime = Ago(90), status = MailStatus.Read },
            new MailRecord { mailId = "m3", type = MailType.Message, senderId = "r4", senderName = "Count Scabgrin", title = "<b>Urgent</b> [u]read me[/u]", messageContent = "{UserName} — markup in a letter stays plain words.", receivedTime = Ago(200), status = MailStatus.Read },
        ]);
        // One gift is unread with two kinds of item still to claim, the other already collected,
        // so both states of the gift page can be seen.
        var season = new MailRecord { mailId = "g1", type = MailType.Tribute, templateId = "2", receivedTime = Ago(30), status = MailStatus.Unread };
        season.contentClozeList.Add(new MailTemplateCloze { clozeKey = "RankName", clozeValue = "Crawler III" });
        season.itemList.AddRange([new Pack { itemId = 12001, amount = 500 }, new Pack { itemId = 15001, amount = 2 }]);
        var apology = new MailRecord { mailId = "g2", type = MailType.Tribute, templateId = "3", receivedTime = Ago(20), status = MailStatus.Collected };
        apology.itemList.AddRange([new Pack { itemId = 18001, amount = 20 }]);
        player.SetUserTributeMailData([season, apology]);
        // The three raids differ in every respect a row shows: stars from none to three, each
        // revenge flag once, a guild or none, and a replay present or missing.
        player.defendReportData =
        [
            Raid("Grimfang the Sly", "Rot & Ruin", 2, 62, RoomRevengeFlag.CanRevenge, 60, replay: true),
            Raid("Lady Ashmaw", "", 0, 18, RoomRevengeFlag.HasBeenRevenged, 600, replay: false),
            Raid("Бабушка Гниль", "Ember Court", 3, 100, RoomRevengeFlag.UnableRevenged, 3000, replay: true),
        ];
        player.attackReportData = [Raid("Count Scabgrin", "", 1, 54, RoomRevengeFlag.UnableRevenged, 120, replay: true, attack: true)];
        player.defReportUpdated = player.atkReportUpdated = true;
    }

    /// <summary>
    /// The name and guild given are always the opponent's. With attack set they go to the defender
    /// and the player becomes the attacker; otherwise the sides swap. The minutes also make the
    /// room id and choose the army below, so two raids of the same age would share an id.
    /// </summary>
    static BattleReport Raid(string name, string guild, int stars, int damage, RoomRevengeFlag flag, int minutes, bool replay, bool attack = false)
    {
        // Loot follows from the damage: 62 gives 434 gold, 186 stone and 31 souls, the halving
        // being whole-number division.
        var report = new BattleReport
        {
            defenderInfo = new DefenderInfo { userName = attack ? name : PlayerName, guildName = attack ? guild : "The Ember Court" },
            attackerName = attack ? PlayerName : name, attackerGuildName = attack ? "The Ember Court" : guild, attackerId = "r1",
            createdTime = Ago(minutes), damageStar = stars, damageRate = damage, revengeFlag = flag, isReplayExit = replay, roomId = "room-" + minutes,
            attackerGainedGold = damage * 7, attackerGainedStones = damage * 3, attackerGainedSouls = damage / 2,
            attackerGainTrophies = 12, defenderGainTrophies = 9, attackerOwnTrophies = 640, defenderOwnTrophies = 585,
        };
        // The latest raid came with the demon and every kind of troop a keeper can train, more than a row holds; the
        // oldest with as many as it holds, the demon and five troops; the one between with the demon and two.
        int troops = minutes switch { 60 => TrainedKinds.Length, 3000 => 5, _ => 2 };
        // Kinds and counts are paired by position, so TroopCounts needs at least as many entries
        // as TrainedKinds; a shorter one would throw on the raid that takes them all. The player's
        // own attack, at 120 minutes, falls to the default and gets two troops: 8 of the first
        // kind and 4 of the second.
        report.usedUserHybrid.AddRange(TrainedKinds.Take(troops).Select((kind, i) => new UserHybrid { hybridId = kind, level = 1, count = TroopCounts[i] }));
        // The demon travels in a list of its own but takes a place in the row too, so ten troops
        // make eleven kinds for six places.
        report.usedDevil.Add(new UserDevil { devilId = 120001, level = 3 });
        return report;
    }

    /// <summary>
    /// Order matters: smaller armies take their kinds from the front.
    /// </summary>
    static readonly int[] TrainedKinds = [130307, 130201, 130302, 130503, 130601, 130801, 130701, 130401, 130202, 130901];
    static readonly int[] TroopCounts = [8, 4, 12, 25, 6, 2, 5, 3, 10, 7];
}
