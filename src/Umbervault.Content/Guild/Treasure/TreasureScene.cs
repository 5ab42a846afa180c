using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Game.Guild.Treasure;

namespace Umbervault.Content.Guild.Treasure;

/// <summary>The development scene "guild-treasure": the treasure house as a newly made one shows it, with its ten boxes.</summary>
public static class TreasureScene
{
    [SceneBuilder("guild-treasure", Development = true)]
    static void Build() => PanelStand.Build("guild-treasure", (parent, close) => TreasureHouseController.Open(parent, close)?.SceneObject);
}
