/*
 * Gives the head entry of a training queue a finish time a known distance ahead and checks the
 * seconds and the bar that SetRemainTime writes.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

public class TrainingQueueCountdownTests : GameTest
{
    /// <summary>
    /// The bar shows the share still to go: 5 of 20 seconds is 0.25 and 150 of 300 is 0.5. The
    /// label keeps plain seconds even above a minute, so 150 reads 150s.
    /// </summary>
    [Theory]
    [InlineData(5, 20, "5s", 0.25f)]
    [InlineData(150, 300, "150s", 0.5f)]
    public void The_head_entry_counts_its_unit_down_in_whole_seconds(long left, long produce, string label, float fill)
    {
        UserData.instance.SetServerTimeStamp(1_000_000);
        var card = new SceneObject("Queue");
        var ui = card.AddComponent<UITrainingHybridButton>();
        ui.remainTimeParentTransform = new SceneObject("Countdown");
        ui.remainTimeLabel = new SceneObject("Seconds").AddComponent<Label>();
        ui.remainTimeTweenSlider = new SceneObject("Bar").AddComponent<ProgressBar>();
        var view = card.AddComponent<TrainingHybridButtonView>();
        var model = card.AddComponent<TrainingHybridButtonModel>();
        // The finish time is built from the server clock, so the time left is exactly the given
        // seconds when the view subtracts the two.
        model.trainingHybrid = new UserRespawningHybrid { respawningFinishTime = UserData.instance.ServerTime + left };
        model.hybridSetting = new HybridSetting { produceTime = produce };

        view.SetRemainTime(model);

        Assert.Equal(label, ui.remainTimeLabel.Text);
        Assert.Equal(fill, ui.remainTimeTweenSlider.Value, 3);
    }
}
