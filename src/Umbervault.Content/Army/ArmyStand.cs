using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Content.Army;

/// <summary>Keeps an army window open in a development scene: its close button and the back key open a fresh one.</summary>
public sealed class ArmyStand : Component
{
    /// <summary>Which window the scene shows.</summary>
    public enum Window
    {
        Hatchery,
        Barracks,
        BarracksArmy,
        BattleSelect,
        TrainingRoom,
        HatcheryDetail,
        HatcheryInfo,
        HybridInfo,
    }

    /// <summary>The troop the information scene shows: one with a strength and a weakness at its first level.</summary>
    const long InformedTroop = 130801;

    [NonSerialized] Transform? parent;
    [NonSerialized] Window shown;
    [NonSerialized] SceneObject? open;

    public void Begin(Transform uiRoot, Window window)
    {
        parent = uiRoot;
        shown = window;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        if (shown == Window.HybridInfo)
        {
            UIMgr.instance.GetViewModel<VM_HybridInfo>(true)?.CreateMessageBox(
                new MessageBox_PatternE.MessageContent { hybridID = InformedTroop, BtnOnClick = () => Invoke(nameof(Open), 0.5f) });
            Invoke(nameof(ShowStrengths), 0.3f);
            return;
        }
        string path = shown switch
        {
            Window.Hatchery or Window.HatcheryDetail or Window.HatcheryInfo => MainGameView.HatcheryPath,
            Window.BattleSelect => MainGameView.BattleSelectPath,
            Window.TrainingRoom => MainGameView.TrainingRoomPath,
            _ => MainGameView.BarrackPath,
        };
        if (TemplateAssets.Load(path) is not { } template)
        {
            Log.Error("The army window's template is missing: " + path);
            return;
        }
        open = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(open, parent);
        foreach (var window in open.GetComponentsInChildren<IFeatureWindow>(includeInactive: true)) window.SetCloseAction(Close);
        if (shown == Window.BarracksArmy) open.GetComponent<BarrackPanelView>()?.SwitchTab(1);
        BackButtonManager.Instance?.AddBackAction(Close);
        if (shown is Window.HatcheryDetail or Window.HatcheryInfo) Invoke(nameof(OpenDetail), 0.3f);
    }

    void ShowStrengths() => UIMgr.instance.GetViewModel<VM_HybridInfo>(false)?.hybridInfoView?.behaviorTogValue();

    void ShowSkills() => HatcheryController.instance?.infoView?.ChangeViews(false);

    /// <summary>The detail scenes open a demon's view as its buttons would: the summon of one never summoned, or the guard's information.</summary>
    void OpenDetail()
    {
        if (HatcheryController.instance is not { } hatchery) return;
        var panels = SceneObject.FindObjectsOfType<DevilPanelController>();
        var panel = shown == Window.HatcheryDetail
            ? panels.FirstOrDefault(p => p.currentStatus == DevilPanelStatus.Summon)
            : panels.FirstOrDefault(p => p.currentStatus == DevilPanelStatus.In_Garrison);
        if (panel is null) return;
        var action = shown == Window.HatcheryDetail ? HatcheryEventArgs.Action.OpenSummonView : HatcheryEventArgs.Action.OpenInfoView;
        // The scene's army has an egg hatching, which holds every other summon back; the scene looks past it.
        hatchery.settingDevil = null;
        hatchery.OnNotification(this, HatcheryEventArgs.GetInstance([action, panel]));
        if (shown == Window.HatcheryInfo) Invoke(nameof(ShowSkills), 0.3f);
    }

    // The home's flow moves the troops on to the server clock; here the stand does.
    protected override void OnUpdate() => Game.Data.Player.UserData.instance.UpdateTrainingState();

    void Close()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        if (EngineObject.IsAlive(open)) SceneObject.Destroy(open!);
        Invoke(nameof(Open), 0.5f);
    }
}
