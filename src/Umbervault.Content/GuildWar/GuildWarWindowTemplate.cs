using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Window;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// The guild-war window: an empty root whose four components run the war's screens; every panel is a template of
/// its own, made under this root when first shown.
/// </summary>
public static class GuildWarWindowTemplate
{
    [Template(MainGameView.GuildWarPath)]
    static SceneObject GuildWar()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("GuildWar");
        root.AddComponent<GuildWarController>();
        root.AddComponent<GuildWarView>();
        root.AddComponent<GuildWarModel>();
        root.AddComponent<GuildWarNetController>();
        return root;
    }
}
