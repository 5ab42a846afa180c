using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>
/// The treasure house: as many boxes as the mine has won, each drawn at random from the box table, opened or
/// thrown away one by one or all at once. Nothing of it reaches the server.
/// </summary>
public sealed class TreasureHouseView : GuildPanel
{
    /// <summary>The boxes a newly made treasure house starts with.</summary>
    public const int StartingBoxes = 10;

    public SceneObject? BoxItemPrefab, BoxEmptyGo;
    public Label? BoxProgressLabel, BoxMaxLabel;
    public Button? DelAllBtn, OpenAllBtn, CloseBtn;
    public Transform? BoxGridTrans;
    public ScrollView? BoxScrollView;

    [NonSerialized] public int boxLimit;
    [NonSerialized] readonly Random random = new();
    [NonSerialized] public List<TreasureBoxItemView> boxList = [];

    // In the guild window its treasury screen hears the house too.
    protected override void Hook()
    {
        On(OpenAllBtn, AllOpenClick);
        On(DelAllBtn, AllDelClick);
        On(CloseBtn, CloseClick);
        GuildTreasuryModel.Instance.treasuryCount = StartingBoxes;
    }

    public void AllOpenClick()
    {
        Notify(TreasureHouseEventArgs.GetInstance([TreasureHouseEventArgs.Action.AllOpen]));
        OpenAllBox();
    }

    public void AllDelClick()
    {
        Notify(TreasureHouseEventArgs.GetInstance([TreasureHouseEventArgs.Action.AllDel]));
        ClearAllBox();
        UpdateBoxListStatus();
    }

    /// <summary>The controller empties the house; the window's treasury screen, or the opener's close action, leads away.</summary>
    public void CloseClick() => Notify(TreasureHouseEventArgs.GetInstance([TreasureHouseEventArgs.Action.CloseView]));

    /// <summary>Fills the house afresh: old rows go first, so leaving by the back key never doubles them.</summary>
    public void ShowView()
    {
        ClearAllBox();
        boxLimit = GuildTreasuryModel.Instance.GetTreasuryLimitCount();
        if (BoxMaxLabel is not null) BoxMaxLabel.Text = boxLimit.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < GuildTreasuryModel.Instance.treasuryCount && BoxGridTrans is not null && BoxItemPrefab is not null; i++)
        {
            var row = UiTools.AddChild(BoxGridTrans.SceneObject, BoxItemPrefab);
            row.SetActive(true);
            var box = row.GetComponent<TreasureBoxItemView>() ?? row.AddComponent<TreasureBoxItemView>();
            box.ShowItemView(random.Next(1, 6));
            boxList.Add(box);
        }
        UpdateBoxListStatus();
        ResetPos();
        SceneObject.SetActive(true);
    }

    public void ClearAllBox()
    {
        if (BoxGridTrans is { } grid)
            for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
        boxList = [];
    }

    public void RemoveSingleBox(TreasureBoxItemView box)
    {
        if (IsAlive(box)) SceneObject.DestroyImmediate(box.SceneObject);
        boxList.Remove(box);
        ResetPos();
        UpdateBoxListStatus();
    }

    public void RemoveAllBox()
    {
        ClearAllBox();
        UpdateBoxListStatus();
    }

    public void OpenAllBox()
    {
        foreach (var box in boxList) box.receivedStatus();
    }

    public void UpdateBoxListStatus()
    {
        if (BoxProgressLabel is not null) BoxProgressLabel.Text = boxList.Count.ToString(CultureInfo.InvariantCulture) + "/";
        BoxEmptyGo?.SetActive(boxList.Count == 0);
    }

    /// <summary>Back to the first box, once the list has laid its rows out.</summary>
    public void ResetPos()
    {
        ScrollToStart();
        Invoke(nameof(ScrollToStart), 0.05f);
    }

    void ScrollToStart() => BoxScrollView?.ResetPosition();
}
