using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Reinforce;

namespace Umbervault.Game.Tests.Guild.Reinforce;

public class ReinforcementListViewTests : GameTest
{
    [Theory]
    [InlineData("Send goblins, lots of goblins")]
    [InlineData("")]
    public void Asking_for_troops_only_writes_the_message_to_the_log_and_leaves_the_input_open(string message)
    {
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        var ui = panel.AddComponent<UIReinforcementList>();
        ui.msgInputParent = new SceneObject("Message");
        ui.msgInput = ui.msgInputParent.AddComponent<InputField>();
        ui.msgInput.Value = message;
        var view = panel.AddComponent<ReinforcementListView>();
        view.uI = ui;
        panel.SetActive(true);

        view.OpenRequestMsgInput();
        var before = Logged.Count;
        view.RequestReinforcement();
        Assert.Equal(message, Assert.Single(Logged.Skip(before)).Text);
        Assert.True(ui.msgInputParent.ActiveSelf);
        view.CancelRequestMsgInput();
        Assert.False(ui.msgInputParent.ActiveSelf);
    }
}
