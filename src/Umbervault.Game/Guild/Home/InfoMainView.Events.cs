/*
 * Turns the guild page's controls into guild actions and leaves the work to whichever handler
 * hears them, InfoMain on the player's own page. Two parts keep state here. Opening the war-intent
 * panel registers a back action, which has to be removed on each way out. The description editor
 * switches touch between the edit button and the input field by their colliders, and the field's
 * collider also decides whether a submit counts.
 */
using Umbervault.Game.Core.Input;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;

namespace Umbervault.Game.Guild.Home;

// Every control of the page raises its guild action; the war-intent panel and the description editor keep their own state.
public sealed partial class InfoMainView
{
    protected override void Hook()
    {
        OnRaise(backButton, GuildAction.InfoMainClose);
        // The lambda reads guildData at the click, so it passes the record last given to
        // UpdateView rather than the one present when the button was hooked.
        On(memberButton, () => Raise(GuildAction.MemberClick, guildData));
        OnRaise(checkButton, GuildAction.PlayerCheckClick);
        OnRaise(quitGuildButton, GuildAction.QuitGuildClick);
        OnRaise(editNameButton, GuildAction.ChangeGuildNameClick);
        OnRaise(thresholdButton, GuildAction.ChangeThresholdClick);
        OnRaise(languageButton, GuildAction.SelectLanguageClick);
        OnRaise(changeFlagButton, GuildAction.SelectFlagClick);
        // UpdateGuildBattle shows just the button that matches the member's intent, so all three
        // open the same panel.
        foreach (var intent in new[] { attackedButton, defenceButton, notParticipateButton }) OnRaise(intent, GuildAction.FightExpectClick);
        OnRaise(fightExpectAttackButton, GuildAction.FightExpectAttackClick);
        OnRaise(fightExpectDefenseButton, GuildAction.FightExpectDefenseClick);
        OnRaise(fightExpectNoBattleButton, GuildAction.FightExpectNoBattleClick);
        // Not a plain raise, because the back action must be removed as well.
        On(fightExpectBackButton, OnClickFightExpectBack);
        OnRaise(revengeButton, GuildAction.BrowseRevengeClick);
        OnRaise(supportButton, GuildAction.BrowseSupportClick);
        OnRaise(reinforcementButton, GuildAction.BrowseReinforcemantClick);
        OnRaise(mineButton, GuildAction.MineClick);
        OnRaise(guildPrivilegeButton, GuildAction.GuildPrivilegeClick);
        OnRaise(treasuryButton, GuildAction.TreasuryClick);
        OnRaise(guildWarButton, GuildAction.GuildWar);
        OnRaise(guildAreanButton, GuildAction.GuildArena);
        On(editIntroductionButton, EnableChangeIntroduction);
        introductionInput?.OnSubmit.Add(SubmitIntroduction);
        // Starts the page in the locked state, with the edit button touchable and the field not.
        DisableChangeIntroduction();
    }

    void SubmitIntroduction()
    {
        // An enabled collider means editing is on; a submit that comes while the field is locked
        // is dropped.
        if (introductionInput is { } input && input.SceneObject.GetComponent<Engine.Widgets.WidgetCollider>() is { Enabled: true })
            Raise(GuildAction.GuildIntroductionInputEnd, input.Value);
    }

    public void OpenFightExpectPanel(GuildMember? member)
    {
        // Makes the back key run the same method as the panel's back button.
        BackButtonManager.Instance?.AddBackAction(OnClickFightExpectBack);
        fightExpectPanel?.SetActive(true);
    }

    /// <summary>The war-intent panel's way back, also the back key while it is open.</summary>
    public void OnClickFightExpectBack()
    {
        // The panel is hidden by the action's handler, not here; InfoMain sets it inactive.
        Raise(GuildAction.FightExpectBackClick);
        BackButtonManager.Instance?.RemoveActon(OnClickFightExpectBack);
    }

    /// <summary>Closes the war-intent panel after a choice.</summary>
    public void CloseFightExpectPanel()
    {
        fightExpectPanel?.SetActive(false);
        BackButtonManager.Instance?.RemoveActon(OnClickFightExpectBack);
    }

    public void EnableChangeIntroduction()
    {
        // A field already being edited is left alone.
        if (introductionInput is not { } input || input.IsSelected) return;
        Touchable(input.SceneObject, true);
        if (editIntroductionButton is not null) Touchable(editIntroductionButton.SceneObject, false);
        input.Select();
    }

    public void DisableChangeIntroduction()
    {
        if (editIntroductionButton is not null) Touchable(editIntroductionButton.SceneObject, true);
        if (introductionInput is not { } input) return;
        // The collider goes off before the focus is removed, so a submit raised by losing focus
        // would be ignored by SubmitIntroduction.
        Touchable(input.SceneObject, false);
        input.RemoveFocus();
    }

    static void Touchable(Engine.Scene.SceneObject target, bool on)
    {
        // An object without a collider is left unchanged.
        if (target.GetComponent<Engine.Widgets.WidgetCollider>() is { } collider) collider.Enabled = on;
    }

    protected override void OnDestroy()
    {
        introductionInput?.OnSubmit.Remove(SubmitIntroduction);
        // If the page is destroyed with the war-intent panel open, the back key would otherwise
        // still call into this view.
        BackButtonManager.Instance?.RemoveActon(OnClickFightExpectBack);
        base.OnDestroy();
    }
}
