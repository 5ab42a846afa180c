using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon;

// The layout editor's two panels, each made only while none is open; the editor destroys them when it is done.
public partial class MainGameView
{
    public const string EditSetPath = "UI/EditDungeon/Panel_EditSet";
    public const string EditDecorationPath = "UI/Decoration/Panel_Deco";

    /// <summary>The layout-plan panel while it exists.</summary>
    [NonSerialized] public SceneObject? setMapPanel;

    /// <summary>The decoration panel while it exists.</summary>
    [NonSerialized] public SceneObject? editMapPanel;

    /// <summary>Makes the layout-plan panel; false while one exists (or its template is missing).</summary>
    public bool CreateSetMapEditPanelUI()
    {
        if (EngineObject.IsAlive(setMapPanel)) return false;
        setMapPanel = OpenWindow(EditSetPath, null);
        return setMapPanel is not null;
    }

    /// <summary>Makes the decoration panel under the live main view's panel; false while one exists.</summary>
    public bool CreateEditMainPanelUI()
    {
        if (EngineObject.IsAlive(editMapPanel)) return false;
        editMapPanel = (instance ?? this).OpenWindow(EditDecorationPath, null);
        return editMapPanel is not null;
    }
}
