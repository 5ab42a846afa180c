using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// Watches the deployed attackers while the fight runs: a living unit that neither moves nor changes its state for
/// twenty seconds, while buildings still stand to be attacked, is standing for ever. A caller waiting for a ruin and
/// a healer waiting for a wounded ally have nothing within reach to go for, and may wait.
/// </summary>
public sealed class StillUnits
{
    const int Limit = 30 * 20;

    static readonly int[] Waiting = [(int)Fighter.StateID.CallIdleState, (int)Fighter.StateID.CurerIdleState];

    readonly Dictionary<ActorController, (Vector3 at, int state, int since)> seen = [];
    readonly HashSet<string> stuck = [];
    int frame;

    /// <summary>Looks at every unit once a frame; always true, so it can ride along a wait's condition.</summary>
    public bool Sample()
    {
        frame++;
        if (MainGameModel.GetBattleModel() is not { resultData.battleResult: BattleResult.Fighting } battle) return true;
        foreach (var unit in battle.putAttackList)
        {
            if (unit.IsDie() || Waiting.Contains(unit.fsm?.currentState?.stateID ?? -1)) continue;
            var now = (unit.Transform.Position, unit.fsm?.currentState?.stateID ?? -1);
            if (!seen.TryGetValue(unit, out var last) || Vector3.Distance(last.at, now.Position) > 0.05f || last.state != now.Item2)
                seen[unit] = (now.Position, now.Item2, frame);
            else if (frame - last.since > Limit)
                stuck.Add($"{unit.SceneObject.Name} in fighter state {last.state} at {last.at}");
        }
        return true;
    }

    public IReadOnlyCollection<string> StoodStill() => stuck;
}
