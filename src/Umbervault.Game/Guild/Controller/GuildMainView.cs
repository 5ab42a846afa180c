using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// The guild window's panels, each made from its own template under the window the first time a screen asks for
/// it and kept until the window goes, and the window's standard boxes.
/// </summary>
public sealed partial class GuildMainView : BaseComponet
{
    static GuildMainView() => EngineRuntime.Resetting += () => instance = null;

    public static GuildMainView? instance { get; private set; }

    /// <summary>Set while the window is being destroyed: nothing is made any more, so leaving a screen only hides.</summary>
    [NonSerialized] public bool destroying;

    /// <summary>The guild mine's piece in the scene, when the mine made one; it goes with the window.</summary>
    [NonSerialized] public SceneObject? miningView;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        destroying = true;
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => Log.Info("GuildMainView OnNotification " + e);

    /// <summary>A panel from the template at the path, made under the window's root; none when the template is missing.</summary>
    public T? CreateUI<T>(string path) where T : Component
    {
        if (destroying) return null;
        if (ResourceService.CreateSceneObject(path, Transform, true) is not { } made) return null;
        UIMgr.AddViewToUIChild(made, Transform);
        var panel = made.GetComponent<T>();
        if (panel is null) Log.Error("The guild panel " + path + " has no " + typeof(T).Name);
        return panel;
    }

    // A screen asks for its panel to show it, so the panel comes over whatever else of the window is up.
    T? Panel<T>(ref T? field, string path) where T : Component
    {
        if (!EngineObject.IsAlive(field)) field = CreateUI<T>(path);
        if (field is not null) LiftAbove(field.SceneObject);
        return field;
    }

    void LiftAbove(SceneObject panel)
    {
        int next = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject is { } other && other != panel && other.ActiveSelf) next = Math.Max(next, UiTools.CalculateNextDepth(other));
        int lowest = UiTools.CalculateLowestDepth(panel);
        if (lowest < next) UiTools.AdjustDepth(panel, next - lowest);
    }

    /// <summary>Hides a panel that exists; a panel never made, or already gone, needs nothing.</summary>
    public static void Hide(BaseComponet? panel)
    {
        if (EngineObject.IsAlive(panel) && !panel!.SceneObject.IsDestroyed) panel.Show(false);
    }

    public void DestroyMiningView()
    {
        if (EngineObject.IsAlive(miningView)) SceneObject.Destroy(miningView!);
        miningView = null;
    }

    public void ShowErrorMessageBox(string titleKey, string contentKey, string btnKey, Action? clickAction = null) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = Words(titleKey), Content = Words(contentKey), BtnString = Words(btnKey), BtnOnClick = clickAction,
        }, clickBGClose: true);

    public void ShowYesNoMessageBox(string titleKey, string contentKey, string yesKey, string noKey, Action? yesAction, Action? noAction = null) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Words(titleKey), Content = Words(contentKey), ConfirmBtnString = Words(yesKey), CancelBtnString = Words(noKey),
            Confirm_OnClick = yesAction, Cancel_OnClick = noAction,
        }, clickBGClose: true);

    static string Words(string key) => Localization.Get(key);
}
