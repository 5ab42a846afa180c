namespace Umbervault.Game.Settings;

public sealed partial class PushNotificationService
{
    /// <summary>
    /// The kind of a notification: also the id of its <c>PushDataSetting</c> row and the id it is scheduled under on
    /// the phone, so one of each kind is pending at most.
    /// </summary>
    public enum PushNotificationType
    {
        NONE = 0,
        ATTACKED = 1,
        BUILDING_COMPLETE = 2,
        BUILDING_UPGRADE = 3,
        GUILD_BATTLE_APPLICATION_START = 4,
        GUILD_BATTLE_START = 5,
        RESOURCE_FULL = 6,
        PROTECTION_EXPIRING = 7,
        PROTECTION_FAILURE = 8,
        AP_FULL = 9,
        TROOPS_PRODUCTION = 10,
        DEVIL_UPGRADE = 11,
        HYBRID_UPGRADE = 12,
        DEVIL_SUMMON = 13,
        DEVIL_RESURRECTION = 14,
        MAX = 15,
    }
}
