using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud.Battle;

// The result of a record kept on the device, which has no report: the record's own result data and the units its
// deployments put down.
public partial class ReplayResultUIView
{
    void ShowKeptRecord(BattleModel bm, bool resources, string endState)
    {
        var result = bm.resultData;
        if (resources)
        {
            // As the battle's own result counted them; the defender's side shows the other end of each.
            int trophies = result.CalculateTrophies();
            atkResultInfoView?.UpdateView(result.plunderGold, result.plunderStones, result.plunderSouls, trophies);
            defResultInfoView?.UpdateView(-result.plunderGold, -result.plunderStones, -result.plunderSouls, -trophies);
        }
        PlayOutcome(result.starCount, endState == GuildEndState ? "GuildLose" : "Lose", endState == GuildEndState ? "GuildWin" : "Win");
        var placed = MainGameController.instance is { } controller ? ControllerRecord.Of(controller)?.replayed : null;
        var (devils, hybrids) = UsedBy(placed ?? []);
        ShowTroops(devils, hybrids);
        StartRoutine(PlayScore(endState, result.destructionRate));
    }

    /// <summary>The demons and the troops, by kind in order of first deployment, among the units a replay put down.</summary>
    public static (List<UserDevil> Devils, List<UserHybrid> Hybrids) UsedBy(List<ActorController> placed)
    {
        var devils = new List<UserDevil>();
        var units = new List<ActorController>();
        foreach (var unit in placed)
        {
            if (unit is not DevilController devil) units.Add(unit);
            else if (devil.actorModel?.GetID() is long id && !devils.Exists(d => d.devilId == id))
                devils.Add(new UserDevil { devilId = id, level = devil.GetLv() });
        }
        return (devils, BattleModel.CreateUserHybridList(units));
    }
}
