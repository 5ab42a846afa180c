/*
 * Shows the mailbox, builds a row from the defence list's template and switches its four buttons
 * to grey and back. After each switch it reads the alpha of the words on every button, which Words
 * collects.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Widgets;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Social;

[Collection(nameof(Check.CleanEngine))]
public sealed class ReportRowTests : KitScene
{
    /// <summary>
    /// Every greyed button of a defence row reads as out of reach, the dark ones too: its words fade with its face,
    /// and come back when it is restored.
    /// </summary>
    [Fact]
    public void A_defence_rows_greyed_buttons_fade_their_words_and_restored_ones_show_them_whole()
    {
        var mailbox = Show(ContentTemplates.Get(MainGameView.MailBoxPath)!);
        // Single throws unless exactly one list is for defence, and hidden lists are searched too.
        var list = mailbox.GetComponentsInChildren<MailReportUIView>(includeInactive: true).Single(v => !v.isAttackReport);
        var row = SceneObject.Instantiate(list.defenceRowTemplate!);
        row.Transform.SetParent(Root.Transform, worldPositionStays: false);
        row.SetActive(true);
        var ui = row.GetComponent<UIMailReport>()!;
        UIGrayView[] greys = [ui.revengeButtonGrayView!, ui.guildRevengeButtonGrayView!, ui.replayGrayView!, ui.shareGrayView!];

        // One call greys both revenge buttons, while replay and share are greyed directly through
        // their views.
        row.GetComponent<MailReportView>()!.SetRevengeButtonsEnabled(false);
        ui.replayGrayView!.ChangeToGray();
        ui.shareGrayView!.ChangeToGray();
        foreach (var grey in greys)
        {
            // The face is checked first, so that faded words are known to go with a greyed sprite.
            Assert.True(grey.GetSprite()!.Grey, $"{grey.SceneObject.Name} greys");
            Assert.All(Words(grey), label => Assert.Equal(UIGrayView.FadedAlpha, label.Alpha));
        }

        row.GetComponent<MailReportView>()!.SetRevengeButtonsEnabled(true);
        ui.replayGrayView.ChangeToNormal();
        ui.shareGrayView.ChangeToNormal();
        foreach (var grey in greys) Assert.All(Words(grey), label => Assert.Equal(1f, label.Alpha));
    }

    static List<Label> Words(UIGrayView grey)
    {
        var words = grey.SceneObject.GetComponentsInChildren<Label>(includeInactive: true);
        // Assert.All passes on an empty list, so a button without labels has to fail here.
        Assert.NotEmpty(words);
        return words;
    }
}
