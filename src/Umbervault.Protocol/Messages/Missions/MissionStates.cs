namespace Umbervault.Protocol.Messages.Missions;

/// <summary>
/// The meaning of a mission's <c>status</c> and of the activity chest's status: below <see cref="Done"/> not yet done,
/// <see cref="Done"/> done with the reward waiting, above it claimed.
/// </summary>
public static class MissionStates
{
    /// <summary>A guild mission that runs until its goal time.</summary>
    public const int Running = 1;

    public const int Done = 2;

    /// <summary>Done, and its reward not yet claimed.</summary>
    public static bool IsWaiting(int status) => status == Done;

    public static bool IsClaimed(int status) => status > Done;
}
