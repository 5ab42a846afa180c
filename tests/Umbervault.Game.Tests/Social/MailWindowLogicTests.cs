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
        var shown = won ? ui.trophyIncreaseLabel! : ui.trophyDecreaseLabel!;
        Assert.Equal((change, true), (shown.Text, shown.SceneObject.ActiveSelf));
        Assert.Equal(stars, ui.starSprites.Count(s => s.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Claiming_two_gifts_of_the_same_item_shows_one_pack_of_their_sum_in_the_order_first_seen()
    {
        var merged = MailController.Merge([new Pack { itemId = 7, amount = 5 }, new Pack { itemId = 3, amount = 1 }, new Pack { itemId = 7, amount = 5 }]);
        Assert.Equal([(7L, 10), (3L, 1)], merged.Select(p => (p.itemId, p.amount)));
    }

    [Theory]
    [InlineData("""{"data":{"translations":[{"translatedText":"one"},{"translatedText":"two"}]}}""", "one")]
    [InlineData("""{"error":{"code":400,"message":"bad"}}""", null)]
    [InlineData("""{"data":{"translations":[]}}""", null)]
    [InlineData("<html>down</html>", null)]
    public void A_translation_answer_gives_its_first_text_or_nothing(string json, string? translated) =>
        Assert.Equal(translated, CloudTranslation.Read(json));

    [Theory]
    [InlineData("clip-42_a", true)]
    [InlineData("../../save", false)]
    [InlineData("a/b", false)]
    [InlineData("", false)]
    [InlineData("C:\\x", false)]
    public void Only_a_plain_file_name_from_a_peer_becomes_a_clip_path(string fileId, bool plain) =>
        Assert.Equal(plain, VoiceChatService.ClipPath(fileId) is not null);
}
