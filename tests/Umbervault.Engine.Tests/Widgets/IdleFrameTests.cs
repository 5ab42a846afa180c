/*
 * Guards against per-frame garbage by measuring the bytes allocated in idle frames, first for an
 * empty scene and then with a clipped list of 30 rows, and limiting the difference.
 */
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class IdleFrameTests
{
    [Fact]
    public void An_idle_list_window_adds_next_to_no_allocation_to_a_frame()
    {
        var ui = new UiScene();
        // Has to be measured before the window is built, since it is the baseline taken off the
        // later figure.
        long engineAlone = BytesPerFrame(ui);

        var panel = ui.Panel("List", depth: 1);
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, 300, 300);
        panel.SceneObject.AddComponent<ScrollView>();
        for (int i = 0; i < 30; i++)
        {
            var row = ui.Button("Row " + i, y: -i * 50, parent: panel.Transform);
            row.SceneObject.AddComponent<DragScrollView>();
            ui.Object("Label", row.Transform).AddComponent<Label>().Text = $"Row [b]{i}[/b]";
        }
        // Rests the pointer on the list, so the measured frames include finding the row beneath
        // it.
        ui.MoveTo(ui.At(0, 0));
        long withWindow = BytesPerFrame(ui);
        Assert.True(withWindow - engineAlone < 256, $"{withWindow - engineAlone} bytes a frame");
    }

    static long BytesPerFrame(UiScene ui)
    {
        // Past the first frames, where one-time set-up and code tiering allocate.
        for (int i = 0; i < 40; i++)
        {
            ui.Tick();
            UiDrawList.Build();
        }
        // Counts the current thread only, so work on other threads doesn't disturb the figure. The
        // result is the average over ten frames, rounded down.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            ui.Tick();
            UiDrawList.Build();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
    }
}
