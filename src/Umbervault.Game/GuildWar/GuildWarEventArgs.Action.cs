/*
 * Names what the guild-war window's panels can ask for; the value travels as element 0 of the
 * event's model, where GetGuildWarEventArgs reads it back.
 */
namespace Umbervault.Game.GuildWar;

public partial class GuildWarEventArgs
{
    /// <summary>The guild-war window's actions.</summary>
    public enum Action
    {
        /// <summary>
        /// Zero is also the enum's default, so an Action that was never set equals ReturnClick and
        /// cannot stand for "no action".
        /// </summary>
        ReturnClick = 0,
        SignUpClick = 1,
        CompetitionClick = 2,
        RecordClick = 3,
        RecordClickDetailClick = 4,
        InstructionClick = 5,
        ChatClick = 6,
        BarrackClick = 7,
        BattleReportClick = 8,
        AttackerEditClick = 9,
        DefenderEditClick = 10,
        SectionClick = 11,
        NotConfiguredMemberClick = 12,
        AttackerMemberClick = 13,
        DefenderMemberClick = 14,
        FormationInfoClick = 15,
        ChangeFormationClick = 16,
        FormationInfoReturnClick = 17,
        SettingConfirmClick = 18,
        ClickOurMap = 19,
        SelectOurDefender = 20,
        DetectOurDefender = 21,
        ClickEnemyMap = 22,
        SelectEnemyDefender = 23,
        DetectEnemyDefender = 24,
        AttackEnemyDefender = 25,
        ReplayClick = 26,
    }
}
