/*
 * Switches one replay screen between its playing and result phases, each in a battle-report and a
 * guild-war variant. Each entry point plays the matching animator state on this object and hands
 * the data to the child view, which does the filling in. The result calls also close the playing
 * controls first. Child views that are not set are skipped.
 */
using Umbervault.Engine.Animation;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The screen over a battle played back from its record (a battle report or a guild-war report): the replaying
/// controls, then the replay's result. The replay flow states drive it.
/// </summary>
public class ReplayUIView : BaseComponet
{
    public const string PrefabPath = "UI/EditMain/ReplayUI";
    public const string NormalState = "ReplayUI_Normal", GuildNormalState = "ReplayUI_GuildNormal";
    public const string ResultState = "ReplayUI_Result", GuildResultState = "ReplayUI_GuildResult";

    public ReplayingUIView? replayingView;
    public ReplayResultUIView? resultView;
    public SwitchViewModeView? switchView;
    [field: NonSerialized] public Animator? ani { get; private set; }

    protected override void OnCreate()
    {
        ani = GetComponent<Animator>();
        AddNotify(HudLinks.MainHandler);
    }

    /// <summary>
    /// A null report is allowed here: the controls then take the defender from the model instead.
    /// </summary>
    public void UpdateReplaying(BattleModel bm, BattleReport? report)
    {
        ani?.Play(NormalState);
        replayingView?.UpdateView(bm, report);
    }

    public void UpdateReplaying(BattleModel bm, GuildBattleReport report)
    {
        ani?.Play(GuildNormalState);
        replayingView?.UpdateView(bm, report);
    }

    public void UpdateReplayResult(BattleModel bm)
    {
        // Closing first takes the controls' back action off the back keys before the result view
        // pushes its own, so only the result's stays.
        replayingView?.CloseView();
        ani?.Play(ResultState);
        resultView?.UpdateBattleResult(bm);
        resultView?.UpdateBackLabel(Localization.Get(Text.ReplayBackHome));
    }

    public void UpdateReplayGuildResult(BattleModel bm)
    {
        replayingView?.CloseView();
        ani?.Play(GuildResultState);
        resultView?.UpdateGuildResult(bm);
        resultView?.UpdateBackLabel(Localization.Get(Text.ReplayBackGuildWar));
    }

    /// <summary>
    /// Feeds the destruction shown while playing; the result view has its own damage view, filled
    /// from the report or record.
    /// </summary>
    public void UpdateDamageView(ResultData resultData) => replayingView?.damageView?.UpdateView(resultData.destructionRate, resultData.starCount);
}
