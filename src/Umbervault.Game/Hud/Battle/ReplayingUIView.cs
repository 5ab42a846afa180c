using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The controls while a record plays: speed (1x, 2x, 4x), pause, the camera that follows by itself, a unit to
/// watch, and the way back; with the defender's bar, both sides' resources, the clock and the destruction.
/// </summary>
public class ReplayingUIView : BaseComponet
{
    [NonSerialized] public readonly float[] speedList = [1, 2, 4];
    [NonSerialized] public int speedIndex;
    [NonSerialized] public bool isStop;

    public UserBasicUIView? basicView;
    public Label? labelSpeed;
    public Button? buttonSpeed, buttonStop, buttonBack, btnActorView;
    public Toggle? toggleCameraView;
    public CountDownTimeUIView? fightCountDownTimeView;
    public BattleUIView? battleView;
    public DamageUIView? damageView;
    /// <summary>What a war replay leaves out, as the war attack does: a guild war plunders nothing, so no loot or stores.</summary>
    public SceneObject[] noShowGuild = [];

    /// <summary>The defender's card and its caption, put away for a record that names no defender (one kept on the device).</summary>
    public SceneObject[] defenderCard = [];

    (Button? Button, System.Action Click)[] Clicks() =>
        [(buttonSpeed, OnClickSpeed), (buttonStop, OnClickStop), (buttonBack, OnClickBack), (btnActorView, OnActorViewClick)];

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        foreach (var (button, click) in Clicks()) button?.OnClick.Add(click);
        toggleCameraView?.OnChange.Add(OnToggleCameraView);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, click) in Clicks()) button?.OnClick.Remove(click);
        toggleCameraView?.OnChange.Remove(OnToggleCameraView);
        BackKeys.RemoveAll(OnClickBack);
    }

    /// <summary>
    /// A battle report's replay; the device's own record has none, and the defender the record brought says whose
    /// dungeon it is.
    /// </summary>
    public void UpdateView(BattleModel? bm, BattleReport? report)
    {
        if (bm is null) return;
        BraveFightUIView.FeatureOf(btnActorView)?.SetActive(true);
        BackCaption(Text.ReplayBackHome);
        ShowResources(true);
        Fill(bm, report is null ? bm.GetDefPlayer()?.data?.battleOpponent : report.defenderInfo);
    }

    /// <summary>A guild-war report: the same, without the unit to watch.</summary>
    public void UpdateView(BattleModel? bm, GuildBattleReport? report)
    {
        if (bm is null || report is null) return;
        // The button goes with its caption, which would otherwise stand alone among the controls.
        BraveFightUIView.FeatureOf(btnActorView)?.SetActive(false);
        BackCaption(Text.ReplayBackGuildWar);
        ShowResources(false);
        // A war report may come without the defender's card; its name still says whose dungeon this is.
        Fill(bm, report.defenderInfo ?? new DefenderInfo { userName = report.defenderName });
    }

    // The way back says where it leads: a war report's replay goes back to the war, not home.
    void BackCaption(string key)
    {
        if (buttonBack?.GetComponentInChildren<Label>(includeInactive: true) is { } caption) caption.Key = key;
    }

    void ShowResources(bool show)
    {
        foreach (var part in noShowGuild) part?.SetActive(show);
    }

    void Fill(BattleModel bm, DefenderInfo? defender)
    {
        Show(true);
        UpdateSpeed();
        if (bm.GetDefPlayer() is { } side)
        {
            side.data ??= new SearchBattleOpponentACK();
            side.data.battleOpponent = defender;
        }
        battleView?.SetInfomation(bm);
        foreach (var part in defenderCard) part?.SetActive(defender is not null);
        if (defender is not null) basicView?.UpdateReplay(defender);
        BackKeys.Push(OnClickBack);
    }

    public void UpdateSpeed()
    {
        if (labelSpeed is not null) labelSpeed.Text = speedList[speedIndex].ToString(CultureInfo.InvariantCulture) + "x";
    }

    public float NextSpeedTime()
    {
        speedIndex = (speedIndex + 1) % speedList.Length;
        return speedList[speedIndex];
    }

    /// <summary>While paused it resumes at the speed it had; else it steps to the next speed.</summary>
    public void OnClickSpeed()
    {
        float speed;
        if (isStop)
        {
            speed = speedList[speedIndex];
            isStop = false;
        }
        else
        {
            speed = NextSpeedTime();
            UpdateSpeed();
        }
        Notify(NormalEventArgs.GetInstance([Action.ReplaySpeedUp, speed]));
    }

    public void OnClickStop()
    {
        isStop = true;
        Notify(NormalEventArgs.GetInstance([Action.ReplaySpeedUp, 0f]));
    }

    public void OnClickBack()
    {
        Notify(NormalEventArgs.GetInstance([Action.FightRetreatConfirm]));
        BackKeys.Remove(OnClickBack);
    }

    public void OnToggleCameraView()
    {
        if (toggleCameraView is not null) Notify(NormalEventArgs.GetInstance([Action.ReplayToggleCameraView, toggleCameraView.Value]));
    }

    public void OnActorViewClick()
    {
        if (!isStop) Notify(NormalEventArgs.GetInstance([Action.ReplayActorView]));
    }

    public void CloseView()
    {
        Show(false);
        BackKeys.Remove(OnClickBack);
    }

    public void UpdateInfomationView(BattleModel bm) => battleView?.SetInfomation(bm);

    public void UpdateAttackCountDownTime(string value) => fightCountDownTimeView?.UpdateTime(value);
}
