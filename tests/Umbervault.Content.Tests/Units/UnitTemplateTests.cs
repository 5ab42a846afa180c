/*
 * Builds units through the game's own factory from the content templates and compares them with
 * the tables and the unit kinds. The constructor wires the templates, pool, audio and static
 * tables that the factory and the unit data draw on, so it has to finish before a unit is made.
 * One test checks the structure of every prefab, another the special soldiers' behaviour settings,
 * and the last runs the game loop until an attack animation costs the target health.
 */
using System.Numerics;
using Umbervault.Content.Tests.Check;
using Umbervault.Content.Units;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Ai;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Units;

/// <summary>Units made from their templates as the game makes them, with the tables' rows and the kit's art.</summary>
[Collection(nameof(CleanEngine))]
public sealed class UnitTemplateTests : CleanEngine
{
    static readonly ContentSet Content = ContentSet.Repository;

    public UnitTemplateTests()
    {
        // xUnit builds a new instance for each case, so this setup is repeated for every prefab
        // and no case relies on the tables another one filled.
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        AudioPlay.ClipLoader = _ => null;
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([.. Content.Rows<HybridSetting>()]);
        tables.SetHybridLevelSettingList([.. Content.Rows<HybridLevelSetting>()]);
        tables.SetDevilSettingList([.. Content.Rows<DevilSetting>()]);
        tables.SetDevilLevelSettingList([.. Content.Rows<DevilLevelSetting>()]);
        tables.SetSkillSettingList([.. Content.Rows<SkillSetting>()]);
        tables.SetSkillLevelSettingList([.. Content.Rows<SkillLevelSetting>()]);
    }

    /// <summary>
    /// Reads the rows directly because xUnit asks for the cases through a static member, without
    /// the instance whose constructor fills the tables. Levels that share a prefab give one case.
    /// </summary>
    public static TheoryData<string> Prefabs() =>
        [.. Content.Rows<HybridLevelSetting>().Select(r => r.prefab).Concat(Content.Rows<DevilLevelSetting>().Select(r => r.prefab)).Distinct()];

    [Theory]
    [MemberData(nameof(Prefabs))]
    public void Every_unit_is_made_whole_with_its_art_inside_the_whole_body_object(string prefab)
    {
        // The kind is looked up by the part before the underscore, so "Hy307_1" is looked up as
        // "Hy307" and all its levels must match the same family, type and reach.
        var kind = UnitKinds.Of(prefab.Split('_')[0]);

        var unit = ActorService.CreateRoleObject(prefab, ActorState.Atk)!;

        // IsType demands the exact class, so a controller derived from the expected one would fail
        // too.
        Assert.IsType(kind.Family switch
        {
            UnitFamily.Demon => typeof(DevilController),
            UnitFamily.Challenger => typeof(BraveController),
            _ => typeof(HybridController),
        }, unit);
        Assert.Equal(kind.Type, unit.actorModel!.soliderType);
        Assert.NotNull(unit.GetComponent<PathRequester>());
        Assert.NotNull(unit.GetComponent<ActorMove>());
        var art = unit.actorView!.art!;
        Assert.Equal(prefab, art.Name);
        // The art stands in the size holder inside the whole-body object, whose own scale the clips key.
        Assert.Equal(ActorView.ArtHolderName, art.Transform.Parent!.SceneObject.Name);
        Assert.Equal("AniTransform", art.Transform.Parent.Parent!.SceneObject.Name);
        Assert.NotNull(art.GetComponent<IAnimationEvent>());
        Assert.True(unit.actorView.aniTranPlay!.ani!.HasState("HitBack"));
        Assert.Equal(kind.Reach, unit.targetModel!.GetAttackRange());
        Assert.Equal(Sides.Attacker, unit.SceneObject.Tag);
        Assert.Empty(Errors);
    }

    /// <summary>A row's name promises what its soldier does: the caller seeks ruins to open, the roller the floor's hidden traps.</summary>
    [Theory]
    [InlineData(130202L, SoliderType.Call, AIPreferenceType.DestroyedBuilding)]
    [InlineData(130901L, SoliderType.BubbleRoll, AIPreferenceType.FloorTrap)]
    public void A_special_soldier_does_what_its_row_is_named_for(long hybrid, SoliderType type, AIPreferenceType seeks)
    {
        // One id has a row for each level, and every level's prefab has to behave alike. The
        // NotEmpty check keeps a missing id from passing through an empty loop.
        var rows = Content.Rows<HybridLevelSetting>().Where(r => r.id == hybrid).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var unit = ActorService.CreateRoleObject(row.prefab, ActorState.Atk)!;
            Assert.Equal(type, unit.actorModel!.soliderType);
            // Only the first preference is compared; those after it are free to change.
            Assert.Equal(seeks, unit.actorModel.searchPreferences[0]);
        }
    }

    [Fact]
    public void A_grunts_blow_lands_on_its_target_when_its_art_strikes()
    {
        var grunt = (HybridController)ActorService.CreateRoleObject("Hy307_1", ActorState.Atk)!;
        grunt.GetHybridModel()!.SetData(new HybridData(130307, 1));
        var guard = (HybridController)ActorService.CreateRoleObject("Hy101_1", ActorState.Def)!;
        guard.GetHybridModel()!.SetData(new HybridData(140101, 1));
        guard.Transform.Position = new Vector3(0, 0, 1);
        // Full health is read after SetData has given the guard its level's values and before the
        // attack starts, so the later difference is the blow alone.
        int full = guard.GetHp();
        GameLoop.Tick();

        grunt.SetCurrentTarget(guard, false);
        grunt.PlayAni("Attack");
        // Stops at the first frame that changes the guard's health, so a second blow can't blur
        // the sum. The limit of 60 frames ends the wait if the animation never strikes, and the
        // health check below then reports it.
        for (int i = 0; i < 60 && guard.GetHp() == full; i++) GameLoop.Tick();

        // The loss must equal the whole attack value: with 100 health and an attack of 15, exactly
        // 85 must remain.
        Assert.Equal(full - grunt.actorModel!.attack, guard.GetHp());
        Assert.Same(grunt, guard.actorModel!.counterAttackTarget);
        Assert.Empty(Errors);
    }
}
