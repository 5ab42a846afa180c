using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class IdleFrameTests
{
    [Fact]
    public void An_idle_list_window_ticks_and_draws_with_next_to_no_allocation()
    {
        var ui = new UiScene();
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
        ui.MoveTo(ui.At(0, 0));
        for (int i = 0; i < 5; i++)
        {
            ui.Tick();
            UiDrawList.Build();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            ui.Tick();
            UiDrawList.Build();
        }
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        Assert.True(perFrame < 1024, $"{perFrame} bytes a frame");
    }
}
