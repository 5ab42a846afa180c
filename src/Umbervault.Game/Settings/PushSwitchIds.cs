namespace Umbervault.Game.Settings;

/// <summary>
/// The notification switches with a fixed meaning. Each id is also the text key of the switch's label and of its
/// notifications' title. The first two are the server's own pushes; the others plan local notifications.
/// </summary>
public static class PushSwitchIds
{
    public const long Attacked = 310038;
    public const long Building = 310039;
    public const long GuildWar = 310040;
    public const long MineFull = 310041;
    public const long Protection = 310042;
    public const long ActionPoints = 310043;
    public const long Training = 310044;
    public const long Upgrades = 310045;
    public const long SummonAndRevive = 310046;
}
