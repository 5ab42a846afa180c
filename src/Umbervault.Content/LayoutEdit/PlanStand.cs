using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// Keeps the plan screen open in a development scene with no server: once the screen stands it is given what
/// the slot walk would have loaded (three dungeon plans, one of them in use and one unfinished, and the guild
/// slots locked behind a bigger throne), and closing opens a fresh screen.
/// </summary>
public sealed class PlanStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] SceneObject? screen;

    public void Begin(Transform uiRoot)
    {
        parent = uiRoot;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        screen = ResourceService.CreateSceneObject(PanelEditSetController.PrefabPath, parent, true);
        if (screen is null)
        {
            Log.Error("The plan screen's template is missing");
            return;
        }
        screen.GetComponent<PanelEditSetController>()!.SetCloseAction(Close);
        Invoke(nameof(Fill), 0.1f);
    }

    void Fill()
    {
        if (PanelEditGridController.instance is not { } grid || PanelEditModel.instance is not { } store) return;
        UserData.instance.SetServerTimeStamp(DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        long now = UserData.instance.ServerTime;
        long[] edited = [now - 3 * 3600, now - 26 * 3600, 0];
        bool[] complete = [true, false, true];
        store.SetNowLayoutType(LayoutType.DUNGEON);
        for (int i = 0; i < grid.dungeonItemView.Length; i++)
        {
            var slot = grid.dungeonItemView[i];
            slot.SetOpenLv(i == 0 ? 1 : 3);
            slot.ShowView(3);
            if (i < 2)
            {
                store.UpdateTextureDict(LayoutType.DUNGEON, PlanSketch.Draw(i + 1), slot.itemID);
                store.SetLayoutACKDictData(new PanelEditDungeonData { layoutPlan = slot.itemID }, LayoutType.DUNGEON);
            }
            slot.ItemSetLayoutTexture();
            slot.SetUpdateTime(edited[i]);
            slot.SetItemViewIsComplete(complete[i]);
        }
        foreach (var slot in grid.guildItemView)
        {
            slot.SetOpenLv(4 + slot.itemID);
            slot.ShowView(3);
        }
        grid.usingItemView = grid.dungeonItemView[0];
        foreach (var slot in grid.dungeonItemView) slot.SetUsing(grid.usingItemView);
        grid.usingItemView.SetInitView();
        PanelEditSetController.instance?.SetNowaLayoutType(LayoutType.DUNGEON);
        BackButtonManager.Instance?.AddBackAction(Close);
    }

    void Close()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        if (EngineObject.IsAlive(screen)) SceneObject.Destroy(screen!);
        Invoke(nameof(Open), 0.5f);
    }
}
