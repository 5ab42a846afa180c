/*
 * Checks how a unit picks the building to go for, by preference first and route length second, and
 * what a search leaves behind in the unit. Search starts a request and runs frames until its
 * callback has stored the result in the answer and answers fields, which the tests then read. The
 * later tests look at state kept between searches: the seeker's tags, the reused result entries
 * and callbacks that were cancelled.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Ai;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Units;

public sealed class TargetSearchTests : FightTest
{
    FindTarget? answer;
    /// <summary>
    /// Tells a search that ended with null from one that never called back, as the answer is null
    /// in both cases.
    /// </summary>
    int answers;

    void Search(ActorController unit)
    {
        unit.SearchRoom(found =>
        {
            answer = found;
            answers++;
        });
        // The callback does not come from SearchRoom at once, so frames must run before the fields
        // are read.
        Frames(6);
    }

    [Fact]
    public void The_best_ranked_preference_wins_over_a_nearer_building_and_the_shorter_route_within_a_rank()
    {
        // The hall is two columns from the unit but not a resource building. Of the two gold
        // rooms, (30, 30) is ten rows and columns away and (2, 2) eighteen, so the first must win.
        var hall = Building(Hall, 20, 22);
        var farRoom = Building(GoldRoom, 2, 2);
        var nearRoom = Building(GoldRoom, 30, 30);
        var unit = TroopAt(20, 20, AIPreferenceType.ResourceBuilding);
        Search(unit);

        Assert.Equal(1, answers);
        var choice = answer!.GetFindTarget(false)!;
        Assert.Same(nearRoom, choice.room);
        Assert.True(choice.isLive);
        Assert.Equal(choice.pathPoint, choice.GetPathList());
        Assert.NotSame(farRoom, choice.room);

        // Without a preference the nearby hall is still found, but as a fallback: its entry is not
        // live, so GetLiveTarget has nothing to give.
        var alone = TroopAt(20, 20);
        answers = 0;
        Search(alone);
        Assert.Same(hall, answer!.GetFindTarget(false)!.room);
        Assert.False(answer.GetFindTarget(false)!.isLive);
        Assert.Null(answer.GetLiveTarget());
    }

    [Fact]
    public void A_preferred_room_behind_a_turret_sends_the_unit_to_the_turret_and_keeps_its_attack_tags()
    {
        var room = Building(GoldRoom, 10, 10);
        // The last argument names the cell where the turret then stands, so the way to the room
        // leads through the turret.
        RingOfRock(10, 10, 3, 3, (11, 13));
        var turret = TurretAt(11, 13);
        var unit = TroopAt(11, 20, AIPreferenceType.ResourceBuilding);
        unit.findTarget!.SetAtkSeekTag();
        Search(unit);

        Assert.Equal(1, answers);
        var front = answer!.searchDataList[0];
        Assert.Same(turret, front.room);
        // The unit comes from column 20, so its goal is (11, 14), the cell beside the turret on
        // the unit's own side.
        Assert.Equal(AddressConversion.AddressToPosition(11, 14, 1, 1), front.targetPos);
        Assert.Same(front, answer.GetFindTarget(true));
        Assert.Equal(front.pathPoint, front.GetPathList());
        // The expected mask has every bit set except the one at BlockTag, and the search must not
        // have put another in its place.
        Assert.Equal(~(1 << FindTarget.BlockTag), unit.findTarget.seeker!.TraversableTags);
        Assert.NotSame(room, front.room);
    }

    [Fact]
    public void Walled_off_preferences_end_the_search_with_none_and_leave_the_units_tags_as_they_were()
    {
        Building(GoldRoom, 10, 10);
        RingOfRock(10, 10, 3, 3);
        Building(Hall, 25, 25);
        var unit = TroopAt(20, 20, AIPreferenceType.ResourceBuilding);
        Search(unit);

        Assert.Equal(1, answers);
        // One call with null is the answer for no reachable target; the caller is told and not
        // left waiting.
        Assert.Null(answer);
        Assert.Equal(FindTarget.AllTags, unit.findTarget!.seeker!.TraversableTags);
    }

    [Fact]
    public void Ruins_are_wanted_only_by_ruin_seekers_and_mines_never()
    {
        var ruin = Place<RoomModel, RoomController>(GoldRoom, 5, 5);
        ruin.buildModel.hp = 0;
        Mine(20, 25);
        var caller = TroopAt(20, 20, AIPreferenceType.DestroyedBuilding);
        var finder = caller.findTarget!;
        finder.RefSearchList(Map.buildingArray);
        Assert.Equal([ruin], finder.searchTargetList[0].buildingList);
        // The second group stays empty although a mine stands on the map.
        Assert.Empty(finder.searchTargetList[1].buildingList);

        Search(caller);
        Assert.Same(ruin, answer!.GetLiveTarget()!.room);
        Assert.NotNull(answer.GetLiveTarget()!.path);
    }

    [Fact]
    public void A_new_search_makes_over_the_last_ones_entries_but_leaves_the_units_target_building_as_it_was()
    {
        // Four rows away, this room wins the first search. From (8, 8) the room at (5, 5) is
        // closer, so the second search must choose differently.
        var near = Building(GoldRoom, 24, 20);
        Building(GoldRoom, 5, 5);
        Building(Hall, 30, 30);
        var unit = TroopAt(20, 20, AIPreferenceType.ResourceBuilding);
        Search(unit);
        var target = answer!.GetFindTarget(false)!;
        unit.targetModel!.targetRoom = target;
        // Taken out of the entry before the second search, because comparing the entry with itself
        // afterwards would not show that it had been overwritten.
        var (room, at, route) = (target.room, target.targetPos, target.pathPoint);
        // ToList fixes the entries of the first search now; a lazy query would run only after the
        // second one and could see a changed list.
        var others = answer.searchDataList.Where(e => !ReferenceEquals(e, target)).ToList();

        // The next search (here from elsewhere) while the unit still walks to its target building.
        unit.Transform.Position = AddressConversion.AddressToPosition(8, 8, 1, 1);
        Search(unit);
        Assert.Equal(2, answers);
        Assert.Same(near, room);
        Assert.Same(room, target.room);
        Assert.Equal(at, target.targetPos);
        Assert.Same(route, target.pathPoint);
        Assert.True(target.isLive);
        Assert.DoesNotContain(answer.searchDataList, e => ReferenceEquals(e, target));
        // At least one entry that the unit does not hold as its target must be used again, by
        // reference.
        Assert.Contains(answer.searchDataList, e => others.Any(o => ReferenceEquals(o, e)));
        Assert.NotSame(near, answer.GetFindTarget(false)!.room);
    }

    [Fact]
    public void A_stopped_search_calls_nobody_even_when_it_was_waiting_for_the_requester()
    {
        Building(GoldRoom, 5, 5);
        var unit = TroopAt(20, 20);
        // This path request occupies the requester first, so the room search behind it is still
        // waiting when it is stopped. The second half stops a search with no path request ahead of
        // it.
        unit.SearchPath(AddressConversion.AddressToPosition(30, 30, 1, 1), _ => { });
        unit.SearchRoom(_ => answers++);
        unit.StopSearch();
        Frames(6);
        Assert.Equal(0, answers);

        unit.SearchRoom(_ => answers++);
        unit.StopSearch();
        Frames(6);
        Assert.Equal(0, answers);
        Assert.True(unit.findTarget!.seeker!.IsDone());
    }
}
