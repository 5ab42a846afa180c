using System.Collections;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The result of a replayed battle, from its report: won or lost with its stars, what each side gained and lost,
/// the demons and troops the attacker sent, and the destruction counted up. The way back works at once. A record
/// kept on the device comes without a report, so its result is read from the record itself.
/// </summary>
public partial class ReplayResultUIView : BaseComponet
{
    public const string EndState = "End", GuildEndState = "GuildEnd";

    public SceneObject? winTitleObj, loseTitleObj;
    public DamageUIView? damageView;
    public ResourceInfoView? atkResultInfoView, defResultInfoView;
    public SceneObject? devilButtonTemplate, hybridButtonTemplate;

    /// <summary>The word shown in place of an empty troop line, as a raid that put nothing down leaves it.</summary>
    public SceneObject? noTroopsNote;
    public Grid? troopsLostGridList;
    public Button? backToMainButton, backToMainBackgroundBtn;
    public Label? backToMainButtonLabel;
    [field: NonSerialized] public Animator? ani { get; private set; }

    protected override void OnCreate()
    {
        ani = GetComponent<Animator>();
        AddNotify(HudLinks.MainHandler);
        backToMainButton?.OnClick.Add(OnBackToMainClick);
        backToMainBackgroundBtn?.OnClick.Add(OnBackToMainClick);
    }

    protected override void OnDestroy()
    {
        backToMainButton?.OnClick.Remove(OnBackToMainClick);
        backToMainBackgroundBtn?.OnClick.Remove(OnBackToMainClick);
        BackKeys.RemoveAll(OnBackToMainClick);
    }

    public void UpdateBattleResult(BattleModel bm)
    {
        Show(true);
        BackKeys.Push(OnBackToMainClick);
        if (RecordModel.Report is not { } report)
        {
            ShowKeptRecord(bm, resources: true, EndState);
            return;
        }
        int trophies = report.damageStar >= 1 ? report.attackerGainTrophies : -report.attackerGainTrophies;
        atkResultInfoView?.UpdateView(report.attackerGainedGold, report.attackerGainedStones, report.attackerGainedSouls, trophies);
        defResultInfoView?.UpdateView(-report.attackerGainedGold, -report.attackerGainedStones, -report.attackerGainedSouls, -trophies);
        PlayOutcome(report.damageStar, "Lose", "Win");
        ShowTroops(report.usedDevil, report.usedUserHybrid);
        StartRoutine(PlayScore(EndState, report.damageRate));
    }

    public void UpdateGuildResult(BattleModel bm)
    {
        Show(true);
        BackKeys.Push(OnBackToMainClick);
        atkResultInfoView?.SceneObject.SetActive(false);
        defResultInfoView?.SceneObject.SetActive(false);
        if (RecordModel.GuildReport is not { } report)
        {
            ShowKeptRecord(bm, resources: false, GuildEndState);
            return;
        }
        PlayOutcome(report.damageStar, "GuildLose", "GuildWin");
        ShowTroops(report.usedDevil, report.usedUserHybrid);
        StartRoutine(PlayScore(GuildEndState, report.damageRate));
    }

    // The outcome's title alone stands over the stars, whatever frame the animation is at: a title left standing
    // under the other reads as one garbled word.
    void PlayOutcome(int stars, string lose, string win)
    {
        winTitleObj?.SetActive(stars > 0);
        loseTitleObj?.SetActive(stars < 1);
        ani?.Play(stars < 1 ? lose : win + stars);
    }

    void ShowTroops(List<UserDevil>? devils, List<UserHybrid>? hybrids)
    {
        if (troopsLostGridList is not { } grid) return;
        BattleResultUIView.ClearTroops(grid.Transform);
        foreach (var devil in devils ?? []) BattleResultUIView.AddButton(devilButtonTemplate, grid.Transform)?.SetDevil(devil);
        foreach (var hybrid in hybrids ?? []) BattleResultUIView.AddButton(hybridButtonTemplate, grid.Transform)?.SetHybrid(hybrid);
        grid.Reposition();
        BattleResultUIView.FitTroops(grid);
        noTroopsNote?.SetActive(grid.Transform.ChildCount == 0);
    }

    public void UpdateBackLabel(string content)
    {
        if (backToMainButtonLabel is not null) backToMainButtonLabel.Text = content;
    }

    public void OnBackToMainClick()
    {
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.FightResultBackToMain]));
        BackKeys.Remove(OnBackToMainClick);
    }

    public void UpdateDestructionRate(int rate) => damageView?.UpdateDestructionRate(rate);

    public static int ActorSortByID(ActorController a, ActorController b) => BattleResultUIView.ActorSortByID(a, b);

    // On real time: a paused replay (time scale 0) still counts its score.
    IEnumerator PlayScore(string endState, int rate)
    {
        while (ani is not null && !ani.GetCurrentStateInfo(0).IsName(endState)) yield return null;
        UpdateDestructionRate(rate);
        for (float elapsed = 0; elapsed < BattleResultUIView.TickSeconds; elapsed += Time.UnscaledDeltaTime)
        {
            AudioPlay.Instance.PlayEffectWithCount(BattleResultUIView.TickSound, 1, 2);
            yield return null;
        }
    }
}
