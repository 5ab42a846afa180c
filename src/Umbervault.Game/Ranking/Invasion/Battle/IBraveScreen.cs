using Umbervault.Game.Battle;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>
/// What the invasion battle states ask of the invasion screen: its start, the skill buttons, the destruction and
/// the clock, and the result. The screen's buttons reach the states as flow notifications.
/// </summary>
public interface IBraveScreen
{
    void UpdateStartView(BraveInvasionData battle, List<BraveSkillData> skills);
    void UpdateDestoryRate(int rate, int stars);
    void UpdateTime(string text);
    void UpdateBraveCost(BraveInvasionData battle);
    void UpdateResult(BraveInvasionData battle);

    /// <summary>Where the souls a fallen challenger drops fly to.</summary>
    Engine.Scene.Transform? SoulCounter { get; }
}
