using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Battle;

/// <summary>
/// A battle on the current map: the dungeon's building kinds, a troop and a demon in the tables, the fight and
/// protection constants, and units made as the game makes them, numbered when asked.
/// </summary>
public abstract class BattleTest : BuildingTest
{
    protected const long Troop = 130307, Demon = 120001, DemonRevival = 600;

    protected static StaticTableData Tables => StaticTableData.instance;

    protected BattleTest()
    {
        Tables.SetHybridSettingList([new HybridSetting { id = Troop }]);
        Tables.SetHybridLevelSettingList([
            new HybridLevelSetting { id = Troop, lv = 1, hp = 80, moveSpeed = 2, attackCD = 1, prefab = "Hy307_1", iconName = "Hy307" },
            new HybridLevelSetting { id = Troop, lv = 2, hp = 100, moveSpeed = 2, attackCD = 1, prefab = "Hy307_2", iconName = "Hy307" }]);
        Tables.SetDevilSettingList([new DevilSetting { id = Demon, name = 990001 }]);
        Tables.SetDevilLevelSettingList([new DevilLevelSetting { id = Demon, lv = 1, hp = 1200, prefab = "De001_1", revivalTime = DemonRevival }]);
        Tables.SetConstantSettingList([
            new ConstantSetting { key = BattleModel.FightTimeKey, value = "180" },
            new ConstantSetting { key = "autoProtect_30_60", value = "14400" },
            new ConstantSetting { key = "autoProtect_61_90", value = "28800" },
            new ConstantSetting { key = "autoProtect_91_100", value = "43200" }]);
        MainGameModel.GlobalGameState = GameState.Fighting;
    }

    protected static HybridController Troop1(string side = Sides.Attacker, int lv = 1) =>
        Make<HybridController, HybridModel, HybridView>("Hy307", side, m => m.SetData(new HybridData(Troop, lv)));

    /// <summary>A troop whose machine holds probe states only, among them the stop state.</summary>
    protected static Units.ProbeController Probe(string side = Sides.Attacker) =>
        Make<Units.ProbeController, HybridModel, HybridView>("Hy307", side, m => m.SetData(new HybridData(Troop, 1)));

    protected static DevilController Demon1(string side = Sides.Attacker) =>
        Make<DevilController, DevilModel, DevilView>("De001", side, m => m.SetData(new DevilData(Demon, 1)));

    static TUnit Make<TUnit, TModel, TView>(string name, string side, Action<TModel> fill)
        where TUnit : ActorController, new() where TModel : ActorModel, new() where TView : ActorView, new()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject(name) { Tag = side };
            template.AddComponent<TModel>();
            template.AddComponent<TView>();
            template.AddComponent<PathRequester>();
            template.AddComponent<TUnit>();
        }
        var unit = SceneObject.Instantiate(template).GetComponent<TUnit>()!;
        fill(unit.GetComponent<TModel>()!);
        return unit;
    }

    /// <summary>As many frames as make the seconds at 30 frames a second.</summary>
    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 30));

    /// <summary>The battle as the flow keeps it, with its attacker side built from its cards.</summary>
    protected static BattleModel Battle(AttackerPlayerData? attacker = null)
    {
        var battle = MainGameModel.battleModel = new BattleModel();
        battle.resultData.atkPlayer = attacker ?? new AttackerPlayerData();
        return battle;
    }
}
