/*
 * Builds the war's main screen and stores its parts in a WarMainView. The content callback makes
 * the sign-up area, six status strips and the bottom buttons, writing most of them into the view
 * through out arguments as it goes. The back button is set after Window returns, since it is the
 * window's own close button. Nothing here picks a phase: the sign-up area and the strips all start
 * hidden.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Main;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// The war main screen: the phase title, the sign-up area and one strip per status (all hidden: the screens switch
/// on what holds) and the buttons. Visible when made.
/// </summary>
public static class MainScreenTemplate
{
    [Template(GuildWarView.WarMainPath)]
    static SceneObject WarMainPanel()
    {
        var window = Window<WarMainView>(Text.GuildWarWindowTitle, view =>
        {
            // Two notes share one place: the applied one starts on and the other off, so showing
            // the area as it is made reads as signed up. Code that switches one on must switch the
            // other off.
            var signUp = Column(
                    Pages(
                        Paragraph(Text.GuildWarApplied, TextAlignment.Center).Bind(out view.signUpRoot),
                        Paragraph(Text.GuildWarNotApplied, TextAlignment.Center).Hidden().Bind(out view.notSignUpRoot)),
                    Note().Bind(out view.countDownTip),
                    PrimaryButton(Text.GuildWarSignUpButton).Bind(out view.signUpButton))
                .Named("SignUp").Gap(Spacing.Wide).Hidden();
            view.SignUpObject = signUp;
            // Strip hides the column around each label and countdown, but hands the view the two
            // labels alone, so a strip appears only once its column is shown. The matched strip
            // has no caption of its own and needs its text set.
            var statuses = Column(
                    Strip(Text.GuildWarSearching, out view.matching, out view.matchingCountDown),
                    Strip(default, out view.matched, out view.matchedCountDown),
                    Strip(Text.GuildWarPreparingNote, out view.preparing, out view.preparingCountDown),
                    Strip(Text.GuildWarReadyNote, out view.ready, out view.readyCountDown),
                    Strip(Text.GuildWarNoOpponent, out view.matchFail, out view.matchFailCountDown),
                    Strip(Text.GuildWarMissedSignUp, out view.overSignUpTime, out view.overSignUpTimeCountDown))
                .Gap(Spacing.Wide);
            var buttons = WarPieces.ScreenButtons(out view.recordButton, out view.instructionButton,
                SecondaryButton(Text.GuildWarSquadsButton).Bind(out Button squads));
            // The view takes a collection of squad buttons; this screen has one.
            view.teamMemberButtons = [squads];
            return Column(
                    Picture(WarPieces.Swords, 72),
                    Title().Bind(out view.titleLabel),
                    signUp,
                    statuses,
                    Spacer(),
                    buttons)
                .Gap(Spacing.Wide);
        }, out var bound, 760, 500);
        bound.backButton = WarPieces.CloseOf(window);
        return window;
    }

    // A status line in heading gold with its countdown under it; the line and the countdown show together.
    static SceneObject Strip(Caption text, out Label label, out Label countDown) =>
        Column(Title(text, KitFonts.Heading).Bind(out label), Note(default, KitFonts.Body).Bind(out countDown)).Gap(4).Hidden();
}
