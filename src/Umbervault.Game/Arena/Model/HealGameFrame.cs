using Umbervault.Game.Arena.View;

namespace Umbervault.Game.Arena.Model;

/// <summary>Fills a wounded player up once its heal cool-down has run; without healers that is at once.</summary>
public sealed class HealGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView) : GuildArenaGameFrame(playerData, players, playerView)
{
    int CDCounter;

    public override void Update(int deltaMillisecond)
    {
        if (playerData.HP == playerData.MAXHP) return;
        CDCounter += deltaMillisecond;
        if (CDCounter < playerData.HealCD) return;
        CDCounter = 0;
        playerData.Heal();
        playerView.HealHP(playerData.CurrentPosition, playerData.MAXHP);
    }
}
