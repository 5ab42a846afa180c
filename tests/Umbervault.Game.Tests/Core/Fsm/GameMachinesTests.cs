/*
 * Compares each state enumeration in a table with the classes that StateClasses finds for its
 * values. For each row the test checks the number of values, that they run from 0 without gaps,
 * and that each value's class is a state of the row's controller. It works on types alone and
 * starts no machine.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.Quests.Older;
using Umbervault.Game.Settings;
using Umbervault.Game.Settings.FSM;
using Umbervault.Game.Shop.Backpack;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.Fsm.Slave;

namespace Umbervault.Game.Tests.Core.Fsm;

/// <summary>
/// Every machine of the game finds each value of its state enumeration by its full name: the owner's prefix and the
/// value's name (the flow falling back to the tutorial's prefix). A state filed under any other name is missing from
/// its machine, and its debug lines name it wrongly.
/// </summary>
public class GameMachinesTests
{
    /// <summary>
    /// Each row holds a label for failure messages, the enumeration, the controller type, the
    /// expected number of values and the prefixes in the order they are tried. Adding or removing a
    /// state means changing the count here as well. Fighter and resident share ActorController, so
    /// only their prefixes tell their states apart.
    /// </summary>
    public static TheoryData<string, Type, Type, int, string[]> Machines => new()
    {
        { "login", typeof(Game.Startup.Login.FSM.StateID), typeof(LoginController), 14, [StatePrefixes.Login] },
        { "flow", typeof(Game.Flow.States.StateID), typeof(MainGameController), 63, [StatePrefixes.Flow, StatePrefixes.Teach] },
        { "building", typeof(Building.StateID), typeof(BuildingController), 23, [StatePrefixes.Building] },
        { "fighter", typeof(Fighter.StateID), typeof(ActorController), 62, [StatePrefixes.Fighter] },
        { "resident", typeof(Slave.StateID), typeof(ActorController), 3, [StatePrefixes.Slave] },
        { "guild", typeof(Game.Guild.Controller.StateID), typeof(GuildMainController), 15, [StatePrefixes.Guild] },
        { "guild war", typeof(GuildWarStateID), typeof(GuildWarController), 15, [StatePrefixes.GuildWar] },
        { "mail", typeof(MailStateBase.StateID), typeof(MailController), 8, [StatePrefixes.Mail] },
        { "backpack", typeof(BackpackStateBase.StateID), typeof(BackpackController), 4, [StatePrefixes.Backpack] },
        { "quest", typeof(QuestStateBase.StateID), typeof(QuestController), 7, [StatePrefixes.Quest] },
        { "settings", typeof(SettingsStateBase.StateID), typeof(SettingsController), 3, [StatePrefixes.Settings] },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Each_state_value_has_its_class_under_the_full_name(string machine, Type enumeration, Type owner, int count, string[] prefixes)
    {
        // Convert.ToInt64 handles any underlying type of the boxed values and gives them a signed
        // order.
        var values = Enum.GetValues(enumeration).Cast<object>().OrderBy(Convert.ToInt64).ToList();
        Assert.Equal(count, values.Count);
        // Catches gaps and two names for one number: with a count of 3, both 0, 1, 3 and 0, 1, 1
        // differ from 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, count).Select(i => (long)i), values.Select(Convert.ToInt64));
        // FSMState closed over this controller, so a class found under the right name but written
        // for another controller still fails.
        var stateOfOwner = typeof(FSMState<>).MakeGenericType(owner);
        foreach (var value in values)
        {
            // The value's name is appended to each prefix in turn. Select is lazy, so the second
            // prefix is looked up only when the first finds nothing.
            var type = prefixes.Select(p => StateClasses.Find(p + value)).FirstOrDefault(t => t is not null);
            Assert.True(type is not null, $"{machine}: no state class named {prefixes[0]}{value}");
            Assert.True(stateOfOwner.IsAssignableFrom(type), $"{machine}: {type} is no state of {owner.Name}");
        }
    }

    /// <summary>
    /// This constant is already a full name, so no value is appended.
    /// </summary>
    [Fact]
    public void The_language_window_state_is_filed_by_its_full_name() =>
        Assert.Equal(typeof(SelectLanguageState), StateClasses.Find(StatePrefixes.SelectLanguageState));
}
