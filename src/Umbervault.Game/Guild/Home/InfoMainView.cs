using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Home;

/// <summary>
/// One guild's page: flag, name, crowns, master, members, language, entry threshold, level and description, and
/// the ways to its sub-pages. The own guild shows the member's war intent and, for managers, the settings. It
/// only shows and raises; screens outside the guild window use it too, heard by their own handler.
/// </summary>
public sealed partial class InfoMainView : GuildPanel
{
    public Button? backButton;
    public Sprite? guildFlagSprite;
    public Label? guildNameLabel, crownAmountLabel, masterNameLabel, memberAmountLabel, languageLabel, thresholdLabel, guildLevelLabel, instructionLabel;
    public Engine.Scene.SceneObject? fightExpectObject, fightExpectPanel;
    public Button? attackedButton, defenceButton, notParticipateButton;
    public Button? changeFlagButton, editNameButton, languageButton, thresholdButton;
    public Button? fightExpectAttackButton, fightExpectDefenseButton, fightExpectNoBattleButton, fightExpectBackButton;
    public ProgressBar? guildExp;
    /// <summary>The experience gained in the level and the level's span, written on the bar.</summary>
    public Label? guildExpLabel;
    public Button? guildPrivilegeButton, quitGuildButton, editIntroductionButton, memberButton, checkButton;
    public InputField? introductionInput;
    public Engine.Scene.SceneObject? checkNewIcon, revengeNewIcon, supportNewIcon;
    public Button? mineButton, revengeButton, supportButton, reinforcementButton, treasuryButton, guildWarButton, guildAreanButton;

    [NonSerialized] public GuildData? guildData;

    public void UpdateView(GuildData guildData, GuildMember? openGuildMember)
    {
        this.guildData = guildData;
        UpdateUI(guildData);
        IsMyGuild(openGuildMember is not null);
        if (openGuildMember is not null)
        {
            SetIsMaster(openGuildMember.guildMemberRank == GuildMemberRank.Master);
            SetHasGuildManagePermissions(openGuildMember.guildMemberRank is GuildMemberRank.Master or GuildMemberRank.Vice);
            UpdateGuildBattle(openGuildMember.guildBattle);
        }
        else SetHasGuildManagePermissions(false);
        SetCheckNotify(false);
        SetSupportNotify(false);
        SetRevengeNotify(false);
    }

    public void UpdateUI(GuildData guildData)
    {
        var info = guildData.guildInfo ?? new GuildInfo();
        var tables = StaticTableData.instance;
        if (guildFlagSprite is not null) guildFlagSprite.SpriteName = tables.GetGuildFlagSetting(info.guildPortraitId)?.pictureName ?? GuildLook.NoFlag;
        Set(guildNameLabel, info.guildName);
        Set(crownAmountLabel, Number(info.totalCrown));
        SetGuildMasterName(info.guildMasterName);
        SetGuildMemberCount(info.guildMemberCount, info.maxGuildMember);
        Set(languageLabel, GuildLook.LanguageName(info.guildRegionId));
        Set(thresholdLabel, Number(info.trophyLimitToJoin));
        Set(instructionLabel, info.guildDescription);
        if (introductionInput is not null) introductionInput.Value = info.guildDescription;
        tables.CalculateGuildLevelAndExpPercent(info.guildExp, out int level, out float percent);
        Set(guildLevelLabel, Number(level));
        long from = tables.GetGuildEXP(level), to = tables.GetGuildEXP(level + 1);
        // The last level has nothing left to gain: its bar stands full and carries no count.
        bool last = to <= from;
        if (guildExp is not null) guildExp.Value = last ? 1f : percent;
        Set(guildExpLabel, last ? "" : Number(info.guildExp - from) + "/" + Number(to - from));
    }

    public void SetGuildMasterName(string name) => Set(masterNameLabel, name);

    public void SetGuildMemberCount(int amount, int maxNumber) => Set(memberAmountLabel, Number(amount) + "/" + Number(maxNumber));

    public void IsMyGuild(bool mine)
    {
        Show(quitGuildButton, mine);
        fightExpectObject?.SetActive(mine);
        Show(supportButton, mine);
        Show(revengeButton, mine);
    }

    /// <summary>
    /// The halls only a member walks into: the mine, reinforcement, treasure house, privileges, war and arena.
    /// `UpdateView` leaves them as the template has them; a screen that shows another guild on its own copy (a
    /// letter's, a leaderboard's or a visited player's guild) hides them, since they would lead into the player's own
    /// guild, or nowhere.
    /// </summary>
    public void ShowOwnHalls(bool mine)
    {
        Show(mineButton, mine);
        Show(reinforcementButton, mine);
        Show(treasuryButton, mine);
        Show(guildPrivilegeButton, mine);
        Show(guildWarButton, mine);
        Show(guildAreanButton, mine);
    }

    public void SetHasGuildManagePermissions(bool manager)
    {
        Show(checkButton, manager);
        Show(changeFlagButton, manager);
        Show(languageButton, manager);
        Show(editIntroductionButton, manager);
        Show(thresholdButton, manager);
        Show(editNameButton, manager);
    }

    public void SetIsMaster(bool master) => Show(editNameButton, master);

    public void UpdateGuildBattle(GuildBattle battle)
    {
        Show(attackedButton, battle == GuildBattle.Attack);
        Show(defenceButton, battle == GuildBattle.Defend);
        Show(notParticipateButton, battle == GuildBattle.NotParticipate);
    }

    public void SetCheckNotify(bool on) => checkNewIcon?.SetActive(on);

    public void SetSupportNotify(bool on) => supportNewIcon?.SetActive(on);

    public void SetRevengeNotify(bool on) => revengeNewIcon?.SetActive(on);

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    static void Show(Button? button, bool show) => button?.SceneObject.SetActive(show);

    static string Number(long value) => Amounts.Of(value);
}
