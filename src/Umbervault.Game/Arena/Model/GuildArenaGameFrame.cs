using Umbervault.Game.Arena.Lockstep;
using Umbervault.Game.Arena.View;

namespace Umbervault.Game.Arena.Model;

/// <summary>One of the four steps run for a player in every game frame of a match; all share the match's player list.</summary>
public abstract class GuildArenaGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView) : IHasGameFrame
{
    protected readonly MPlayer playerData = playerData;
    protected readonly List<MPlayer> players = players;
    protected readonly PlayerView playerView = playerView;

    public abstract void Update(int deltaMillisecond);
}
