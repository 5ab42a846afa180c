/*
 * Presents one guild technology in one of four states: locked, upgrading, open to donations or at
 * its top level. UpdateView is the way in: it fills the texts and state from the level data and
 * the fixed table, refreshes the owned amounts when opening, then shows or hides the panel. Fill
 * first resets the shared look and then adjusts it for the state, judged by level and server time
 * at that moment. Owned amounts come from UserData and are animated by OwnedTweens.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Tech;

/// <summary>
/// The detail of one technology: its level against the top one, the donation progress or the upgrade under way,
/// the two ways to donate while it is open and the unlock while it is locked, and what the player owns.
/// </summary>
public sealed class TechDetailView : GuildPanel
{
    public TweenValue? owendGoldValue, owendStoneValue, owendSoulValue, owendHonorValue;
    public TweenSlider? ownedGoldSlider, ownedStoneSlider, ownedSoulSlider, ownedHonorSlider;
    public Button? backButton, unlockButton, randomDonateButton, normalDonateButton;
    public Sprite? itemBgSprite, progressIconSprite, randomDonateIcon;
    public Label? itemLevelLabel, itemTechNameLabel, levelLabel, techNameLabel, addPercentageLabel, nextLevelLabel, maxLevelLabel;
    public Label? progressValueLabel, progressTimeLabel, randomDonateLabel, randomHonorLabel, normalDonateLabel, normalHonorLabel;
    public SceneObject? itemStateMaxLabel, itemStateDonateLabel, itemStateUpgradeLabel, itemStateUnlockLabel, progressObj;
    public ProgressBar? progressSlider;

    protected override void Hook() => On(backButton, OnClickBack);

    /// <summary>The way back; it leads nowhere yet.</summary>
    public void OnClickBack() { }

    public void UpdateView(bool isOpen, GuildTechData? data, GuildTechDataTable? table)
    {
        // Needs both halves; if either is null the earlier content stays, so closing can pass
        // nulls and merely hide the panel.
        if (data is not null && table is not null) Fill(data, table);
        if (isOpen) ShowOwned();
        SceneObject.SetActive(isOpen);
    }

    void Fill(GuildTechData data, GuildTechDataTable table)
    {
        var level = data.level.ToString(CultureInfo.InvariantCulture);
        Set(itemLevelLabel, "LV " + level);
        if (itemTechNameLabel is not null) itemTechNameLabel.Key = table.techNameKey;
        if (techNameLabel is not null) techNameLabel.Key = table.techNameKey;
        if (itemBgSprite is not null) itemBgSprite.SpriteName = "button_GuildTech";
        Set(levelLabel, "LV." + level);
        Set(nextLevelLabel, table.maxLevel.ToString(CultureInfo.InvariantCulture));
        // The same widgets serve whichever technology is shown, so the last state is cleared and
        // the common look restored before a branch below changes it. Without this, two state
        // labels could show at once, or the donate buttons could stay hidden after a locked
        // technology.
        foreach (var state in new[] { itemStateMaxLabel, itemStateDonateLabel, itemStateUpgradeLabel, itemStateUnlockLabel }) state?.SetActive(false);
        progressObj?.SetActive(true);
        unlockButton?.SceneObject.SetActive(false);
        Donations(true);
        // Level 0 is tested before the upgrade time, so a locked technology shows as locked
        // whatever its upgradeTime. The unlock button appears here but is disabled.
        if (data.level == 0)
        {
            if (itemBgSprite is not null) itemBgSprite.SpriteName = "button_GuildTech2";
            itemStateUnlockLabel?.SetActive(true);
            Icon("Icon_GuildTechKey");
            Donations(false);
            unlockButton?.SceneObject.SetActive(true);
            if (unlockButton is not null)
            {
                unlockButton.Enabled = false;
                unlockButton.ShowDisabled = true;
            }
        }
        // An upgrade under way shows as one even on the way to the top level; only a finished top level is full.
        else if (UserData.instance.ServerTime < data.upgradeTime || data.level < table.maxLevel)
        {
            // With maxLevel 5, level 5 and upgradeTime 1000, server second 999 shows the upgrade,
            // while second 1000 falls through to the full state below. At level 4, second 1000
            // shows donating instead.
            bool upgrading = UserData.instance.ServerTime < data.upgradeTime;
            (upgrading ? itemStateUpgradeLabel : itemStateDonateLabel)?.SetActive(true);
            Icon("icon_donate2");
            if (progressValueLabel is not null) progressValueLabel.Key = upgrading ? Text.HintUpgrading : "";
        }
        else
        {
            itemStateMaxLabel?.SetActive(true);
            progressObj?.SetActive(false);
            Donations(false);
        }
    }

    void ShowOwned()
    {
        var owned = UserData.instance.userOwnedResources;
        // Amounts restart from 0 at each opening, as isStart is true. Missing resource data counts
        // as 0 of 0, which leaves the bar empty.
        SetOwnedGold(owned?.gold?.value ?? 0, owned?.gold?.maxValue ?? 0, true);
        SetOwnedStone(owned?.stones?.value ?? 0, owned?.stones?.maxValue ?? 0, true);
        SetOwnedSoul(owned?.souls?.value ?? 0, owned?.souls?.maxValue ?? 0, true);
        SetOwnedHonor(UserData.instance.GetMyGuildMember()?.guildHonorPoint ?? 0, true);
    }

    public void SetOwnedGold(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendGoldValue, ownedGoldSlider, value, maxValue, isStart);
    public void SetOwnedStone(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendStoneValue, ownedStoneSlider, value, maxValue, isStart);
    public void SetOwnedSoul(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendSoulValue, ownedSoulSlider, value, maxValue, isStart);
    /// <summary>
    /// Takes no maximum: without isStart the bar stays full while the number counts on from its
    /// last value, and even 0 honor ends with a full bar.
    /// </summary>
    public void SetOwnedHonor(int value, bool isStart) => OwnedTweens.SetOwnedHonor(owendHonorValue, ownedHonorSlider, value, isStart);

    void Donations(bool shown)
    {
        randomDonateButton?.SceneObject.SetActive(shown);
        normalDonateButton?.SceneObject.SetActive(shown);
    }

    void Icon(string sprite)
    {
        if (progressIconSprite is not null) progressIconSprite.SpriteName = sprite;
    }

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
