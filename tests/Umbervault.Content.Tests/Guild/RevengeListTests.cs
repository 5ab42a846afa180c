using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Guild.Revenge;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>The guild's revenge list with no posts shows its empty grid alone: it has no note for an empty list.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class RevengeListTests : KitScene
{
    [Fact]
    public void An_empty_revenge_list_shows_no_note()
    {
        var window = Show(ContentTemplates.Get(GuildRevengeController.PanelPath)!);
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var list = window.GetComponentInChildren<KitList>()!;
        Assert.True(list.Empty is not { } note || !note.SceneObject.ActiveInHierarchy || (note.Key.Length == 0 && note.Text.Length == 0), $"the empty list says \"{list.Empty?.Key}{list.Empty?.Text}\"");
    }
}
