namespace Umbervault.Protocol.Messages.Missions;

/// <summary>The mission-type numbers of the mission requests; the wire carries them as plain integers.</summary>
public static class MissionTypes
{
    public const int Daily = 1;
    public const int Dungeon = 2;
    public const int Guild = 3;

    /// <summary>Only a reward claim takes it: the daily activity chest.</summary>
    public const int ActivityChest = 4;

    /// <summary>The mission id a claim of the activity chest carries.</summary>
    public const int ActivityChestMissionId = 99;
}
