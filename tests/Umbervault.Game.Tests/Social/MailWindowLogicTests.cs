/*
 * Checks the logic behind the mail window's parts without opening the window: report rows, merged
 * gift packs, translation answers and voice clip names. The report tests build a bare row from
 * scene objects, hand it a BattleReport and read the labels and sprites back. The remaining tests
 * call static methods and compare their results, so they need no scene.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Social.Translation;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Social;

public sealed class MailWindowLogicTests : GameTest
{
    const long Now = 2_000_000;

    /// <summary>
    /// Wires by hand the labels and sprites that a window template would supply. The view and its
    /// widgets sit on one scene object, and the army grid is left unset, for the army test to add.
    /// </summary>
    static (MailReportView View, UIMailReport Ui) Row()
    {
        var row = new SceneObject("Report");
        var ui = row.AddComponent<UIMailReport>();
        Label Text(string name) => new SceneObject(name).AddComponent<Label>();
        (ui.trophyIncreaseLabel, ui.trophyDecreaseLabel, ui.percentLabel) = (Text("Up"), Text("Down"), Text("Percent"));
        (ui.winSprite, ui.loseSprite) = (new SceneObject("Win"), new SceneObject("Lose"));
        ui.starSprites = [.. Enumerable.Range(0, 3).Select(i => new SceneObject("Star" + i).AddComponent<Sprite>())];
        var view = row.AddComponent<MailReportView>();
        view.uIMailReport = ui;
        return (view, ui);
    }

    /// <summary>
    /// The same report is read from either side. No stars means the attack failed, so the defender
    /// wins and sees its own +9, while the attacker loses and sees its 12 with a minus. Any star
    /// turns it into the attacker's win, shown as +12.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, "+9")]
    [InlineData(true, 0, false, "-12")]
    [InlineData(true, 2, true, "+12")]
    public void A_report_row_reads_the_result_and_the_trophy_change_from_its_own_side(bool attack, int stars, bool won, string change)
    {
        UserData.instance.SetServerTimeStamp(Now);
        var (view, ui) = Row();
        view.SetReport(new BattleReport { defenderInfo = new DefenderInfo(), damageStar = stars, attackerGainTrophies = 12, defenderGainTrophies = 9, createdTime = Now }, attack);
        Assert.Equal((won, !won), (ui.winSprite!.ActiveSelf, ui.loseSprite!.ActiveSelf));
        // A win and a loss use different labels, so the text is looked for in the one that belongs
        // to the result.
        var shown = won ? ui.trophyIncreaseLabel! : ui.trophyDecreaseLabel!;
        Assert.Equal((change, true), (shown.Text, shown.SceneObject.ActiveSelf));
        Assert.Equal(stars, ui.starSprites.Count(s => s.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The room is six icons and the demon takes the first. Five troops fill it exactly, with no
    /// mark. Six troops make seven icons, so the last place goes to the mark, the demon and four
    /// troops are shown, and two remain: "+2". With ten troops the same four are shown and six
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "")]
    [InlineData(5, 6, "")]
    [InlineData(6, 6, "+2")]
    [InlineData(10, 6, "+6")]
    public void A_report_army_larger_than_its_row_shows_its_first_kinds_and_how_many_more(int troops, int shown, string more)
    {
        var (view, ui) = Row();
        ui.hybridGrid = new SceneObject("Units").Transform;
        ReportArmyIcon Template(string name)
        {
            var icon = new SceneObject(name).AddComponent<ReportArmyIcon>();
            icon.countLabel = new SceneObject("Count").AddComponent<Label>();
            // The label is placed under its icon so that a copy of the template brings its own
            // count label along.
            icon.countLabel.Transform.SetParent(icon.Transform, worldPositionStays: false);
            return icon;
        }
        (view.devilIconTemplate, view.hybridIconTemplate, view.moreIconTemplate, view.armyRoom) = (Template("Devil"), Template("Troop"), Template("More"), 6);
        var report = new BattleReport { defenderInfo = new DefenderInfo() };
        report.usedDevil.Add(new UserDevil { devilId = 120001, level = 1 });
        // The counts rise 1, 2, 3 with the order of the troops, so reading them back shows both
        // that the first kinds were chosen and that their order was kept.
        for (int i = 0; i < troops; i++) report.usedUserHybrid.Add(new UserHybrid { hybridId = 130307 + i, level = 1, count = i + 1 });

        // Shown twice, as a reused row is: the first showing leaves nothing behind.
        view.SetReport(report, isAttackReport: false);
        view.SetReport(report, isAttackReport: false);

        var visible = ui.hybridGrid.Children.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(shown, visible.Count);
        var mark = visible.Where(c => c.SceneObject.Name == MailReportView.MoreName).ToList();
        // No mark reads as an empty string, which lets one comparison cover rows with and without
        // it.
        Assert.Equal(more, mark.Count == 1 ? mark[0].SceneObject.GetComponent<ReportArmyIcon>()!.countLabel!.Text : "");
        Assert.True(mark.Count == 0 || visible[^1] == mark[0], "the mark stands in the army's last place");
        // Each troop shown carries its count as a plain number; the demon leading the army carries none.
        var counts = visible.Skip(1).Except(mark).Select(c => c.SceneObject.GetComponent<ReportArmyIcon>()!.countLabel!.Text).ToList();
        Assert.Equal(Enumerable.Range(1, counts.Count).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), counts);
    }

    [Fact]
    public void Claiming_two_gifts_of_the_same_item_shows_one_pack_of_their_sum_in_the_order_first_seen()
    {
        // Item 7 appears on both sides of item 3. Its amounts add up to 10 and it keeps the
        // earlier place, so the result is neither sorted by id nor ordered by last sight.
        var merged = MailController.Merge([new Pack { itemId = 7, amount = 5 }, new Pack { itemId = 3, amount = 1 }, new Pack { itemId = 7, amount = 5 }]);
        Assert.Equal([(7L, 10), (3L, 1)], merged.Select(p => (p.itemId, p.amount)));
    }

    /// <summary>
    /// An error object, an empty list and text that is not JSON at all give null instead of an
    /// exception, so a caller has one failure case to handle.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"translations":[{"translatedText":"one"},{"translatedText":"two"}]}}""", "one")]
    [InlineData("""{"error":{"code":400,"message":"bad"}}""", null)]
    [InlineData("""{"data":{"translations":[]}}""", null)]
    [InlineData("<html>down</html>", null)]
    public void A_translation_answer_gives_its_first_text_or_nothing(string json, string? translated) =>
        Assert.Equal(translated, CloudTranslation.Read(json));

    /// <summary>
    /// Only whether a path comes back is compared; no clip has to exist. Separators, drive prefixes
    /// and an empty id give null.
    /// </summary>
    [Theory]
    [InlineData("clip-42_a", true)]
    [InlineData("../../save", false)]
    [InlineData("a/b", false)]
    [InlineData("", false)]
    [InlineData("C:\\x", false)]
    public void Only_a_plain_file_name_from_a_peer_becomes_a_clip_path(string fileId, bool plain) =>
        Assert.Equal(plain, VoiceChatService.ClipPath(fileId) is not null);
}
