using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tutorial;

/// <summary>The tutorial's progress codes, as the player state and the tutorial messages use them.</summary>
public static class TeachProgressStep
{
    public const string TeachStoryVideo = "0";
    public const string TeachStory = "1";
    public const string TeachBuilding = "2";
    public const string TeachBattle = "8";
    public const string TeachUpgrade = "9";
    public const string TeachBrave = "14";

    /// <summary>The tutorial's mission stage.</summary>
    public const string TeachMission = "98";

    /// <summary>The code of a finished tutorial, read from the constants table each time.</summary>
    public static string TeachEnd => StaticTableData.instance.GetConstantStringValue(TutorialEndKey) ?? "";

    public const string TutorialEndKey = ConstantKeys.TutorialEnd;
}
