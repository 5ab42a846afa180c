/*
 * Checks how a trap filters the units offered to it and when it forgets them. The constructor,
 * which xUnit runs anew for each test, instantiates a template whose TrapModel can hit only
 * MoveType.Nomral, so every test starts with an empty trap. The tests offer units through
 * AddAttackList and read back the in-range list, the random pick and the current target.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Units;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Dungeon;

public class TrapTargetTests : UnitTest
{
    readonly TrapModel trap;

    public TrapTargetTests()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Tr005");
            template.AddComponent<TrapModel>().canAtkType = [MoveType.Nomral];
        }
        trap = SceneObject.Instantiate(template).GetComponent<TrapModel>()!;
    }

    [Fact]
    public void A_trap_keeps_only_walkers_it_can_hit_and_of_two_always_picks_the_first()
    {
        var first = Troop1();
        var flyer = Troop1(model: m => m.moveType = MoveType.Fly);
        var second = Troop1();
        trap.AddAttackList(first);
        trap.AddAttackList(flyer);
        trap.AddAttackList(second);
        // Offering the first unit again must neither duplicate it nor move it.
        trap.AddAttackList(first);
        Assert.Equal([first, second], trap.GetInRangeCanAtkTarget());
        // Ten draws, because a fair pick between two would return the first each time only about
        // once in 1024 runs.
        for (int i = 0; i < 10; i++) Assert.Same(first, trap.GetInRangeCanAtkTargetByRandom());
        Assert.False(trap.IsCanAtkType(MoveType.Fly));
    }

    [Fact]
    public void Dead_and_hidden_targets_drop_out_and_setting_the_trap_up_forgets_them_all()
    {
        var diver = Troop1();
        diver.GetComponent<HybridModel>()!.diving = true;
        var doomed = Troop1();
        trap.AddAttackList(diver);
        trap.AddAttackList(doomed);
        trap.SetCurrentTarget(doomed);
        Assert.True(trap.HaveAtkInRange());
        // Only hp changes here, with no removal call, so the trap has to judge life whenever it is
        // asked.
        doomed.GetComponent<HybridModel>()!.hp = 0;
        Assert.Null(trap.GetCurrentTarget());
        Assert.False(trap.HaveAtkInRange());
        Assert.Null(trap.GetInRangeCanAtkTargetByRandom());

        var walker = Troop1();
        trap.AddAttackList(walker);
        trap.SetCurrentTarget(walker);
        trap.Init();
        Assert.Null(trap.GetCurrentTarget());
        Assert.Empty(trap.GetInRangeCanAtkTarget());
    }
}
