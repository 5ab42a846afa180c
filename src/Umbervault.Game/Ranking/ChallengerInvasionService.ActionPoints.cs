using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Ranking;

// Action points: the local prediction of their recovery and the spend before a stage.
public static partial class ChallengerInvasionService
{
    public const string NotEnoughActionPointText = "460018";

    /// <summary>Seconds left until the next point, as the last <see cref="CalculateAP"/> found them.</summary>
    public static long GetAPRecoveryTime { get; private set; }

    /// <summary>
    /// Brings the predicted points up to the server clock: every whole interval since the recovery stamp adds a
    /// point and moves the stamp on, so the part of an interval already gone counts toward the next. Recovery
    /// stops at the maximum; points that items raised above it stay.
    /// </summary>
    public static void CalculateAP()
    {
        var player = UserData.instance;
        if (player.userOwnedResources is not { ap: { } ap } resources) return;
        long now = player.ServerTime;
        if (ap.value >= ap.maxValue)
        {
            resources.lastRecoveryActionPointTime = now;
            return;
        }
        long interval = actionPointRecoveryTime;
        if (interval <= 0) return;
        long diff = now - resources.lastRecoveryActionPointTime;
        long gained = diff / interval;
        // A stamp ahead of the clock is the clock's error, not points the player owes.
        if (gained > 0) ap.value = (int)Math.Min(ap.value + gained, ap.maxValue);
        if (Math.Abs(diff) >= interval) resources.lastRecoveryActionPointTime = now - diff % interval;
        GetAPRecoveryTime = interval - Math.Abs(diff);
    }

    /// <summary>Spends the points of a stage locally, or refuses with a tip when there are too few.</summary>
    public static bool CheckAP(int levelAP)
    {
        CalculateAP();
        if (UserData.instance.userOwnedResources?.ap is not { } ap || ap.value < levelAP)
        {
            MessageService.ShowTip(Localization.Get(NotEnoughActionPointText));
            return false;
        }
        if (ap.Spend(levelAP)) PushNotificationService.Instance.ResetPushNotification();
        CalculateAP();
        return true;
    }
}
