/*
 * Routes attack and score updates to one side of the war screen. The calls named for our or the
 * enemy guild pick that side's controller or panel field and hand it to a shared method, which
 * does nothing when the field is null. SetOurDefenderOnAttack, for example, reaches our
 * controller, which finds the defender by user ID and starts its effect.
 */
namespace Umbervault.Game.GuildWar.Map;

// The map controllers and guild panels addressed by side.
public sealed partial class GuildWarMainUIView
{
    public GuildWarMapController? GetOurGuildMapController() => ourGuildMapController;

    public GuildWarMapController? GetEnemyGuildMapController() => enemyGuildMapController;

    public void SetDefenderOnAttack(GuildWarMapController? controller, string userID) => controller?.SetDefenderOnAttack(userID);

    /// <summary>
    /// The stars given replace those shown on the defender; an ID without an element on that map
    /// changes nothing.
    /// </summary>
    public void SetDefenderAttackEnd(GuildWarMapController? controller, string userID, int stars) => controller?.SetDefenderAttackEnd(userID, stars);

    public void SetOurDefenderOnAttack(string userID) => SetDefenderOnAttack(ourGuildMapController, userID);

    public void SetEnemyDefenderOnAttack(string userID) => SetDefenderOnAttack(enemyGuildMapController, userID);

    public void SetOurDefenderAttackEnd(string userID, int stars) => SetDefenderAttackEnd(ourGuildMapController, userID, stars);

    public void SetEnemyDefenderAttackEnd(string userID, int stars) => SetDefenderAttackEnd(enemyGuildMapController, userID, stars);

    public void SetOurGuildWarSituationInfo(int attackTimes, int totalAttackTimes, int score) =>
        SetGuildWarSituationInfo(ourGuildInfo, attackTimes, totalAttackTimes, score);

    public void SetEnemyGuildWarSituationInfo(int attackTimes, int totalAttackTimes, int score) =>
        SetGuildWarSituationInfo(enemyGuildInfo, attackTimes, totalAttackTimes, score);
}
