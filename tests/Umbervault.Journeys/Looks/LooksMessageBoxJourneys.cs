using Umbervault.Content.UI.Shared;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// Every kind of shared box at 4:3 and 21:9 in both languages: a notice, a question, a warning, a price too dear, an
/// advert's offer, a fatal error, a notice without a title and the name box. Titles on their plates, words whole,
/// readable and inside the box.
/// </summary>
public sealed class LooksMessageBoxJourneys
{
    static Vm_MessageBox Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(false)!;

    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void Every_shared_box_reads_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name, width, height, name: $"Looks-boxes-{language}");
        Localization.language = language;
        game.Frames(2);
        var faults = new List<string>();
        foreach (var (button, screen) in new[]
        {
            ("A: notice", "notice"), ("B: question", "question"), ("B2: warning", "warning"), ("C: too dear", "too-dear"),
            ("C2: or an ad", "advert"), ("Fatal error", "fatal"), ("Name taken", "untitled"),
        })
        {
            game.Tap(button).Frames(8);
            Assert.NotNull(Queue.currentMessageBox);
            LookSteps.Look(game, screen, faults);
            // The price the player cannot pay reads in its red on the confirm button.
            if (Queue.currentMessageBox!.uiObject!.GetComponentInChildren<MessageBox_PatternCView>() is { redConfirmText: { IsActiveAndEnabled: true } red })
                faults.AddRange(ScreenCheck.OnAPlate(red, Content.UI.Kit.Theme.KitSprites.Pill, screen));
            else if (screen == "too-dear") faults.Add("too-dear: the price shows in no red");
            // A box speaks the game's language: in Chinese none of its words are English.
            if (language == "TC")
                faults.AddRange(Queue.currentMessageBox!.uiObject!.GetComponentsInChildren<Engine.Widgets.Label>()
                    .Where(l => l.IsActiveAndEnabled && l.ShownText.Any(char.IsAsciiLetter))
                    .Select(l => $"{screen}: \"{l.ShownText}\" is not in {language}"));
            game.Back().Frames(2);
            Assert.Null(Queue.currentMessageBox);
        }
        game.Tap("F: name").Frames(8);
        LookSteps.Look(game, "name", faults);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
