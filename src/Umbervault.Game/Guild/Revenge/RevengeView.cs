using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>The revenge list's drawing: one row a post, and what its close and row buttons ask for.</summary>
public sealed class RevengeView : BaseComponet
{
    public UIRevenge? uI;

    [NonSerialized] public Action? onClose;
    [NonSerialized] public Action<GuildRevenge>? onRevenge;

    protected override void OnStart() => uI?.closeButton?.OnClick.Add(Close);

    public void SetRevengeDatas(List<GuildRevenge> list)
    {
        if (uI?.barGrid is not { } grid || uI.barPrefab is not { } prefab) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
        foreach (var revenge in list)
        {
            var row = UiTools.AddChild(grid.SceneObject, prefab);
            row.SetActive(true);
            var bar = row.GetComponent<RevengeBarView>() ?? row.AddComponent<RevengeBarView>();
            bar.SetRenvergeData(revenge);
            bar.SetButtonAction(Revenge);
        }
    }

    public void Close() => onClose?.Invoke();

    public void Revenge(RevengeBarView bar)
    {
        if (bar.revengeData is { } data) onRevenge?.Invoke(data);
    }
}
