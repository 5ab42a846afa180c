/*
 * Checks that a window declared once as a template gets its view fields and click handlers bound
 * separately in each clone. Template ties the window's parts to the fields of a KitView, and Show
 * clones it under the screen root and runs frames. The tests then reach the parts through the
 * clone's own KitView.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Tests.UI.Kit;

[Collection(nameof(Check.CleanEngine))]
public sealed class BindingTests : KitScene
{
    static SceneObject Template() => Window<KitView>(Words("Title"), view =>
        Column(
            Paragraph(Words("Hello")).Bind(out view.words),
            List(Words("Nothing here")).Bind(out view.list),
            PrimaryButton(Words("Go")).Bind(out view.go).OnClick(view.Go)));

    [Fact]
    public void Each_copy_of_a_window_has_its_view_bound_to_its_own_parts_and_its_buttons_call_its_own_view()
    {
        var template = Template();
        var first = Show(template);
        var second = Show(template);
        var (a, b) = (first.GetComponent<KitView>()!, second.GetComponent<KitView>()!);

        Assert.True(a.words!.Transform.IsChildOf(first.Transform));
        Assert.True(b.words!.Transform.IsChildOf(second.Transform));
        Assert.True(b.list!.Transform.IsChildOf(second.Transform));

        // Only the second clone's button is pressed, so the counts must be 0 and 1, and the
        // template's own view must stay at 0.
        b.go!.OnUiClick();
        Assert.Equal((0, 1), (a.clicks, b.clicks));
        Assert.Equal(0, template.GetComponent<KitView>()!.clicks);
    }

    [Fact]
    public void A_template_refuses_a_lambda_for_a_click_and_a_part_it_does_not_have()
    {
        int clicks = 0;
        // This lambda captures a local, where Template passes view.Go, a method of the view;
        // OnClick throws at once, before anything is shown.
        Assert.Throws<ArgumentException>(() => PrimaryButton(Words("Go")).OnClick(() => clicks++));
        Assert.Throws<InvalidOperationException>(() => Note(Words("Words")).Bind(out Slider _));
    }

    [Fact]
    public void An_empty_list_says_why_until_an_item_comes_and_again_when_it_goes()
    {
        var window = Show(Template());
        var list = window.GetComponent<KitView>()!.list!;
        Assert.True(list.Empty!.SceneObject.ActiveSelf);

        var item = list.Add(ItemSlot("icon_coin", 3));
        // The empty text is read only after a frame has run since the list changed.
        GameLoop();
        Assert.False(list.Empty.SceneObject.ActiveSelf);
        Assert.Equal(1, list.Count);
        Assert.NotNull(item.GetComponent<DragScrollView>());

        list.Clear();
        GameLoop();
        Assert.True(list.Empty.SceneObject.ActiveSelf);
        Assert.Equal(0, list.Count);
    }

    /// <summary>
    /// Within this class the bare name GameLoop means this method, so the engine's type is reached
    /// through its namespace.
    /// </summary>
    static void GameLoop() => Engine.Runtime.GameLoop.Tick();
}
