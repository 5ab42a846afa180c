using System.Numerics;
using Umbervault.Content.Battle;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

/// <summary>Ranged units made from their templates: their attack looses the missile their catalogue carries.</summary>
[Collection(nameof(CleanEngine))]
public sealed class MissileTests : CleanEngine
{
    public MissileTests()
    {
        PhysicsWorld.Install();
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        AudioPlay.ClipLoader = _ => null;
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([.. ContentSet.Repository.Rows<HybridSetting>()]);
        tables.SetHybridLevelSettingList([.. ContentSet.Repository.Rows<HybridLevelSetting>()]);
        tables.SetSkillSettingList([.. ContentSet.Repository.Rows<SkillSetting>()]);
        tables.SetSkillLevelSettingList([.. ContentSet.Repository.Rows<SkillLevelSetting>()]);
    }

    [Theory]
    [InlineData("Hy302_1", 130302, Missiles.Arrow)]
    [InlineData("Hy401_1", 130401, Missiles.Bolt)]
    public void A_ranged_units_arrow_flies_from_its_body_to_the_enemy_it_faces_and_hurts_it(string prefab, long id, string missile)
    {
        var archer = (HybridController)ActorService.CreateRoleObject(prefab, ActorState.Atk)!;
        archer.GetHybridModel()!.SetData(new HybridData(id, 1));
        var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
        guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
        guard.Transform.Position = new Vector3(0, 0, 4);
        int full = guard.GetHp();
        GameLoop.Tick();
        Assert.Contains(archer.actorView!.effectView!.flyItems, f => f!.SceneObject.Name == missile);

        archer.SetCurrentTarget(guard, false);
        archer.PlayAni("Attack");
        bool flew = false;
        for (int i = 0; i < 90 && guard.GetHp() == full; i++)
        {
            GameLoop.Tick();
            flew |= FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf);
        }

        Assert.True(flew);
        Assert.Equal(full - archer.actorModel!.attack, guard.GetHp());
        Assert.Empty(Errors);
    }
}
