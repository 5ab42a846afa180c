using Umbervault.Game.Arena.Lockstep;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;

namespace Umbervault.Game.Arena.Control;

public sealed partial class GuildArenaControl
{
    /// <summary>One player of the test client's room: its model, its view once a match has started, and its tick's action.</summary>
    public sealed class PlayerData(MPlayer playerData)
    {
        public MPlayer playerData { get; } = playerData;
        public PlayerView? view { get; set; }
        public IAction? Action { get; set; }
    }
}
