using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;

namespace Umbervault.Game.Dungeon;

// The layout editor's two panels, each made only while none is open; the editor destroys them when it is done.
public partial class MainGameView
{
    public const string EditSetPath = "UI/EditDungeon/Panel_EditSet";
    public const string EditDecorationPath = "UI/Decoration/Panel_Deco";

    /// <summary>The layout-plan panel's controller while the panel exists; the editor destroys the panel and clears it.</summary>
    [NonSerialized] public PanelEditSetController? setMapController;

    [NonSerialized] PanelEditMainController? editMain;

    /// <summary>The decoration panel's controller while it exists; none once the panel is destroyed.</summary>
    public PanelEditMainController? editMapController
    {
        get => EngineObject.IsAlive(editMain) ? editMain : null;
        set => editMain = value;
    }

    /// <summary>Makes the layout-plan panel and keeps its controller; false while one exists (or its template is missing).</summary>
    public bool CreateSetMapEditPanelUI()
    {
        if (EngineObject.IsAlive(setMapController)) return false;
        var panel = OpenWindow(EditSetPath, null);
        setMapController = panel?.GetComponent<PanelEditSetController>();
        return panel is not null;
    }

    /// <summary>Makes the decoration panel under the live main view's panel and keeps its controller; false while one exists.</summary>
    public bool CreateEditMainPanelUI()
    {
        if (editMapController is not null) return false;
        var panel = (instance ?? this).OpenWindow(EditDecorationPath, null);
        editMapController = panel?.GetComponent<PanelEditMainController>();
        return panel is not null;
    }
}
