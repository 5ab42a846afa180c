/*
 * Builds the founding page from its template, gives the language a value, ticks the game loop and
 * then compares the left edges of the laid-out parts. No controller takes part, so the test covers
 * the template's own layout.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Create;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>The founding page's settings read as a form: the values start in one column and the two Edit buttons stand in another.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class GuildFoundingFormTests : KitScene
{
    [Fact]
    public void The_founding_settings_put_their_values_in_one_column_and_their_edit_buttons_in_another()
    {
        var window = Show(ContentTemplates.Get(GuildMainView.CreatePath)!);
        var view = window.GetComponent<CreateView>()!;
        view.languageLabel!.Text = "International";
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var language = RectOf(view.languageLabel.SceneObject);
        var flag = RectOf(view.flagSprite!.SceneObject);
        var minus = RectOf(view.subThresholdButton!.SceneObject);
        // Flag and minus are each held to the language label, not to each other: with the label at
        // 100, a flag at 99 and a minus at 101 pass.
        Assert.True(Math.Abs(language.X - flag.X) <= 1 && Math.Abs(language.X - minus.X) <= 1,
            $"the values start at {language.X}, {flag.X} and {minus.X}");

        var editLanguage = RectOf(view.languageButton!.SceneObject);
        var editFlag = RectOf(view.changeFlagButton!.SceneObject);
        // The buttons are compared only with each other, so the whole column may move without
        // failing here.
        Assert.True(Math.Abs(editLanguage.X - editFlag.X) <= 1, $"the Edit buttons start at {editLanguage.X} and {editFlag.X}");
    }
}
