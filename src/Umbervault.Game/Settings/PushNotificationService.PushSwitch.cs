namespace Umbervault.Game.Settings;

public sealed partial class PushNotificationService
{
    /// <summary>The player's on/off switch of one group of notification kinds.</summary>
    public sealed class PushSwitch
    {
        public long id;
        public bool on;
    }
}
