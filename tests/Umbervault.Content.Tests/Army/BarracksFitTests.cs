using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Reinforce;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

/// <summary>
/// The troop pages of the barracks and of reinforcement are as tall as what they hold: one whole row of troop kinds
/// under their heading, a section gap under the barracks' queue, and the page's foot at the kinds' well.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class BarracksFitTests : KitScene
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_troop_page_ends_under_one_row_of_kinds_with_no_empty_band(bool barracks)
    {
        var window = Show(ContentTemplates.Get(barracks ? MainGameView.BarrackPath : GuildReinforcementPanel.PanelPath)!);
        if (window.GetComponent<ReinforcementView>() is { } reinforce)
        {
            reinforce.troopPage!.SetActive(true);
            reinforce.uIBarrackPanel!.uIViewArmyPage!.SetActive(false);
            reinforce.uIBarrackPanel.uITrainingPage!.SetActive(true);
            for (int i = 0; i < 5; i++) GameLoop.Tick();
        }
        var page = window.GetComponentInChildren<UITrainingPage>()!;
        var kinds = page.SceneObject.GetComponentsInChildren<KitList>().Single(l => l.Content == page.availableHybridGrid!.Transform);
        var heading = kinds.Transform.Parent!.GetChild(kinds.Transform.GetSiblingIndex() - 1).SceneObject;
        Engine.Maths.Rect whole = RectOf(page.SceneObject), well = RectOf(kinds.SceneObject), over = RectOf(heading);

        // One row: the well's natural height, not grown a row it has no kinds for.
        Assert.Equal(kinds.CellHeight - Spacing.Gap / 2 + 2 * kinds.Inset, well.Height);
        Assert.Equal(whole.Y, well.Y, 1f);
        Assert.Equal(well.YMax + 4, over.Y, 1f);
        if (barracks)
        {
            var queue = page.SceneObject.GetComponentsInChildren<KitList>().Single(l => l.Content == page.trainingHybridGrid!.Transform).Transform.Parent!.SceneObject;
            Assert.Equal(Spacing.Wide, RectOf(queue).Y - over.YMax, 1f);
        }
        else Assert.Equal(whole.YMax, over.YMax, 1f);
    }
}
