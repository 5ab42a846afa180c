using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>A war list's member card shows the player's own name whole, however wide the name the game gave.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class MemberCardLookTests : KitScene
{
    // The game's names are "Keeper " or "守護者 " and eight letters of the account's id, widest when all are W or M.
    [Theory]
    [InlineData(MemberCards.EditCardPath, "Keeper WWWWWWWW")]
    [InlineData(MemberCards.EditCardPath, "守護者 MMMMMMMM")]
    [InlineData(MemberCards.BrowseCardPath, "Keeper MMMMMMMM")]
    [InlineData(MemberCards.EditCardPath, "Keeper Y66PPK2W")]
    public void The_own_name_reads_whole(string path, string name)
    {
        // Measured as drawn: the stand-in measure prints a name narrower than the game's font does.
        using var fonts = new Check.GameFonts();
        var card = Show(ContentTemplates.Get(path)!).GetComponent<EditorMemberItemView>()!;
        var mine = card.myPlayerName!;
        mine.SceneObject.SetActive(true);
        mine.Text = name;
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        string shown = string.Concat(mine.Block.Lines.Select(l => l.Text));
        Assert.True(shown == name, $"\"{name}\" shows as \"{shown}\" at {mine.FinalFontSize} in a line of {mine.Width}");
    }
}
