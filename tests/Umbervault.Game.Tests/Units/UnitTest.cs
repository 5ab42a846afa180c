using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Units;

/// <summary>A clean engine with a troop, a demon and their skills in the tables, and units made as the game makes them: cloned from a template.</summary>
public abstract class UnitTest : GameTest
{
    public const long Troop = 130307, Demon = 120001, TroopSkill = 1303071;

    public static StaticTableData Tables => StaticTableData.instance;

    protected UnitTest() => FillUnitTables();

    /// <summary>The rows of the troop, the demon and their skills; fixtures on a dungeon call it too.</summary>
    public static void FillUnitTables()
    {
        Tables.SetHybridSettingList([new HybridSetting { id = Troop, arenaAttackType = ArenaAttackType.Near }]);
        Tables.SetHybridLevelSettingList([new HybridLevelSetting { id = Troop, lv = 1, hp = 80, moveSpeed = 2, attackCD = 1, prefab = "Hy307_1", skill1ID = TroopSkill, skill1LV = 1 }]);
        Tables.SetDevilSettingList([new DevilSetting { id = Demon }]);
        Tables.SetDevilLevelSettingList([new DevilLevelSetting { id = Demon, lv = 1, hp = 1200, moveSpeed = 1.8f, attackCD = 1.3f, prefab = "De001_1",
            skill1ID = 1200011, skill1LV = 1, skill2ID = 1200012, skill2LV = 1, skill3ID = 1200013, skill3LV = 1 }]);
        Tables.SetSkillSettingList([new SkillSetting { id = TroopSkill, cd = 1 }, Skill(1200011, 50), Skill(1200012, 30), Skill(1200013, 20)]);
        Tables.SetSkillLevelSettingList([new SkillLevelSetting { id = TroopSkill, lv = 1, atk = 12 }, new SkillLevelSetting { id = 1200011, lv = 1, atk = 100 }]);
    }

    public static SkillSetting Skill(long id, int probability) => new() { id = id, probability = probability, cd = 10 };

    /// <summary>A troop of level 1, tagged for its side, cloned from a template with its model, view, requester and controller.</summary>
    public static HybridController Troop1(string side = Sides.Attacker, Action<HybridModel>? model = null) =>
        Make<HybridController, HybridModel, HybridView>("Hy307", side, m =>
        {
            m.canAtkType = [MoveType.Nomral, MoveType.Fly];
            model?.Invoke(m);
        }, (unit, m) => m.SetData(new HybridData(Troop, 1)));

    public static DevilController Demon1(string side = Sides.Attacker) =>
        Make<DevilController, DevilModel, DevilView>("De001", side, m => m.canAtkType = [MoveType.Nomral], (unit, m) => m.SetData(new DevilData(Demon, 1)));

    public static TUnit Make<TUnit, TModel, TView>(string name, string side, Action<TModel>? onTemplate, Action<TUnit, TModel>? fill)
        where TUnit : ActorController, new() where TModel : ActorModel, new() where TView : ActorView, new()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject(name) { Tag = side };
            var model = template.AddComponent<TModel>();
            onTemplate?.Invoke(model);
            template.AddComponent<TView>();
            template.AddComponent<PathRequester>();
            template.AddComponent<TUnit>();
        }
        var unit = SceneObject.Instantiate(template).GetComponent<TUnit>()!;
        fill?.Invoke(unit, unit.GetComponent<TModel>()!);
        return unit;
    }
}
