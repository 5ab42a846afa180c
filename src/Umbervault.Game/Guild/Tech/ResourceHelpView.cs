/*
 * Shows the state of resource giving and reports the back button. Hook ties the buttons to their
 * handlers, of which OnClickBack alone acts, by raising ReturnClick. The figures are pushed in
 * from outside: UpdateView writes the day's totals, the help count and the cool-down, while the
 * SetOwned methods animate the player's stock through OwnedTweens. Widgets are optional
 * throughout, so a missing one is skipped.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Tech;

/// <summary>
/// Donating resources to a guildmate: today's totals, the amounts to give with their steps, what the player owns,
/// the helps received of the most allowed and the cool-down. Only its way back does anything yet.
/// </summary>
public sealed class ResourceHelpView : GuildPanel
{
    public Label? totalGoldLabel, totalStoneLabel, totalSoulLabel, helpGoldLabel, helpStoneLabel, helpSoulLabel, receiveHelpLimitLabel, coolDownLabel;
    public Button? addGoldButton, subGoldButton, addStoneButton, subStoneButton, addSoulButton, subSoulButton, helpButton, backButton;
    public TweenValue? owendGoldValue, owendStoneValue, owendSoulValue;
    public TweenSlider? ownedGoldSlider, ownedStoneSlider, ownedSoulSlider;

    protected override void Hook()
    {
        On(addGoldButton, OnClickAddGold);
        On(subGoldButton, OnClickSubGold);
        On(addStoneButton, OnClickAddStone);
        On(subStoneButton, OnClickSubStone);
        On(addSoulButton, OnClickAddSoul);
        On(subSoulButton, OnClickSubSoul);
        On(helpButton, OnClickHelp);
        On(backButton, OnClickBack);
    }

    // The steps and the donation itself travel nowhere yet: no request carries a resource gift.
    public void OnClickAddGold() { }
    public void OnClickSubGold() { }
    public void OnClickAddStone() { }
    public void OnClickSubStone() { }
    public void OnClickAddSoul() { }
    public void OnClickSubSoul() { }
    public void OnClickHelp() { }

    public void OnClickBack() => Raise(GuildEventArgs.Action.ReturnClick);

    public void UpdateGoldLabelState(bool isEnough) => Enough(helpGoldLabel, isEnough);
    public void UpdateStoneLabelState(bool isEnough) => Enough(helpStoneLabel, isEnough);
    public void UpdateSoulLabelState(bool isEnough) => Enough(helpSoulLabel, isEnough);

    static void Enough(Label? label, bool isEnough)
    {
        if (label is not null) label.Color = isEnough ? Engine.Rendering.Color.White : Engine.Rendering.Color.Grey;
    }

    /// <summary>
    /// Enabled and ShowDisabled are set as opposites so that the button's look matches whether it
    /// can be used. The caption is found among the button's children and tinted to match, white or
    /// grey.
    /// </summary>
    public void UpdateHelpButtonState(bool isEnable)
    {
        if (helpButton is null) return;
        helpButton.Enabled = isEnable;
        helpButton.ShowDisabled = !isEnable;
        if (helpButton.SceneObject.GetComponentInChildren<Label>() is { } label) label.Color = isEnable ? Engine.Rendering.Color.White : Engine.Rendering.Color.Grey;
    }

    public void UpdateHelpResource() { }

    public void UpdateView(ResourceHelpData data)
    {
        Set(totalGoldLabel, data.todayHelpGold);
        Set(totalStoneLabel, data.todayHelpStone);
        Set(totalSoulLabel, data.todayHelpSoul);
        if (receiveHelpLimitLabel is not null)
            receiveHelpLimitLabel.Text = data.currentHelp.ToString(CultureInfo.InvariantCulture) + "/" + data.maxHelp.ToString(CultureInfo.InvariantCulture);
        // Both times are server seconds: a coolDownTime of 1000 at ServerTime 940 leaves 60 to
        // format. A time already past gives a negative rest and reads "0s". The text is worked out
        // once per call, so it counts down only if UpdateView is called again.
        var left = data.coolDownTime - UserData.instance.ServerTime;
        if (coolDownLabel is not null) coolDownLabel.Text = left < 0 ? "0s" : CommonFunction.TimeToString(left);
    }

    /// <summary>
    /// With isStart the number and bar run up from 0, otherwise from where the last call ended. For
    /// example, 50 of 200 at the start fills the bar from 0 to 0.25, and a later 100 of 200 without
    /// isStart moves it from 0.25 to 0.5.
    /// </summary>
    public void SetOwnedGold(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendGoldValue, ownedGoldSlider, value, maxValue, isStart);
    public void SetOwnedStone(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendStoneValue, ownedStoneSlider, value, maxValue, isStart);
    public void SetOwnedSoul(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendSoulValue, ownedSoulSlider, value, maxValue, isStart);

    static void Set(Label? label, int value)
    {
        if (label is not null) label.Text = Amounts.Of(value);
    }
}
