using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.Hints;

/// <summary>
/// A tap hint on an interface button: tapping the button opens a small text panel beside it, and the next tap
/// anywhere closes it. The kinds differ only in their text. Every hint of the game shows in one shared panel.
/// </summary>
public partial class HintBase : BaseComponet
{
    public const string DefaultPrefab = "UI/Common/Panel_Hint";
    public const string PanelChild = "Panel_Hint_old";

    public Side anchorSide = Side.BottomRight;
    public string hintPrefab = DefaultPrefab;
    [field: NonSerialized] public Panel_Hint? hint { get; private set; }
    [field: NonSerialized] public Button? btn { get; private set; }

    /// <summary>The text of a plain hint; the default says the data is wrong, so a template that forgets it shows.</summary>
    public string content = "資料錯誤";

    protected override void OnCreate() => AwakeBase();

    protected override void OnDisable() => OnDisableBase();

    /// <summary>Makes this button's panel from the template and wires the button.</summary>
    public void AwakeBase()
    {
        if (TemplateAssets.Load(hintPrefab) is { } template)
        {
            var panel = SceneObject.Instantiate(template);
            panel.Transform.SetParent(Transform, false);
            panel.Transform.LocalPosition = Vector3.Zero;
            panel.Transform.LocalScale = Vector3.One;
            hint = panel.Transform.Find(PanelChild)?.SceneObject.GetComponent<Panel_Hint>();
        }
        else Log.Warning("Hint panel template is missing: " + hintPrefab);
        btn = GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        if (GetComponent<WidgetCollider>() is null && GetComponent<BoxCollider>() is null) SceneObject.AddComponent<WidgetCollider>();
        btn.OnClick.Add(OnClick);
    }

    public void OnDisableBase() => UiInput.RemoveGlobalClick(OnClickCheck);

    /// <summary>Opens the hint next to the button; the next click anywhere closes it.</summary>
    public void OnClick()
    {
        if (hint is null) return;
        var area = UiTools.ScreenRect(SceneObject);
        hint.setShowPos(anchorSide, Transform.Position, area);
        Panel_Hint.Show(GetText());
        UiInput.AddGlobalClick(OnClickCheck);
    }

    public void OnClickCheck(SceneObject? go)
    {
        UiInput.RemoveGlobalClick(OnClickCheck);
        Panel_Hint.Show(null);
    }

    public virtual string GetText() => content;
}
