/*
 * Gives shared names to the text keys under which ConstantSetting rows are stored, so a lookup
 * through these names cannot drift between client and server code. The strings must match the key
 * column exactly, and the compiler cannot check that. Because they are const, their text is copied
 * into assemblies that use them, and those must be rebuilt after a change.
 */
namespace Umbervault.Protocol.Tables.General;

/// <summary>The keys of the constant table's rows that client and server both read, named once for both.</summary>
public static class ConstantKeys
{
    /// <summary>
    /// Yields only the key; the constant's value is text in the matching row, which the reader
    /// converts.
    /// </summary>
    public const string ActionPointRecoveryTime = "ActionPointRecoveryTime";
    public const string AdHybridCount = "AdHybridCount";
    public const string BattleTime = "BattleTime";
    public const string ChallengerAppearMaxCountInDungeon = "ChallengerAppearMaxCountInDungeon";
    public const string ChallengerAppearRandomInterval = "ChallengerAppearRandomInterval";
    public const string ChallengerAppearRandomMaxCountInOnce = "ChallengerAppearRandomMaxCountInOnce";
    public const string ChangeGuildNameJewels = "ChangeGuildNameJewels";
    public const string CreateGuildJewels = "CreateGuildJewels";
    public const string GuildMemberMaxNumber = "GuildMemberMaxNumber";
    public const string GuildNameLengthLimit = "GuildNameLengthLimit";
    public const string MaxGuildJoinLimit = "MaxGuildJoinLimit";
    public const string MinGuildJoinLimit = "MinGuildJoinLimit";
    public const string TutorialEnd = "TutorialEnd";
    public const string ViceMaxNumber = "ViceMaxNumber";
    public const string WorkerMaximum = "WorkerMaximum";
}
