/*
 * Covers three rules of guild assistance: the honor that helping everyone earns, the wording of a
 * request row and the countdown to the daily reset. The estimate is called directly, while the
 * other two tests put a view on a bare scene object and supply just the tables, strings and labels
 * it reads.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Assist;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Guild.Assist;

public class SupportRulesTests : GameTest
{
    /// <summary>
    /// With 30 of 40 gained, three requests at 5 would earn 15, but only 10 fit, so the total is 40
    /// and the capped flag stays false. The flag is true when the day began at or above the
    /// maximum, and a total of 50 is not pulled down to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 3, 5, 15, 15, false)]
    [InlineData(30, 40, 3, 5, 10, 40, false)]
    [InlineData(40, 40, 3, 5, 0, 40, true)]
    [InlineData(50, 40, 1, 5, 0, 50, true)]
    public void Help_all_earns_honor_up_to_the_daily_maximum(int gained, int max, int count, int each, int gain, int total, bool capped) =>
        Assert.Equal((gain, total, capped), SupportHelpAll.Estimate(gained, max, count, each));

    /// <summary>
    /// The stage is the present level, so "2" reads Lv2 &gt; Lv3, and a building at stage "0" is a
    /// new build. A building's setting id follows the underscore; "12" has none and is named 0. A
    /// hybrid without a setting shows its key, and an unknown kind gives empty text.
    /// </summary>
    [Theory]
    [InlineData(GuildAssistType.DevilLevelUpAssist, "5", "2", "Imp Lv2 > Lv3")]
    [InlineData(GuildAssistType.DevilSummonAssist, "5", "1", "Imp Summon")]
    [InlineData(GuildAssistType.DevilReviveAssist, "5", "1", "Imp Revive")]
    [InlineData(GuildAssistType.BuildingConstructAssist, "12_210002", "0", "Vault Build")]
    [InlineData(GuildAssistType.BuildingConstructAssist, "12_210002", "3", "Vault Lv3 > Lv4")]
    [InlineData(GuildAssistType.BuildingConstructAssist, "12", "3", "0 Lv3 > Lv4")]
    [InlineData(GuildAssistType.HybridLevelUpAssist, "77", "1", "77 Lv1 > Lv2")]
    [InlineData((GuildAssistType)9, "5", "1", "")]
    public void A_request_row_names_its_target_in_the_format_of_its_kind(GuildAssistType kind, string key, string stage, string expected)
    {
        // A name takes two lookups: demon 5 points to text key 900, which the EN column turns into
        // Imp.
        Localization.LoadCSV($"key,EN\n900,Imp\n901,Vault\n{Text.LevelPrefix},Lv\n{Text.DevilSummoning},Summon\n"
            + $"{Text.GuildAssistReviving},Revive\n{Text.HintNewBuilding},Build");
        var tables = StaticTableData.instance;
        tables.SetDevilSettingList([new DevilSetting { id = 5, name = 900 }]);
        tables.SetBuildingSettingList([new BuildingSetting { id = 210002, name = 901 }]);
        tables.SetHybridSettingList([]);
        var bar = new SceneObject("Bar").AddComponent<SupportBarView>();
        bar.Initial();
        var request = new GuildAssistRequest { guildAssistType = kind, assistTargetParameterKey = key, assistTargetStage = stage };
        Assert.Equal(expected, bar.ContentText(request, tables));
    }

    /// <summary>
    /// A reset 90 seconds in the past shows as zero, and 3,723,000 milliseconds become 3,723 whole
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(-90_000, 0)]
    [InlineData(0, 0)]
    [InlineData(3_723_000, 3723)]
    public void The_countdown_to_the_daily_reset_stops_at_nothing(long milliseconds, long seconds)
    {
        var view = new SceneObject("Support").AddComponent<SupportView>();
        view.uI = new SceneObject("Widgets").AddComponent<UISupport>();
        view.uI.infoTimeLabel = new SceneObject("Time").AddComponent<Engine.Widgets.Label>();
        view.SetTimeLabel(milliseconds);
        // The expected text comes from the shared formatter, so this pins the seconds and not the
        // layout of the time.
        Assert.Equal(Game.Core.Utilities.CommonFunction.TimeToString(seconds), view.uI.infoTimeLabel.Text);
    }
}
