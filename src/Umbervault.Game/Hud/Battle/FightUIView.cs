using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The screen over an opponent's dungeon while the player attacks it (an attack, a revenge, a guild-war attack, the
/// tutorial's battle): scouting, battle and result, each a state of the root's animator. The flow states drive it;
/// it decides nothing.
/// </summary>
public class FightUIView : BaseComponet
{
    public const string PrefabPath = "UI/EditMain/FightScenes_2";
    public const string DetectState = "Detect", BattleState = "Battle", ResultState = "Result";
    public const string GuildDetectState = "GuildDetectIn", GuildBattleState = "GuildBattle", GuildResultState = "GuildResult";

    public DetectAndBattleUIView? detectAndBattleView;
    public GuildFightUIView? guildUIView;
    public BattleResultUIView? battleResultView;
    public SwitchViewModeView? switchView;
    [field: NonSerialized] public Animator? ani { get; private set; }

    protected override void OnCreate() => ani = GetComponent<Animator>();

    public void UpdateDetectView(BattleModel bm)
    {
        detectAndBattleView?.UpdateDetectView(bm);
        EnterScouting(DetectState);
    }

    public void UpdateRevengeDetectView(BattleModel bm)
    {
        detectAndBattleView?.UpdateRevengeDetectView(bm);
        EnterScouting(DetectState);
    }

    void EnterScouting(string state)
    {
        detectAndBattleView?.battleView?.attackerResourceInfoView?.PlayNumberFromZero();
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
        ani?.Play(state);
    }

    public void UpdateFightingView()
    {
        detectAndBattleView?.UpdateFightingView();
        ani?.Play(BattleState);
    }

    /// <summary>The result of an attack or revenge; <paramref name="oldRank"/> is the player's league rank before it.</summary>
    public void UpdateResult(BattleModel bm, int oldRank)
    {
        ani?.Play(ResultState);
        battleResultView?.UpdateBattleResult(bm, oldRank);
    }

    /// <summary>Guild-war scouting: the guild layer, the target's damage so far and its defender.</summary>
    public void UpdateGuildDetect(BattleModel bm, int fightCount, int damageRate, int damageStar, bool isteam)
    {
        guildUIView?.SceneObject.SetActive(true);
        guildUIView?.UpdateDetect(fightCount);
        guildUIView?.UpdateChatLabel();
        var defender = BattleModel.guildDefenderInfo?.defender;
        detectAndBattleView?.UpdateGuildDetectView(bm, defender?.rank ?? 0, defender?.userName ?? "", defender?.guildPortraitId ?? 0,
            defender?.guildName ?? "", damageRate, damageStar, isteam);
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
        ani?.Play(GuildDetectState);
    }

    public void UpdateGuildFight()
    {
        guildUIView?.UpdateFight();
        detectAndBattleView?.UpdateGuildFightingView();
        ani?.Play(GuildBattleState);
    }

    public void UpdateGuildResult(BattleModel bm)
    {
        ani?.Play(GuildResultState);
        battleResultView?.UpdateGuildBattleResult(bm);
    }

    /// <summary>The result has finished counting its score.</summary>
    public bool GetScorePlayIsFinish() => battleResultView?.scorePlayFinish ?? false;

    public List<FightSoliderItem> GetBattleSoliderItem() => detectAndBattleView?.tempButtonList ?? [];

    /// <summary>Points the target marker at what an attacker heads for; nothing while the screen's animator is off.</summary>
    public void SetFightTarget(Transform target)
    {
        if (ani is { Enabled: true }) detectAndBattleView?.SetFightTarget(target);
    }

    public void SetDetectView(bool isActive)
    {
        if (ani is not null) ani.Enabled = isActive;
        detectAndBattleView?.Show(isActive);
    }

    public void EnableViewModeChange(bool open) => switchView?.EnableViewModeChange(open);
}
