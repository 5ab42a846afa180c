using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// What floats over a room or a trap: the construction timer, the hit-point bar with its buff icons in a battle,
/// the bubble of a mine with something to collect and the work bubble of the rooms that train and summon. Each is
/// made once for the map it stands in and only shown and hidden after.
/// </summary>
public sealed class BuildingUIView : BaseComponet, IBuildingUIView
{
    public static readonly Vector3 TimerScale = new(12, 12, 12);

    [NonSerialized] public TimeUIView? timeUI;
    [NonSerialized] public HpUIView? hpUI;
    [NonSerialized] public ResBubbleView? resBubble;
    [NonSerialized] public FunBubbleView? funBubble;

    protected override void OnCreate()
    {
        if (MainGameController.GetEventHandler() is { } flow) AddNotify(flow);
    }

    /// <summary>Makes the bar and bubbles for the map being built; a building only being placed gets none.</summary>
    public void Init(BuildingController bc)
    {
        if (bc.isAdd) return;
        InitHpUI(bc);
        InitBubble(bc);
    }

    /// <summary>
    /// In a fight every building but a mine gets a hidden bar; outside an attack (the invasion mode, replays, the
    /// tutorial's battles) the bar is drawn in the enemy's colours.
    /// </summary>
    public void InitHpUI(BuildingController bc)
    {
        if (!MainGameModel.IsFighting() || bc.IsResource() || EngineObject.IsAlive(hpUI)) return;
        hpUI = UI3DManager.CreateBuildingBlood(Transform, !MainGameModel.IsAtkState());
        if (hpUI is null) return;
        // Most of the room's width, so a trap's bar is a trap's and a throne's a throne's.
        SizedToOwner.Fit(hpUI, bc.GetWidth(), 0.8f);
        hpUI.Show(false);
    }

    /// <summary>At home and in the tutorial a mine gets its collect bubble, the rooms that work their work bubble.</summary>
    public void InitBubble(BuildingController bc)
    {
        if (!MainGameModel.IsEdit() && !MainGameModel.IsTeach()) return;
        if (bc.IsResource())
        {
            if (!EngineObject.IsAlive(resBubble)) resBubble = UI3DManager.CreateResBubble(bc);
        }
        else if ((bc.IsHatcheryRoom() || bc.IsBarrackRoom() || bc.IsTrainRoom()) && !EngineObject.IsAlive(funBubble))
            funBubble = UI3DManager.CreateFunBubble();
    }

    public void Clear()
    {
        UI3DManager.CloseUI(timeUI);
        DestroyNow(hpUI);
        DestroyNow(resBubble);
        DestroyNow(funBubble);
        timeUI = null;
        hpUI = null;
        resBubble = null;
        funBubble = null;
    }

    static void DestroyNow(Component? element)
    {
        if (EngineObject.IsAlive(element)) SceneObject.DestroyImmediate(element!.SceneObject);
    }

    public void ShowTimerUI(bool show)
    {
        if (!show)
        {
            UI3DManager.CloseUI(timeUI);
            timeUI = null;
            return;
        }
        if (!EngineObject.IsAlive(timeUI)) timeUI = UI3DManager.CreateTimerUI(Transform, TimerScale);
    }

    public bool HasTimerUI() => EngineObject.IsAlive(timeUI);

    public void UpdateTimerUI(long nowTime, long endTime, long totalTime)
    {
        if (!EngineObject.IsAlive(timeUI)) return;
        timeUI!.UpdateView(nowTime, endTime, totalTime);
        timeUI.Init(Transform);
    }

    /// <summary>The tutorial sets the timer's text and bar itself.</summary>
    public void SetTimeUI(string timeLabel, float barValue)
    {
        if (!EngineObject.IsAlive(timeUI)) return;
        timeUI!.SceneObject.SetActive(true);
        timeUI.UpdateTimeLabel(timeLabel);
        timeUI.UpdateTimeBar(barValue);
    }

    public TimeUIView? GetTimeUIView() => timeUI;

    /// <summary>The work bubble rests while the room is built, waits to be collected or fights; otherwise it shows what the room does.</summary>
    public void UpdateFunView(BuildingController bc)
    {
        if (!EngineObject.IsAlive(funBubble)) return;
        if (bc.IsCreating() || bc.IsCreated() || MainGameModel.IsFighting()) funBubble!.Show(false);
        else funBubble!.UpdateView(bc);
    }

    public void SetHpUIShow(bool show)
    {
        if (EngineObject.IsAlive(hpUI)) hpUI!.Show(show);
    }

    /// <summary>The bar shows from the first lost hit point on.</summary>
    public void UpdateBloodView(float rate)
    {
        if (!EngineObject.IsAlive(hpUI)) return;
        if (rate < 1) hpUI!.Show(true);
        hpUI!.UpdateView(rate);
    }

    public void UpdateBloodShowView(bool show) => SetHpUIShow(show);

    public void UpdateBubbleView(IResourceMine model)
    {
        if (EngineObject.IsAlive(resBubble)) resBubble!.UpdateView(model);
    }

    public void UpdateAddBuffView(BuffController buff)
    {
        if (!EngineObject.IsAlive(hpUI)) return;
        hpUI!.Show(true);
        hpUI.UpdateAddBuff(buff);
    }

    /// <summary>Takes off the buff's icons; without a buff, the icons of buffs that have ended.</summary>
    public void UpdateRemoveBuffView(BuffController? buff)
    {
        if (!EngineObject.IsAlive(hpUI)) return;
        if (buff is not null)
        {
            hpUI!.UpdateRemoveBuff(buff);
            return;
        }
        foreach (var icon in hpUI!.buffList.ToArray())
            if (icon.bc is { } ended && !EngineObject.IsAlive(ended)) hpUI.UpdateRemoveBuff(ended);
    }

    public ResBubbleView? GetResBubble() => EngineObject.IsAlive(resBubble) ? resBubble : null;

    /// <summary>A mine's change of stock refreshes its bubble; every other notification is ignored.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.UpdateRes && sender is IResourceMine mine) UpdateBubbleView(mine);
    }
}
