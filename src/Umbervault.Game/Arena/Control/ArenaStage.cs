using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Arena.Control;

/// <summary>
/// The arena as the playground and the arena battle state build it: the ground, the arena camera and the fixed
/// player (demon 120003 at level 1 with ten healers) at start position 0.
/// </summary>
public sealed record ArenaStage(SceneObject? Ground, SceneObject? Camera, MPlayer Player, PlayerView View)
{
    public const string GroundPath = "Prefab/Building/GuildArenaGround";
    public const string CameraPath = "Prefab/Camera/Camera_GuildArena";

    public static ArenaStage Build(string userId)
    {
        var pool = PoolManager.Instance;
        var ground = pool?.Create(GroundPath, true);
        var camera = pool?.Create(CameraPath, true);
        var player = new MPlayer(0, userId, GuildArenaControl.FixedDevilId, 1, GuildArenaControl.FixedHybrids());
        return new ArenaStage(ground, camera, player, new PlayerView(player));
    }
}
