/*
 * Moves one player per game frame, first toward its target point and then out of overlapping
 * bodies, and shows the view only the final position.
 */
using Umbervault.Game.Arena.View;

namespace Umbervault.Game.Arena.Model;

/// <summary>Walks the player toward its target point and pushes it out of every other living player's body.</summary>
public sealed class MoveGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView) : GuildArenaGameFrame(playerData, players, playerView)
{
    public override void Update(int deltaMillisecond)
    {
        playerData.CurrentPosition = ArenaVectors.MoveTowards(playerData.CurrentPosition, playerData.TargetPosition, playerData.Speed * deltaMillisecond / 1000f);
        foreach (var other in players)
        {
            if (other.UserID == playerData.UserID || other.HP < 1) continue;
            // Negative when bodies overlap: radii of 1 and 1 at distance 1.5 give -0.5, so this
            // player alone moves 0.5 away. Coinciding centres give no direction and no push.
            float overlap = Vector3.Distance(playerData.CurrentPosition, other.CurrentPosition) - (playerData.ColliderRadius + other.ColliderRadius);
            if (overlap < 0)
                playerData.CurrentPosition += ArenaVectors.Normalized(playerData.CurrentPosition - other.CurrentPosition) * -overlap;
        }
        playerView.UpdatePosition(playerData.CurrentPosition);
    }
}
