using Umbervault.Content.GuildWar.Team;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>
/// A war list's member card shows the player's own name whole, however wide the name the game gave, in each list
/// the war shows it in: the list is as wide as its cards, so the name has the card's whole line.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class MemberCardLookTests : KitScene
{
    public enum List { Bench, Attackers, DefendersBench, Defenders, SquadAttackers, SquadDefenders }

    // The game's names are "Keeper " or "守護者 " and eight letters of the account's id, widest when all are W or M.
    [Theory]
    [InlineData(List.Bench, "Keeper WWWWWWWW")]
    [InlineData(List.Attackers, "Keeper WWWWWWWW")]
    [InlineData(List.Attackers, "守護者 MMMMMMMM")]
    [InlineData(List.Attackers, "Keeper Y66PPK2W")]
    [InlineData(List.DefendersBench, "Keeper WWWWWWWW")]
    [InlineData(List.Defenders, "Keeper MMMMMMMM")]
    [InlineData(List.SquadAttackers, "Keeper WWWWWWWW")]
    [InlineData(List.SquadDefenders, "Keeper MMMMMMMM")]
    public void The_own_name_reads_whole_in_every_list(List list, string name)
    {
        // Measured as drawn: the stand-in measure prints a name narrower than the game's font does.
        using var fonts = new Check.GameFonts();
        var (window, card) = list switch
        {
            List.Bench or List.Attackers => (GuildWarView.AttackerEditPath, MemberCards.EditCardPath),
            List.DefendersBench or List.Defenders => (GuildWarView.DefenderEditPath, MemberCards.EditCardPath),
            _ => (GuildWarView.TeamBrowsePath, MemberCards.BrowseCardPath),
        };
        var shown = Show(ContentTemplates.Get(window)!);
        shown.SetActive(true);
        var grid = list switch
        {
            List.Bench => shown.GetComponentInChildren<AttackerEditView>()!.notConfiguredGrid,
            List.Attackers => shown.GetComponentInChildren<AttackerEditView>()!.attackerGrid,
            List.DefendersBench => shown.GetComponentInChildren<DefenderEditView>()!.notConfiguredGrid,
            List.Defenders => shown.GetComponentInChildren<DefenderEditView>()!.defenderGrid,
            List.SquadAttackers => shown.GetComponentInChildren<TeamBrowseView>()!.atkGrid,
            _ => shown.GetComponentInChildren<TeamBrowseView>()!.defGrid,
        };
        var view = UiTools.AddChild(grid!.SceneObject, ContentTemplates.Get(card)!).GetComponent<EditorMemberItemView>()!;
        var mine = view.myPlayerName!;
        mine.SceneObject.SetActive(true);
        mine.Text = name;
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        string text = string.Concat(mine.Block.Lines.Select(l => l.Text));
        Assert.True(text == name, $"\"{name}\" shows as \"{text}\" at {mine.FinalFontSize} in a line of {mine.Width}");
        // The list is as wide as its cards: a card squeezed narrower than it is drawn for takes it from the name.
        Assert.InRange(view.GetComponent<Widget>()!.Width, MemberCardTemplates.CardWidth, int.MaxValue);
    }
}
