using System.Collections;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The result of an attack, a revenge or a guild-war attack: won or lost with its stars, the destruction, the
/// plunder and trophies counted up, the league bonus, and the troops it cost. A guild-war attack plunders nothing,
/// so its result has no plunder and its way back leads to the war. The way back (button, background or back key)
/// raises <see cref="NormalEventArgs.Action.FightResultBackToMain"/>.
/// </summary>
public partial class BattleResultUIView : BaseComponet
{
    public const string EndState = "End", LoseState = "Lose", GuildLoseState = "GuildLose";
    public const string TickSound = "Audios/Effect/sys027";
    public const float TickSeconds = 1;

    public SceneObject? winTitleObj, loseTitleObj;
    public DamageUIView? damageView;
    public ResourceInfoView? plunderInfoView;
    public BonusUIView? bonusView;
    public SceneObject? devilButtonTemplate, hybridButtonTemplate;
    public Grid? troopsLostGridList;

    /// <summary>Said instead of an empty list when the battle cost no troops; optional.</summary>
    public SceneObject? noTroopsNote;
    public Button? backToMainButton, backToMainBGButton;

    /// <summary>The back button's caption, which names where it leads: home, or back to the war.</summary>
    public Label? backToMainButtonLabel;
    [field: NonSerialized] public Animator? ani { get; private set; }
    [field: NonSerialized] public bool scorePlayFinish { get; private set; }

    /// <summary>A normal result's score is counting.</summary>
    [NonSerialized] bool scoreCounting;

    protected override void OnCreate()
    {
        ani = GetComponent<Animator>();
        AddNotify(HudLinks.MainHandler);
        backToMainButton?.OnClick.Add(OnBackToMainClick);
        backToMainBGButton?.OnClick.Add(OnBackToMainClick);
    }

    /// <summary>Hiding the view ends its score routine; the count is over then, and whoever waits for it goes on.</summary>
    protected override void OnDisable()
    {
        if (!scoreCounting) return;
        scoreCounting = false;
        scorePlayFinish = true;
    }

    protected override void OnDestroy()
    {
        backToMainButton?.OnClick.Remove(OnBackToMainClick);
        backToMainBGButton?.OnClick.Remove(OnBackToMainClick);
        BackKeys.RemoveAll(OnBackToMainClick);
    }

    /// <summary>The result of an attack or revenge; <paramref name="oldRank"/> is the player's league rank before it.</summary>
    public void UpdateBattleResult(BattleModel bm, int oldRank)
    {
        scorePlayFinish = false;
        scoreCounting = true;
        BackKeys.Push(OnBackToMainClick);
        backToMainButton?.SceneObject.SetActive(false);
        if (backToMainBGButton is not null) backToMainBGButton.Enabled = false;
        ShowPlunder(true, Text.ResultReturnHome);
        Show(true);
        int stars = bm.resultData.starCount;
        SetTitles(stars);
        ani?.Play(stars < 1 ? LoseState : "Win" + stars + (oldRank < 1 ? "_NoBouns" : ""));
        BuildTroopList(bm);
        StartRoutine(PlayScore(bm.resultData));
    }

    public void UpdateGuildBattleResult(BattleModel bm)
    {
        BackKeys.Push(OnBackToMainClick);
        backToMainButton?.SceneObject.SetActive(true);
        if (backToMainBGButton is not null) backToMainBGButton.Enabled = false;
        ShowPlunder(false, Text.ReplayBackGuildWar);
        Show(true);
        int stars = bm.resultData.starCount;
        SetTitles(stars);
        ani?.Play(stars < 1 ? GuildLoseState : "GuildWin" + stars);
        BuildTroopList(bm);
        UpdateDestructionRate(bm.resultData.destructionRate);
    }

    // A normal result counts its plunder and leads home; a guild-war result has nothing to count and leads to the war.
    void ShowPlunder(bool shown, string backKey)
    {
        plunderInfoView?.SceneObject.SetActive(shown);
        if (backToMainButtonLabel is not null) backToMainButtonLabel.Key = backKey;
    }

    void SetTitles(int stars)
    {
        winTitleObj?.SetActive(stars > 0);
        loseTitleObj?.SetActive(stars < 1);
    }

    public void UpdateDestructionRate(int rate) => damageView?.UpdateDestructionRate(rate);

    public void OnBackToMainClick()
    {
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.FightResultBackToMain]));
        BackKeys.Remove(OnBackToMainClick);
    }

    IEnumerator PlayScore(ResultData result)
    {
        while (ani is not null && !ani.GetCurrentStateInfo(0).IsName(EndState)) yield return null;
        UpdateDestructionRate(result.destructionRate);
        plunderInfoView?.UpdateViewFromZero(result);
        for (float elapsed = 0; elapsed < TickSeconds; elapsed += Time.DeltaTime)
        {
            AudioPlay.Instance.PlayEffectWithCount(TickSound, 1, 2);
            yield return null;
        }
        backToMainButton?.SceneObject.SetActive(true);
        if (backToMainBGButton is not null) backToMainBGButton.Enabled = true;
        scoreCounting = false;
        scorePlayFinish = true;
    }
}
