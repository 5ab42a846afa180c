/*
 * Turns taps on the two battle buttons into notifications and puts text prepared by the caller
 * into the labels. Listeners are attached once in OnCreate, while the setters can run again
 * whenever the figures change. Widgets are optional, so a template that lacks one simply shows
 * less.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Services;

namespace Umbervault.Game.Army.BattleSelect;

/// <summary>Draws the battle select panel: the search's gold price, the shield it costs, the trophies and the action points; its two big buttons notify.</summary>
public sealed class BattleSelectView : BaseComponet
{
    public Button? closeButton, searchOpponentButton, challengerInvasionButton;
    public Label? searchOpponentCostLabel, redSearchOpponentCostLabel, deductShieldTime, trophyLabel, ap;

    protected override void OnCreate()
    {
        // GetInstance refills one shared object at each tap, so a receiver has to read the model
        // before the next notification replaces it.
        searchOpponentButton?.OnClick.Add(() => Notify(BattleSelectEventArgs.GetInstance([BattleSelectEventArgs.Action.SearchOpponent])));
        challengerInvasionButton?.OnClick.Add(() => Notify(BattleSelectEventArgs.GetInstance([BattleSelectEventArgs.Action.ChallengerInvasion])));
    }

    public void SetSearchOpponentCost(string text, bool enough)
    {
        // The two labels work as a pair, so with either missing neither is written.
        if (searchOpponentCostLabel is null || redSearchOpponentCostLabel is null) return;
        CommonService.ResourceIsEnoughEvent(enough, searchOpponentCostLabel, redSearchOpponentCostLabel);
        searchOpponentCostLabel.Text = redSearchOpponentCostLabel.Text = text;
    }

    public void SetDeductShieldTime(string text) => Set(deductShieldTime, text);

    public void SetTrophy(string text) => Set(trophyLabel, text);

    public void SetAP(int current, int max) => Set(ap, current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture));

    public void SetCloseAction(Action? action)
    {
        // Adds a handler and removes none, so passing null doesn't clear an earlier action.
        if (action is not null) closeButton?.OnClick.Add(action);
    }

    public Button? GetSearchBtn() => searchOpponentButton;

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
