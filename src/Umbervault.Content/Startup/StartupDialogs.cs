using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Startup;

/// <summary>
/// The start-up scenes' own one- and two-button boxes, filled and shown by the splash and the login directly rather
/// than through the box queue. They start hidden and are named as the splash finds them.
/// </summary>
public static class StartupDialogs
{
    public const string PatternAPath = "UI/Login/MessageBox_PatternA";
    public const string PatternBPath = "UI/Login/MessageBox_PatternB";
    const int Width = 560;
    // Low enough that the title plate stays clear of the logo above it; the frame takes the height its words need
    // above that, so a short message leaves no empty band over its button.
    const int Height = 256;

    [Template(PatternAPath)]
    static SceneObject PatternA()
    {
        var box = Window<MessageBox_PatternAView>(Words(" "), view =>
            Column(
                Body(out view.content),
                Spacer(),
                PrimaryButton(Words(" ")).Bind(out view.button).Bind(out view.buttonText).Align(CrossAlign.Center)),
            Width, Height, closeButton: false);
        return Finish(box, box.GetComponent<MessageBox_PatternAView>()!, v => v.title = TitleOf(box));
    }

    [Template(PatternBPath)]
    static SceneObject PatternB()
    {
        var box = Window<MessageBox_PatternBView>(Words(" "), view =>
            Column(
                Body(out view.content),
                Spacer(),
                Row(
                    SecondaryButton(Words(" ")).Bind(out view.cancelButton).Bind(out view.cancelButtonText),
                    PrimaryButton(Words(" ")).Bind(out view.confirmButton).Bind(out view.confirmButtonText))
                    .Arrange(MainAlign.Center).Gap(Spacing.Padding)),
            Width, Height, closeButton: false);
        return Finish(box, box.GetComponent<MessageBox_PatternBView>()!, v => v.title = TitleOf(box));
    }

    // Texts come from the splash's built-in words and from any table, so no markup is read in them.
    static SceneObject Body(out Label content)
    {
        var body = Paragraph(Words(""), TextAlignment.Center).Bind(out content);
        content.SupportEncoding = false;
        // A little more air at the sides than the frame's padding, so a long line never runs up to the gold edge.
        return Column(body).Padded(Insets.Symmetric(Spacing.Unit, 0)).Arrange(MainAlign.Start, CrossAlign.Stretch);
    }

    static Label TitleOf(SceneObject box) =>
        box.Transform.Find("Frame/TitlePlate/Title")?.SceneObject.GetComponent<Label>()
        ?? throw new InvalidOperationException("A box has no title plate");

    static SceneObject Finish<T>(SceneObject box, T view, Action<T> bindTitle)
    {
        bindTitle(view);
        var fit = box.AddComponent<FrameFitsWords>();
        fit.Frame = box.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>();
        fit.Words = view is MessageBox_PatternAView a ? a.content : (view as MessageBox_PatternBView)?.content;
        // Around the message: the title's band, the gaps either side of the spacer, the button and the foot's padding.
        (fit.Least, fit.Around) = (UI.Shared.MessageBoxTemplates.LeastHeight, Spacing.WindowHeader + 2 * Spacing.Gap + Spacing.Control + Spacing.Padding);
        return box.Hidden();
    }
}
