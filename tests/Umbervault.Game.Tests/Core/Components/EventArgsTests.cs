/*
 * Pins down how event arguments carry their action and which argument classes reuse one instance.
 * GetInstance refills a shared object, CreateInst replaces it, and NetEventArgs makes a new object
 * on each call. A handler that keeps shared arguments can therefore see them change.
 */
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Tests.Core.Components;

public class EventArgsTests : GameTest
{
    [Fact]
    public void The_action_of_arguments_that_are_not_normal_ones_is_none()
    {
        // Null, another argument class and a missing payload all read as None instead of throwing.
        Assert.Equal(NormalEventArgs.Action.None, NormalEventArgs.GetAction(null));
        Assert.Equal(NormalEventArgs.Action.None, NormalEventArgs.GetAction(MvEventArgs.GetInstance([MvEventArgs.Action.ChangeCost])));
        Assert.Equal(NormalEventArgs.Action.None, NormalEventArgs.GetAction(NormalEventArgs.GetInstance(null)));
    }

    [Fact]
    public void A_quest_destination_in_element_0_keeps_its_number_as_an_action()
    {
        var e = NormalEventArgs.GetInstance([NormalEventArgs.MissionGoToAction.GoToGuild]);
        Assert.Equal(NormalEventArgs.MissionGoToAction.GoToGuild, NormalEventArgs.GetEnum<NormalEventArgs.MissionGoToAction>(e));
        // The value is read by number, so GoToGuild comes back as BarracksClick, the action with
        // the same number. Renumbering either enum would break this.
        Assert.Equal(NormalEventArgs.Action.BarracksClick, NormalEventArgs.GetAction(e));
    }

    [Fact]
    public void A_new_shared_instance_leaves_the_one_handed_out_before_untouched()
    {
        var first = NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildClick]);
        Assert.Same(first, NormalEventArgs.GetInstance([NormalEventArgs.Action.OkClick]));

        var renewed = NormalEventArgs.CreateInst([NormalEventArgs.Action.CloseClick]);
        Assert.NotSame(first, renewed);
        Assert.Same(renewed, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoHurt]));
        // The first object holds OkClick from the second GetInstance call. DoHurt went into the
        // renewed instance and did not reach it.
        Assert.Equal(NormalEventArgs.Action.OkClick, first.GetAction());

        var guild = GuildFightEventArgs.GetInstance([GuildFightEventArgs.GuildFightAction.GuildFightNext]);
        GuildFightEventArgs.CreateInst([GuildFightEventArgs.GuildFightAction.GuildReturn]);
        Assert.Equal(GuildFightEventArgs.GuildFightAction.GuildFightNext, guild.GetEnum<GuildFightEventArgs.GuildFightAction>());
    }

    [Fact]
    public void Network_results_are_new_objects_each_time()
    {
        var a = NetEventArgs.CreateInstance([NetEventArgs.Action.GetResource, 5]);
        var b = NetEventArgs.CreateInstance([NetEventArgs.Action.BraveEnd]);
        Assert.Equal(NetEventArgs.Action.GetResource, NetEventArgs.GetAction(a));
        Assert.Equal(NetEventArgs.Action.BraveEnd, b.GetAction());
        // Unlike NormalEventArgs, this class throws when given arguments of another type.
        Assert.Throws<InvalidCastException>(() => NetEventArgs.GetAction(EventArgs.Empty));
    }

    [Fact]
    public void The_text_of_arguments_is_the_action_name()
    {
        Assert.Equal("UpdateUserInfo", MvEventArgs.GetInstance([MvEventArgs.Action.UpdateUserInfo]).ToString());
        // Without an action the text falls back to the full type name.
        Assert.Equal(typeof(RecordEventArgs).FullName, RecordEventArgs.GetInstance(null).ToString());

        SettingsEventArgs.Instance.nowEvent = SettingsEventArgs.Events.SwitchMusicOnOff;
        // The argument is ignored: the single settings instance is returned, and its text comes
        // from nowEvent.
        Assert.Same(SettingsEventArgs.Instance, SettingsEventArgs.GetInstance([1]));
        Assert.Equal("SwitchMusicOnOff", SettingsEventArgs.Instance.ToString());
        Assert.Same(SelectLanguageEventArgs.Instance, SelectLanguageEventArgs.Instance);
    }
}
