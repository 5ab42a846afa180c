using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Mine;
using Umbervault.Protocol.Messages.GuildMine;

namespace Umbervault.Content.Guild.Mine;

/// <summary>The development scene "guild-mine": the guild mine of a made-up seed, with a few bricks already dug.</summary>
public static class MineScene
{
    [SceneBuilder("guild-mine", Development = true)]
    static void Build() => PanelStand.Build("guild-mine", (parent, close) =>
        GuildMinePanel.Open(parent, close, () => Log.Info("To the treasure house"), Sample())?.SceneObject);

    public static GuildMine Sample()
    {
        var mine = new GuildMine { randSeed = 20300501, mineLv = 1, createDate = UserData.instance.ServerTime - 3 * 3600 - 25 * 60 };
        mine.mineDig.AddRange([3, 8, 20]);
        return mine;
    }
}
