using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// Keeps the layout editor open in a development scene with no server or map: the tray holds a few buildings of a
/// made-up player (two alike, so a count shows) and the decoration page owns two of each kind.
/// </summary>
public sealed class EditorStand : Component
{
    static readonly (long Kind, int Level)[] Tray = [(210002, 1), (210002, 1), (210008, 2), (220001, 1), (220010, 1), (210014, 1)];
    static readonly long[] Owned = [251001, 251002, 252001, 252002, 253001, 253002, 254001, 254002, 255001, 255002, 256001, 256002];

    [NonSerialized] Transform? parent;
    [NonSerialized] PanelEditMainController? screen;

    [NonSerialized] bool decorations;

    public void Begin(Transform uiRoot, bool decorationPage)
    {
        parent = uiRoot;
        decorations = decorationPage;
        DecorationModel.Instance.InitDecoList(Owned.Select((id, i) => new DecoData { DecoID = id, isActive = i % 2 == 0 }));
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        var editor = ResourceService.CreateSceneObject(Game.Dungeon.MainGameView.EditDecorationPath, parent, true);
        screen = editor?.GetComponent<PanelEditMainController>();
        if (editor is null || screen is null)
        {
            Log.Error("The layout editor's template is missing");
            return;
        }
        if (decorations) screen.OpenDecoView();
        else screen.OpenBuildingView();
        screen.SetCancelAction(_ => Reopen(editor));
        screen.SetCloseAction(_ => Reopen(editor));
        Invoke(nameof(Fill), 0.2f);
    }

    // After the tray's first frame, which empties it for the plan it opens with.
    void Fill()
    {
        int uid = 0;
        screen?.editBuildingMainController?.AddBuilding(Tray.Select(b => new BuildingStruct { BuildingID = b.Kind, LV = b.Level, BuildingUID = ++uid }));
    }

    void Reopen(SceneObject editor)
    {
        if (EngineObject.IsAlive(editor)) SceneObject.Destroy(editor);
        Invoke(nameof(Open), 0.5f);
    }
}
