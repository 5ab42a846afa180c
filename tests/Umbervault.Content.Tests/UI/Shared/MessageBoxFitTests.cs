using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Game.UI.MessageBox;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

[Collection(nameof(Check.CleanEngine))]
public sealed class MessageBoxFitTests : KitScene
{
    const string Short = "Skip every lesson and go straight to your dungeon? The lessons will not come back.";

    static readonly string Long = string.Join(" ", Enumerable.Repeat("A question that goes on and on, as a careful villain's would.", 8));

    [Theory]
    [InlineData(MessageBox_PatternA.PrefabPath, Short)]
    [InlineData(MessageBox_PatternB.PrefabPath, Short)]
    [InlineData(MessageBox_PatternB2.PrefabPath, Short)]
    [InlineData(MessageBox_PatternC.PrefabPath, Short)]
    [InlineData(MessageBox_PatternB2.PrefabPath, "One line.")]
    [InlineData(MessageBox_PatternB2.PrefabPath, "")]
    [InlineData(MessageBox_PatternC2.PrefabPath, "")]
    public void A_box_holds_its_question_whole_with_no_empty_band_over_its_answers(string path, string question)
    {
        var box = Show(ContentTemplates.Get(path)!);
        var (title, content) = Words(box);
        title.Text = "Think Twice";
        content.Text = question.Length > 0 ? question : Long;
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var frame = RectOf(box.GetComponent<KitWindow>()!.Frame!.SceneObject);
        var words = RectOf(content.SceneObject);
        var foot = content.Transform.Parent!.Find("Foot")!;
        var answers = RectOf(foot.GetChild(foot.ChildCount - 1).SceneObject);
        Assert.True(frame.Y <= answers.Y - Spacing.Padding + 1 && words.YMax <= frame.YMax - Spacing.Padding + 1,
            $"the question {words} and the answers {answers} stand inside the frame {frame}");
        Assert.True(words.Y >= answers.YMax, $"the question {words} stands over the answers {answers}");
        // A box never shorter than its least height: there the answers may stand a little lower than they must.
        if (frame.Height > Content.UI.Shared.MessageBoxTemplates.LeastHeight + 1)
            Assert.True(words.Y - answers.YMax <= Spacing.Wide + 1, $"an empty band of {words.Y - answers.YMax} over the answers in {frame}");
    }

    /// <summary>
    /// Every queued box wears its title on the plate across its top edge, as the login's own boxes do, with its words
    /// under it; a box without a title puts the plate away.
    /// </summary>
    [Theory]
    [InlineData(MessageBox_PatternA.PrefabPath)]
    [InlineData(MessageBox_PatternB.PrefabPath)]
    [InlineData(MessageBox_PatternB2.PrefabPath)]
    [InlineData(MessageBox_PatternC.PrefabPath)]
    [InlineData(MessageBox_PatternC2.PrefabPath)]
    public void A_box_s_title_stands_on_its_plate_and_the_plate_goes_with_the_title(string path)
    {
        var box = Show(ContentTemplates.Get(path)!);
        var (title, content) = Words(box);
        (title.Text, content.Text) = ("Refused", Short);
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        var frame = box.GetComponent<KitWindow>()!.Frame!;
        var plate = frame.Find(KitWindow.TitlePlateName)!;
        Assert.True(plate.SceneObject.ActiveInHierarchy);
        Assert.Same(plate, title.Transform.Parent);
        // A longer title widens the plate, which keeps the words inside its ends.
        title.Text = "Not Enough Jewels Nor Gold";
        GameLoop.Tick();
        Assert.True(RectOf(plate.SceneObject).Width >= title.PrintedSize.X + 2 * Spacing.Padding,
            $"a plate {RectOf(plate.SceneObject).Width} wide holds a title printed {title.PrintedSize.X} wide");
        Assert.True(RectOf(content.SceneObject).YMax <= RectOf(plate.SceneObject).Y, $"the words {RectOf(content.SceneObject)} stand under the plate {RectOf(plate.SceneObject)} in {RectOf(frame.SceneObject)}");

        title.Text = "";
        for (int i = 0; i < 2; i++) GameLoop.Tick();
        Assert.False(plate.SceneObject.ActiveInHierarchy);
        // Without the plate the words move up to where it stood: no bare band over them.
        float over = RectOf(frame.SceneObject).YMax - RectOf(content.SceneObject).YMax;
        Assert.True(over <= Spacing.Padding + 1, $"a band of {over} over the words of an untitled box");
        var foot = content.Transform.Parent!.Find("Foot")!;
        float under = RectOf(foot.GetChild(foot.ChildCount - 1).SceneObject).Y - RectOf(frame.SceneObject).Y;
        Assert.True(under <= Spacing.Padding + 1, $"a band of {under} under the answers of an untitled box");
    }

    /// <summary>
    /// The name box wears its title on the plate as the other boxes do, its input under the plate and its buttons
    /// inside the frame's foot, a hint that wraps included.
    /// </summary>
    [Fact]
    public void The_name_box_s_title_stands_on_its_plate_over_the_input()
    {
        var box = Show(ContentTemplates.Get(MessageBox_PatternF.PrefabPath)!);
        var view = box.GetComponent<Game.UI.PlayerName.UISetPlayerName>()!;
        view.titleLabel!.Text = "Rename Your Guild";
        view.warningLabel!.Text = Short;
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        var frame = box.GetComponent<KitWindow>()!.Frame!;
        var plate = frame.Find(KitWindow.TitlePlateName)!;
        Assert.Same(plate, view.titleLabel.Transform.Parent);
        Assert.True(RectOf(plate.SceneObject).Width >= view.titleLabel.PrintedSize.X + 2 * Spacing.Padding);
        Engine.Maths.Rect input = RectOf(view.nameInput!.SceneObject), cancel = RectOf(view.cancelButton!.SceneObject), edge = RectOf(frame.SceneObject);
        Assert.True(input.YMax <= RectOf(plate.SceneObject).Y, $"the input {input} stands under the plate {RectOf(plate.SceneObject)}");
        Assert.True(cancel.Y >= edge.Y + Spacing.Padding - 1 && RectOf(view.warningLabel.SceneObject).Y >= cancel.YMax,
            $"the hint {RectOf(view.warningLabel.SceneObject)} over the buttons {cancel} inside the frame {edge}");
    }

    /// <summary>
    /// The login's own boxes, shown without the queue: the frame takes the height the message needs, so the button
    /// follows the words with no wide band between, and the words stand clear of the frame's sides.
    /// </summary>
    [Theory]
    [InlineData(Content.Startup.StartupDialogs.PatternAPath, "The dungeon can't reach the outside world. Check your connection, then try again.")]
    [InlineData(Content.Startup.StartupDialogs.PatternAPath, "")]
    [InlineData(Content.Startup.StartupDialogs.PatternBPath, "A newer dungeon awaits. Fetch it now?")]
    public void A_login_box_fits_its_message_with_its_button_close_under_it(string path, string message)
    {
        var box = Show(ContentTemplates.Get(path)!);
        box.SetActive(true);
        var (title, content) = Words(box);
        title.Text = "Something Went Wrong";
        content.Text = message.Length > 0 ? message : Long;
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var frame = RectOf(box.GetComponent<KitWindow>()!.Frame!.SceneObject);
        var words = RectOf(content.SceneObject);
        var button = box.GetComponent<KitWindow>()!.Frame!.SceneObject.GetComponentsInChildren<Engine.Widgets.Button>().Select(b => RectOf(b.SceneObject)).MinBy(r => r.Y);
        Assert.True(frame.Y <= button.Y - Spacing.Padding + 1 && words.YMax <= frame.YMax - Spacing.WindowHeader + 1,
            $"the message {words} and the button {button} stand inside the frame {frame}");
        Assert.True(words.Y >= button.YMax, $"the message {words} stands over the button {button}");
        if (frame.Height > Content.UI.Shared.MessageBoxTemplates.LeastHeight + 1)
            Assert.True(words.Y - button.YMax <= Spacing.Wide + 1, $"an empty band of {words.Y - button.YMax} over the button in {frame}");
        float printed = content.Block.Width;
        Assert.True(printed <= frame.Width - 2 * (Spacing.Padding + Spacing.Unit) + 1, $"the message is printed {printed} wide in a frame {frame.Width} wide");
    }

    static (Engine.Widgets.Label Title, Engine.Widgets.Label Content) Words(Engine.Scene.SceneObject box) =>
        box.GetComponent<MessageBoxQuestionView>() is { } question ? (question.title!, question.content!)
        : box.GetComponent<MessageBox_PatternAView>() is { } a ? (a.title!, a.content!) : throw new InvalidOperationException("Not a box");
}
