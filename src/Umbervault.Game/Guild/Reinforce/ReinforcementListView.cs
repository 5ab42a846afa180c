using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Reinforce;

/// <summary>
/// The reinforcement request list. Reinforcement travels nowhere yet: asking opens a message input whose text is
/// only written to the log, and no request fills the list, nor today's honor or its reset time.
/// </summary>
public sealed class ReinforcementListView : GuildPanel
{
    public UIReinforcementList? uI;

    [NonSerialized] public Action? onClose;

    // In the guild window its screen answers the close and ask buttons; on a stand of its own the panel does.
    protected override void Hook()
    {
        On(uI?.closeButton, Close);
        On(uI?.infoButton, OpenRequestMsgInput);
        On(uI?.msgInputCancelButton, CancelRequestMsgInput);
        On(uI?.msgInputConfirmButton, RequestReinforcement);
    }

    // The template's close button serves the troop page too; only the page shown speaks for it.
    bool Shown => uI is null || uI.SceneObject.ActiveSelf;

    public void Close()
    {
        if (window is null) onClose?.Invoke();
        else if (Shown) Raise(GuildEventArgs.Action.ReturnClick);
    }

    public void OpenRequestMsgInput() => uI?.msgInputParent?.SetActive(true);

    public void CancelRequestMsgInput() => uI?.msgInputParent?.SetActive(false);

    /// <summary>The message asked with, handed to the window's screen (or logged on a stand of its own); the input stays open.</summary>
    public void RequestReinforcement()
    {
        var message = uI?.msgInput?.Value ?? "";
        if (window is not null) Raise(GuildEventArgs.Action.RequestReinforcementClick, message);
        else Log.Info(message);
    }

    public void SetTimeLabel(long seconds)
    {
        if (uI?.infoTimeLabel is not { } label) return;
        label.Text = CommonFunction.TimeToString(seconds);
        ShowLine(label);
    }

    public void SetHonorLabel(int value, int maxValue)
    {
        if (uI?.infoContentLLabel is { } left) left.Text = value.ToString(CultureInfo.InvariantCulture);
        if (uI?.infoContentRLabel is { } right) right.Text = "/" + maxValue.ToString(CultureInfo.InvariantCulture);
        if (uI?.infoContentLLabel is { } shown) ShowLine(shown);
    }

    // A figure's line may stand hidden until its figure is written, so that no heading shows with an empty figure.
    static void ShowLine(Label label)
    {
        if (label.Transform.Parent?.SceneObject is { ActiveSelf: false } line) line.SetActive(true);
    }

    public void SetInfoButtonEnabled(bool enabled)
    {
        if (uI?.infoButton is not { } button) return;
        foreach (var each in button.SceneObject.GetComponents<Button>()) each.Enabled = enabled;
        button.SceneObject.GetComponent<UIGrayView>()?.SetGray(!enabled);
    }

    public void SetReinforcementDatas(List<object> list)
    {
        if (uI?.barGrid is not { } grid || uI.barPrefab is not { } prefab) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
        foreach (var entry in list)
        {
            var row = UiTools.AddChild(grid.SceneObject, prefab);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalRotation = Quaternion.Identity;
            row.SetActive(true);
            var bar = row.GetComponent<ReinforcementListBarView>() ?? row.AddComponent<ReinforcementListBarView>();
            bar.SetReinforcementData(entry);
            bar.SetButtonAction(OpenReinforcementSubPanel);
        }
        GuildRows.Relayout(grid);
        uI.emptyBarLabel?.SetActive(list.Count == 0);
    }

    /// <summary>A request's own panel; there is none yet.</summary>
    public void OpenReinforcementSubPanel(ReinforcementListBarView bar) { }
}
