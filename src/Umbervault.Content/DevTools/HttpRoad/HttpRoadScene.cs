using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.HttpRoad;

/// <summary>
/// The development scene "http-road": the game server's HTTP road, which the game itself never takes. A login goes
/// over it against the canned pages and comes back through the answer router; a post to a server that does not
/// answer is sent three times and then left to the player in the retry box.
/// </summary>
public static class HttpRoadScene
{
    public const string Name = "http-road";
    const int ButtonWidth = 30 * Spacing.Unit;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var root = InterfaceStage.Create();
        UiTools.AddChild(root.SceneObject, Panel());
    }

    static SceneObject Panel() => Window<HttpRoadView>(Words("HTTP road"), view =>
        Column(
            Title(Words("Canned pages"), 22).Align(CrossAlign.Start),
            Row(
                Note(Words("The first pages answer from the client itself.")),
                Spacer(),
                PrimaryButton(Words("Log in")).OnClick(view.LogIn).Size(ButtonWidth)),
            Divider(),
            Title(Words("A server that does not answer"), 22).Align(CrossAlign.Start),
            Row(
                Note(Words("Three posts, then the player decides.")),
                Spacer(),
                SecondaryButton(Words("Post game data")).OnClick(view.PostToSilentServer).Size(ButtonWidth)),
            Note(Words("")).Bind(out view.attempts).Align(CrossAlign.Start),
            Divider(),
            Paragraph(Words("")).Bind(out view.lastAction))
            .Arrange(MainAlign.Start, CrossAlign.Stretch),
        width: 720, height: 420, modal: false, closeButton: false);
}
