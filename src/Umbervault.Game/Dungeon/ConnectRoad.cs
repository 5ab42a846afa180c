using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>A place at a stand point where one melee attacker stands, and the stand point it leads to.</summary>
public sealed class ConnectRoad(Vector3 pos, StandData data)
{
    public StandData data = data;
    public Vector3 pos = pos;

    /// <summary>The unit holding this place; none while it is free (a destroyed unit counts as none).</summary>
    public ActorController? actor;
}
