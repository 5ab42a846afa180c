using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.UI.Overhead;

public sealed class HudCoverTests : GameTest
{
    // A plate that only shows may wait while a home screen button covers it; a full mine's collect bubble must stay
    // drawn and to be tapped, or the player loses the way to empty the mine until the view happens to move.
    [Theory]
    [InlineData("timer", true)]
    [InlineData("work", true)]
    [InlineData("collect", false)]
    [InlineData("marker", false)]
    public void Only_the_plates_that_just_show_give_way_to_the_home_buttons(string kind, bool givesWay)
    {
        var plate = new SceneObject(kind);
        _ = kind switch
        {
            "timer" => plate.AddComponent<TimeUIView>(),
            "work" => plate.AddComponent<FunBubbleView>(),
            "collect" => plate.AddComponent<ResBubbleView>(),
            _ => (Component)plate.AddComponent<FollowTarget3DUI>(),
        };
        Assert.Equal(givesWay, HudCover.GivesWay(plate));
    }
}
