/*
 * Checks the reinforcement list at three points: the message input, the rows laid in the grid, and
 * the button of a single row. The views run against UI components filled in by hand, and the
 * results are read from the log, the grid's children and the objects' active state. In the list
 * tests the view's uI must be set before any call on it.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Assist;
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
        // Keeping the panel inactive until uI is assigned means the view first becomes active with
        // its parts in place.
        panel.SetActive(false);
        var ui = panel.AddComponent<UIReinforcementList>();
        ui.msgInputParent = new SceneObject("Message");
        ui.msgInput = ui.msgInputParent.AddComponent<InputField>();
        ui.msgInput.Value = message;
        var view = panel.AddComponent<ReinforcementListView>();
        view.uI = ui;
        panel.SetActive(true);

        view.OpenRequestMsgInput();
        // The log may already hold entries, so only those added by the request are examined.
        // Exactly one must appear, with the message unchanged.
        var before = Logged.Count;
        view.RequestReinforcement();
        Assert.Equal(message, Assert.Single(Logged.Skip(before)).Text);
        Assert.True(ui.msgInputParent.ActiveSelf);
        // Closing the input is the job of the cancel call alone; the request above leaves it open.
        view.CancelRequestMsgInput();
        Assert.False(ui.msgInputParent.ActiveSelf);
    }

    [Fact]
    public void A_request_list_lays_one_row_per_entry_in_the_grid_in_place_of_the_last_and_shows_its_empty_word_only_when_empty()
    {
        var panel = new SceneObject("Panel");
        var ui = panel.AddComponent<UIReinforcementList>();
        var grid = new SceneObject("Grid").AddComponent<Grid>();
        (grid.Arrangement, grid.MaxPerLine, grid.CellHeight) = (GridArrangement.Horizontal, 1, 90);
        ui.barGrid = grid.Transform;
        ui.emptyBarLabel = new SceneObject("Empty");
        ui.barPrefab = new SceneObject("Row");
        ui.barPrefab.AddComponent<Button>();
        // The prefab's offset of 40 must not survive, since the grid places the rows, while its
        // half scale must. A row that kept the offset or was reset to full scale would fail below.
        ui.barPrefab.Transform.LocalPosition = new Vector3(40, 40, 0);
        ui.barPrefab.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var view = panel.AddComponent<ReinforcementListView>();
        view.uI = ui;

        view.SetReinforcementDatas(["old"]);
        // The second call replaces the first list at once: the children are counted with no frame
        // run in between, so the old row must already have left the grid.
        view.SetReinforcementDatas(["first", "second"]);
        var rows = Enumerable.Range(0, grid.Transform.ChildCount).Select(i => grid.Transform.GetChild(i).SceneObject.GetComponent<ReinforcementListBarView>()!).ToList();
        Assert.Equal(["first", "second"], rows.Select(r => r.reinforcementData));
        // With one row per line and a cell height of 90, the second row sits at 0 - 90 = -90.
        Assert.Equal([0f, -90f], rows.Select(r => r.Transform.LocalPosition.Y));
        Assert.All(rows, r => Assert.Equal(new Vector3(0.5f, 0.5f, 1), r.Transform.LocalScale));
        Assert.All(rows, r => Assert.Equal(0f, r.Transform.LocalPosition.X));
        Assert.False(ui.emptyBarLabel.ActiveSelf);

        view.SetReinforcementDatas([]);
        Assert.Equal(0, grid.Transform.ChildCount);
        Assert.True(ui.emptyBarLabel.ActiveSelf);
    }

    [Fact]
    public void A_request_row_answers_its_own_button_with_the_last_action_set_only()
    {
        var row = new SceneObject("Row");
        row.AddComponent<UISupportBar>().button = new SceneObject("Button").AddComponent<Button>();
        var bar = row.AddComponent<ReinforcementListBarView>();
        var heard = new List<string>();
        bar.SetButtonAction(_ => heard.Add("first"));
        // Setting an action replaces the earlier one instead of adding to it. The handler is
        // passed the row itself, which is how a caller shared by many rows can tell them apart.
        bar.SetButtonAction(tapped => heard.Add(ReferenceEquals(tapped, bar) ? "second" : "other"));

        // The test never assigns uI; the row view finds the UISupportBar on its own object, which
        // is why that component is added first.
        bar.uI!.button!.OnClick.Invoke();
        Assert.Equal(["second"], heard);
    }
}
