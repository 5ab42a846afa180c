using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Applicants;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Treasure;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>
/// A window with a button on every row keeps the ember colour for its one main action: the rows' own buttons are
/// slate, so a list of ten guilds or boxes does not light ten orange buttons beside the window's. A window whose
/// only actions stand on its rows (the applicants) lights none: ten orange Take Ins would read as ten main actions.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class MainActionTests
{
    public static TheoryData<string, int> Windows => new() { { "find a guild", 1 }, { "treasure house", 1 }, { "applicants", 0 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_listing_window_lights_at_most_one_main_action_and_none_on_its_rows(string window, int main)
    {
        var (panel, row) = window switch
        {
            "find a guild" => Of<JoinView>(GuildMainView.JoinPath, v => v.infoPanelPrefab),
            "treasure house" => Of<TreasureHouseView>(TreasureHouseController.PanelPath, v => v.BoxItemPrefab),
            _ => Of<CheckGuildMemberView>(GuildMainView.CheckMemberPath, v => v.guildMemberCheckItem),
        };
        Assert.Equal(main, Ember(panel));
        Assert.Equal(0, Ember(row));
    }

    static (SceneObject Panel, SceneObject Row) Of<T>(string path, Func<T, SceneObject?> row) where T : class
    {
        var panel = ContentTemplates.Get(path)!;
        return (panel, row(panel.GetComponentInChildren<T>(includeInactive: true)!)!);
    }

    static int Ember(SceneObject obj) =>
        obj.GetComponentsInChildren<Sprite>(includeInactive: true).Count(s => s.SpriteName == KitSprites.PrimaryButton);
}
