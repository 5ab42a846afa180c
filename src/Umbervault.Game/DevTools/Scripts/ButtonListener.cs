/*
 * Turns button events into state and visibility changes. OnCreate subscribes the handlers and
 * shows the first tool's effect and tip; after that, each tool press swaps the shown pair. Arrow
 * presses only set flags, and OnUpdate does the moving. Buttons are told apart by object name, so
 * renaming one in the scene changes what it does.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>
/// The prototype scene's controls: three tool buttons, each showing its effect and tip; scene buttons that name the
/// scene chosen; and two arrows that, held, slide the camera faster and faster to its end stops.
/// </summary>
public sealed partial class ButtonListener : Component
{
    /// <summary>How much faster the camera slides each frame an arrow is held.</summary>
    public const float Acceleration = 0.025f;

    static ButtonListener? instance;

    public List<SceneObject> ToolBtn = [], ToolBtnEffect = [], ToolBtnTip = [];
    public gDefine.BtnTool ToolBtn_Default = gDefine.BtnTool.tool1;
    [NonSerialized] public int iNowPress;
    [NonSerialized] public gDefine.BtnTool gNowPress;
    public List<ToolsAttribute> m_ToolsAttribute = [];
    public List<SceneObject> SenceChangeBtn = [];
    [NonSerialized] public int iNowSence = -1;
    [NonSerialized] public bool bBtnStateChange;
    public List<SceneObject> FunctionBtn = [], Finger = [], ChickenSprite = [];
    public List<Vector3> m_CameraAddress = [];
    public SceneObject? m_Camera;
    [NonSerialized] public float _MoveStacks;
    [NonSerialized] public bool m_LeftFlag, m_RightFlag;

    /// <summary>
    /// Searches the scene only while nothing is cached; a failed search leaves null, so the next
    /// call searches again.
    /// </summary>
    public static ButtonListener? GetInstance() => instance ??= SceneObject.FindObjectOfType<ButtonListener>();

    protected override void OnCreate()
    {
        foreach (var tool in ToolBtn) UiEventListener.Get(tool).Press += OnToolPress;
        foreach (var arrow in FunctionBtn) UiEventListener.Get(arrow).Press += OnArrowPress;
        foreach (var scene in SenceChangeBtn) UiEventListener.Get(scene).Click += OnSceneClick;
        iNowPress = 0;
        gNowPress = ToolBtn_Default;
        Show(ToolBtnEffect, 0, true);
        Show(ToolBtnTip, iNowPress, true);
    }

    protected override void OnDestroy()
    {
        // Clears the cache only when it holds this component, so destroying another listener
        // leaves the cached one in place.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    void OnToolPress(SceneObject button, bool pressed)
    {
        if (!pressed) return;
        Log.Info("Press tool button : " + button.Name);
        bBtnStateChange = true;
        // The old pair is hidden before iNowPress is overwritten, since its index would be lost
        // afterwards. Going from tool01 to tool02 hides index 0, stores 1, then shows 1. Index 3
        // means no tool, so there is nothing to hide.
        if (iNowPress < 3)
        {
            Show(ToolBtnEffect, iNowPress, false);
            Show(ToolBtnTip, iNowPress, false);
        }
        (iNowPress, gNowPress) = button.Name switch
        {
            "tool01" => (0, gDefine.BtnTool.tool1),
            "tool02" => (1, gDefine.BtnTool.tool2),
            "tool03" => (2, gDefine.BtnTool.tool3),
            _ => (3, gDefine.BtnTool.None),
        };
        if (iNowPress >= 3) return;
        Show(ToolBtnEffect, iNowPress, true);
        Show(ToolBtnTip, iNowPress, true);
    }

    void OnSceneClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "home": iNowSence = -1; Log.Info("Press home button : " + button.Name); break;
            case "camp": iNowSence = 0; Log.Info("Press camp button : " + button.Name); break;
            case "torture": iNowSence = 1; Log.Info("Press torture button : " + button.Name); break;
            case "match": iNowSence = 2; Log.Info("Press match button : " + button.Name); break;
            default:
                // An unlisted name keeps the current choice and logs its number: after "camp" it
                // logs 0, after "home" nothing.
                if (iNowSence >= 0) Log.Info(iNowSence.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    void OnArrowPress(SceneObject button, bool pressed)
    {
        Log.Info(button.Name);
        if (button.Name == "arrow_L") m_LeftFlag = pressed;
        else if (button.Name == "arrow_R") m_RightFlag = pressed;
        // Releasing an arrow drops the built-up speed, so the next slide starts slowly again.
        if (!pressed) _MoveStacks = 0;
    }

    static void Show(List<SceneObject> objects, int index, bool show)
    {
        // An index outside the list is ignored, so lists may be shorter than the number of tools
        // or arrows.
        if (index >= 0 && index < objects.Count) objects[index].SetActive(show);
    }
}
