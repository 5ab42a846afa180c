using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Reinforce;
using Umbervault.Protocol.Messages.Player;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

[Collection(nameof(Check.CleanEngine))]
public sealed class ArmyPagePatternTests : KitScene
{
    /// <summary>
    /// The army page carries hidden patterns of an army button and of a waiting troop's button, kept out of its
    /// grids; the reinforcement window, which borrows the page, fills the army grid with copies of the army pattern.
    /// </summary>
    [Fact]
    public void The_army_page_keeps_hidden_button_patterns_that_the_reinforcement_window_copies()
    {
        var barracks = Show(ContentTemplates.Get(MainGameView.BarrackPath)!);
        var page = barracks.GetComponentInChildren<UIViewArmyPage>(includeInactive: true)!;
        foreach (var pattern in new[] { page.battleHybridButtonPrefab!, page.readyHybridButtonPrefab! })
        {
            Assert.False(pattern.SceneObject.ActiveInHierarchy);
            Assert.False(pattern.Transform.IsChildOf(page.battleGrid!.Transform) || pattern.Transform.IsChildOf(page.readyGrid!.Transform));
            Assert.NotNull(pattern.reduceButton);
        }
        Assert.NotSame(page.battleHybridButtonPrefab, page.readyHybridButtonPrefab);

        var window = Show(ContentTemplates.Get(GuildReinforcementPanel.PanelPath)!);
        var troops = window.GetComponent<ReinforcementView>()!;
        troops.SetReinforceHybrids([new UserHybrid { hybridId = 1 }, new UserHybrid { hybridId = 2 }]);
        var grid = troops.uIViewArmyPage!.battleGrid!.Transform;
        Assert.Equal(2, grid.ChildCount);
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var button = grid.GetChild(i).SceneObject;
            Assert.True(button.ActiveSelf);
            Assert.NotNull(button.GetComponent<UIViewArmyHybridButton>());
            Assert.NotNull(button.GetComponent<BattleHybridButtonView>());
        }
    }
}
