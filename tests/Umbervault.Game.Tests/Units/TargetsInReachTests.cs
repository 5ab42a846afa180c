/*
 * Checks which building a flyer picks and which units or walls each kind of soldier may take into
 * its attack range, by asking the target model directly without running a fight.
 */
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Units;

public sealed class TargetsInReachTests : FightTest
{
    [Fact]
    public void A_flyer_goes_for_its_nearest_preferred_building_in_a_straight_line_else_the_nearest_other()
    {
        // The throne is eighteen rows and columns away and the hall only three columns, so
        // preference must outweigh distance.
        var farThrone = Heart(2, 2);
        var hall = Building(Hall, 20, 23);
        Mine(20, 17);
        var flyer = TroopAt(20, 20, AIPreferenceType.DemonThrone);
        Assert.Same(farThrone, flyer.targetModel!.FindFlyTargetRoom());

        // Once the throne has no health the choice falls to the hall; the mine, equally near on
        // the other side, is passed over.
        farThrone.buildModel.hp = 0;
        Assert.Same(hall, flyer.targetModel.FindFlyTargetRoom());
        // A troop without preferences gets null even though the hall still stands.
        Assert.Null(TroopAt(20, 20).targetModel!.FindFlyTargetRoom());
    }

    [Fact]
    public void A_curer_reaches_friends_a_bomber_also_walls_and_others_only_what_they_may_attack()
    {
        var curer = UnitTest.Troop1(model: m => m.soliderType = SoliderType.Curer);
        var bomber = UnitTest.Troop1(model: m => m.soliderType = SoliderType.Bomber);
        var soldier = UnitTest.Troop1();
        var friend = UnitTest.Troop1();
        var enemy = UnitTest.Troop1(Sides.Defender);
        var wall = Rock(3, 3);

        Assert.True(curer.targetModel!.IsCanAddInAttackRange(friend));
        Assert.False(curer.targetModel.IsCanAddInAttackRange(enemy));
        Assert.True(bomber.targetModel!.IsCanAddInAttackRange(wall));
        Assert.True(bomber.targetModel.IsCanAddInAttackRange(enemy));
        Assert.False(bomber.targetModel.IsCanAddInAttackRange(friend));
        Assert.True(soldier.targetModel!.IsCanAddInAttackRange(enemy));
        Assert.False(soldier.targetModel.IsCanAddInAttackRange(friend));
    }
}
