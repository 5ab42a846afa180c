/*
 * Checks how BattleSelectController answers a search or a challenger invasion when maintenance is
 * near, in and out of the tutorial. Each case sets the maintenance times, builds the panel,
 * registers the search callback and tutorial flag, and only then sends the choice through
 * OnNotification. The outcome is read from the tips shown and from whether the callback ran.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Army;

public sealed class BattleSelectRefusalTests : UiTest
{
    const string Closing = "closing soon";

    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string> { [BattleSelectController.MaintenanceText] = Closing };

    public override void Dispose()
    {
        // The start time is set through a static method and would outlast this test, so it is
        // cleared before the base clean-up.
        UserData.SetMaintenanceStartTime(0);
        base.Dispose();
    }

    // The tutorial's search skips the army and the gold but not a maintenance; its invasion skips the maintenance too.
    [Theory]
    [InlineData(false, true, BattleSelectEventArgs.Action.SearchOpponent, true, false)]
    [InlineData(true, true, BattleSelectEventArgs.Action.SearchOpponent, true, false)]
    [InlineData(true, false, BattleSelectEventArgs.Action.SearchOpponent, false, true)]
    [InlineData(false, true, BattleSelectEventArgs.Action.ChallengerInvasion, true, false)]
    [InlineData(true, true, BattleSelectEventArgs.Action.ChallengerInvasion, false, false)]
    public void A_near_maintenance_refuses_with_its_tip_except_the_tutorials_invasion(bool tutorial, bool maintenance, BattleSelectEventArgs.Action choice, bool tip, bool searched)
    {
        UserData.instance.SetUserHybridData(new UserHybridData());
        if (maintenance)
        {
            UserData.SetMaintenanceCountDownTime(600);
            // A start 60 ahead lies inside the countdown of 600, which makes the maintenance count
            // as near.
            UserData.SetMaintenanceStartTime(UserData.instance.ServerTime + 60);
        }
        var panel = new SceneObject("Battle select");
        panel.AddComponent<BattleSelectView>();
        var select = panel.AddComponent<BattleSelectController>();
        bool didSearch = false;
        select.SetSearchOpponent(() => didSearch = true);
        select.SetIsTeachStatus(tutorial);

        select.OnNotification(select, BattleSelectEventArgs.GetInstance([choice]));
        Frames(1);

        // With the army empty, the maintenance tip is still the only one expected. The tutorial's
        // invasion gives neither tip nor search, because it does not go through the search
        // callback.
        Assert.Equal(tip ? [Closing] : [], ShownTips.Normal);
        Assert.Equal(searched, didSearch);
    }
}
