/*
 * Turns one assistance request into the texts and icon of a list row. Initial must run first: it
 * finds the row's widgets and builds the sentence formats from localized words. SetSupportData
 * then fills the widgets, with ContentText picking the format and name table by the kind of
 * request.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Assist;

/// <summary>One request of the assistance list: who asks, at what level, and for which timer.</summary>
public sealed class SupportBarView : Component
{
    /// <summary>
    /// Sprite shown when the requester's rank has no table row or no icon name.
    /// </summary>
    public const string NoRankSprite = "None";

    [NonSerialized] public UISupportBar? uI;
    [NonSerialized] public GuildAssistRequest? supportData;
    /// <summary>
    /// Sentence formats built by Initial and empty until then. {0} stands for the target's name,
    /// {1} for the current stage and {2} for the next.
    /// </summary>
    [NonSerialized] string levelUpFormat = "", summonFormat = "", resurrectFormat = "", buildingConstructFormat = "";

    public void Initial()
    {
        uI = GetComponent<UISupportBar>();
        var level = Localization.Get(Text.LevelPrefix);
        // The name and the words after it are set apart by a space, which the texts themselves do not carry.
        levelUpFormat = "{0} " + level + "{1} > " + level + "{2}";
        summonFormat = "{0} " + Localization.Get(Text.DevilSummoning);
        resurrectFormat = "{0} " + Localization.Get(Text.GuildAssistReviving);
        buildingConstructFormat = "{0} " + Localization.Get(Text.HintNewBuilding);
    }

    /// <summary>
    /// Keeps the request in any case, but draws nothing while uI is null, as it is before Initial.
    /// </summary>
    public void SetSupportData(GuildAssistRequest request)
    {
        supportData = request;
        if (uI is null) return;
        var tables = StaticTableData.instance;
        var rankIcon = tables.GetRankSetting(request.requestUserRank)?.iconName;
        if (uI.playerRankSprite is { } rank) rank.SpriteName = string.IsNullOrEmpty(rankIcon) ? NoRankSprite : rankIcon;
        if (uI.playerLevelLabel is { } level) level.Text = tables.GetUserLevel(request.requestUserExp).ToString(CultureInfo.InvariantCulture);
        if (uI.playerNameLabel is { } name) name.Text = request.requestUserName;
        if (uI.contentLabel is { } content) content.Text = ContentText(request, tables);
    }

    /// <summary>What the request is for, as the row shows it: the target's name in the format of its kind.</summary>
    public string ContentText(GuildAssistRequest request, StaticTableData tables)
    {
        // A building's key has several parts joined by underscores, and the second is the building
        // id: "7_2041" gives "2041". Without an underscore the key becomes empty and the id 0.
        // Other kinds use the whole key as the id.
        var key = request.guildAssistType == GuildAssistType.BuildingConstructAssist
            ? request.assistTargetParameterKey.Split('_') is { Length: > 1 } parts ? parts[1] : ""
            : request.assistTargetParameterKey;
        long id = Number(key), stage = Number(request.assistTargetStage);
        // A building request at stage 0 is read as a new building, and a higher stage as an
        // upgrade. An unknown kind gets an empty format, so its row shows no text.
        var (format, nameKey) = request.guildAssistType switch
        {
            GuildAssistType.DevilLevelUpAssist => (levelUpFormat, tables.GetDevilSetting(id)?.name),
            GuildAssistType.DevilSummonAssist => (summonFormat, tables.GetDevilSetting(id)?.name),
            GuildAssistType.DevilReviveAssist => (resurrectFormat, tables.GetDevilSetting(id)?.name),
            GuildAssistType.BuildingConstructAssist => (stage > 0 ? levelUpFormat : buildingConstructFormat, tables.GetBuildingSetting(id)?.name),
            GuildAssistType.HybridLevelUpAssist => (levelUpFormat, tables.GetHybridSetting(id)?.name),
            _ => ("", (long?)null),
        };
        // The table's name is a number that serves as the localization key. Without a table row
        // the id itself is used as the key, so id 2041 looks up "2041".
        var name = Localization.Get((nameKey ?? id).ToString(CultureInfo.InvariantCulture));
        // A level-up at stage 4 shows 4 and then 5, since the request carries only the current
        // stage. Formats without {1} and {2} leave the stage out.
        return format.Replace("{0}", name, StringComparison.Ordinal)
            .Replace("{1}", stage.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{2}", (stage + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>
    /// Text that is empty, not a whole number or too large for a long gives 0 instead of an
    /// exception. Parsing does not depend on the device's language.
    /// </summary>
    static long Number(string text) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
