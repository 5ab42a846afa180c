namespace Umbervault.Protocol.Rules;

/// <summary>
/// The trophies and experience an attack earns, as the client predicts them for its result screen and the server
/// books them. Single precision throughout, halves rounding to the even neighbour.
/// </summary>
public static class BattleRewards
{
    /// <summary>
    /// A win earns the share of <paramref name="winTrophies"/> that its stars give (a third each); a loss without
    /// stars costs the loser's percent of <paramref name="loseTrophies"/>, rounded up.
    /// </summary>
    public static int Trophies(int stars, int winTrophies, int loseTrophies, int loserPercent)
    {
        if (stars > 0) return (int)MathF.Round(winTrophies * stars / 3f);
        return -(int)MathF.Ceiling(loseTrophies * (loserPercent / 100f));
    }

    /// <summary>
    /// The rank's victory experience, raised by each level the defender's throne stands above the attacker's
    /// (lowered by each below), times the destroyed share; never below 0.
    /// </summary>
    public static long Experience(long victoryExp, int defenderThroneLevel, int attackerThroneLevel, int destructionRate)
    {
        float value = victoryExp + defenderThroneLevel - attackerThroneLevel;
        float earned = destructionRate * 0.01f * value;
        return earned < 0 ? 0 : (long)earned;
    }

    /// <summary>
    /// The league's bonus of one resource for an attack with stars: the destroyed share of the rank's reward,
    /// rounded with halves to even. A player outside the leagues (rank 0) or a battle without stars earns none.
    /// </summary>
    public static int LeagueBonus(int rank, int stars, int destructionRate, int reward)
    {
        if (rank == 0 || stars <= 0) return 0;
        return (int)MathF.Round(destructionRate * 0.01f * reward, MidpointRounding.ToEven);
    }
}
