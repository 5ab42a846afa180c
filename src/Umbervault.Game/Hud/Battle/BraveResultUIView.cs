/*
 * Plays out the end of an invasion and sends the player's wish to leave back to the main handler.
 * UpdateResult is the entry: it shuts the return buttons, picks the win or loss objects and starts
 * the matching animator state. A loss reopens the buttons in the same call, while a win leaves
 * that to the PlayScore routine, which runs over later frames as the reward icons are built at
 * once. Both buttons raise the same ReturnClick notice.
 */
using System.Collections;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Ranking;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The invasion's result: held or lost, the stars by the throne's health, and on a win the experience counted up
/// and the dropped rewards, one icon an item kind. A loss offers the way back at once.
/// </summary>
public class BraveResultUIView : BaseComponet
{
    public const string EndState = "End", LoseState = "Lose";

    public Button? buttonReturn, buttonBGReturn;
    public SceneObject? gbWin, gbLose, itemParent;
    public DamageUIView? damageUI;
    public TweenValue? tweenExp;
    public Grid? gridItems;
    [field: NonSerialized] public Animator? ani { get; private set; }
    [NonSerialized] public Dictionary<int, resourceValueData> _resourceValueDict = [];

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        ani = GetComponent<Animator>();
        buttonReturn?.OnClick.Add(OnReturnClick);
        buttonBGReturn?.OnClick.Add(OnReturnClick);
        // The counter disables itself at its first write; writing it now keeps the first count whole.
        if (tweenExp is not null) tweenExp.value = 0;
    }

    protected override void OnDestroy()
    {
        buttonReturn?.OnClick.Remove(OnReturnClick);
        buttonBGReturn?.OnClick.Remove(OnReturnClick);
    }

    public void UpdateResult(bool win, BraveInvasionData bd)
    {
        OpenReturnBtn(false);
        gbWin?.SetActive(win);
        gbLose?.SetActive(!win);
        itemParent?.SetActive(win);
        // The star count is part of the state's name, so three stars play "Win3"; the animator
        // needs a state for each count that can occur.
        ani?.Play(win ? "Win" + bd.GetStarCount() : LoseState);
        if (!win)
        {
            OpenReturnBtn(true);
            return;
        }
        // Missing settings count as 0 experience.
        StartRoutine(PlayScore(bd.destoryRate, (int)(bd.setting?.exp ?? 0)));
        ChallengerInvasionService.GetResourceValueData(bd.itemList, out _resourceValueDict);
        foreach (var entry in _resourceValueDict.Values)
        {
            if (ItemService.GetItemView() is not { } icon) continue;
            icon.SetTotal(new Pack { itemId = entry.itemID, amount = entry.amount });
            icon.SetParent(gridItems?.Transform);
            icon.Visible(true);
        }
        gridItems?.Reposition();
    }

    /// <summary>
    /// The main button's object is hidden, while the background one only stops responding and its
    /// object stays active.
    /// </summary>
    public void OpenReturnBtn(bool open)
    {
        buttonReturn?.SceneObject.SetActive(open);
        if (buttonBGReturn is not null) buttonBGReturn.Enabled = open;
    }

    public void OnReturnClick() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.ReturnClick]));

    /// <summary>
    /// Waits for the animator to reach End before counting, so a win state that never leads there
    /// keeps the return shut; with no animator the count starts at once. The return opens after
    /// TickSeconds, whether or not the counters have finished.
    /// </summary>
    IEnumerator PlayScore(int rate, int exp)
    {
        while (ani is not null && !ani.GetCurrentStateInfo(0).IsName(EndState)) yield return null;
        damageUI?.UpdateDestructionRate(rate);
        HudTweens.Run(tweenExp, tweenExp?.from ?? 0, exp);
        for (float elapsed = 0; elapsed < BattleResultUIView.TickSeconds; elapsed += Time.DeltaTime)
        {
            // Requested anew each frame of the wait.
            AudioPlay.Instance.PlayEffectWithCount(BattleResultUIView.TickSound, 1, 2);
            yield return null;
        }
        OpenReturnBtn(true);
    }
}
