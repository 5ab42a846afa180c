using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.UI.Overhead;

public sealed class TimerTextTests : GameTest
{
    static TimeUIView Timer()
    {
        var view = new SceneObject("Timer").AddComponent<TimeUIView>();
        view.labelTime = new SceneObject("Time").AddComponent<Label>();
        return view;
    }

    // The countdown is updated every frame while its words change once a second: the frames in between must not
    // write a new text, which would be garbage every frame for every building under construction.
    [Fact]
    public void A_countdown_writes_its_words_once_a_second_and_allocates_nothing_in_between()
    {
        var timer = Timer();
        timer.UpdateView(100, 175, 120);
        var shown = timer.labelTime!.Text;
        Assert.Equal(CommonFunction.TimeToString(75), shown);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            timer.UpdateView(100, 175, 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(shown, timer.labelTime.Text);

        timer.UpdateView(101, 175, 120);
        Assert.Equal(CommonFunction.TimeToString(74), timer.labelTime.Text);
    }

    [Fact]
    public void Words_set_from_outside_give_way_to_the_countdown_at_its_next_update()
    {
        var timer = Timer();
        timer.UpdateView(100, 175, 120);
        timer.UpdateTimeLabel("1m");
        Assert.Equal("1m", timer.labelTime!.Text);
        timer.UpdateView(100, 175, 120);
        Assert.Equal(CommonFunction.TimeToString(75), timer.labelTime.Text);
    }

    // A restart into another language makes a new formatter; the countdown shows the new unit words in the very
    // second it changed, not at the next tick.
    [Fact]
    public void New_unit_words_show_within_the_same_second()
    {
        Localization.LoadCSV($"key,EN\n{Text.UnitMinute},M\n{Text.UnitSecond},S\n");
        SingletonManager.instance.ClearAllSingletonInstances();
        var timer = Timer();
        timer.UpdateView(100, 175, 120);
        Assert.Equal("1M15S", timer.labelTime!.Text);

        Localization.LoadCSV($"key,EN\n{Text.UnitMinute},分\n{Text.UnitSecond},秒\n");
        SingletonManager.instance.ClearAllSingletonInstances();
        timer.UpdateView(100, 175, 120);
        Assert.Equal("1分15秒", timer.labelTime.Text);
    }
}
