using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

/// <summary>The defending side of a battle, as far as its units go: the demon that guards the dungeon.</summary>
public class DefenderPlayerData
{
    public UserDevil? defenderDevil;
}
