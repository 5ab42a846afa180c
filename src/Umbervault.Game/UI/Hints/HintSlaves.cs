/*
 * Builds the hint text anew on each tap, when HintBase.OnClick calls GetText and hands the result
 * to the shared panel, with two lines per job listed by OutSideDataService.
 */
using System.Globalization;
using System.Text;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.UI.Hints;

/// <summary>The worker bar's hint: what the workers are building and how long each job still takes.</summary>
public class HintSlaves : HintBase
{
    [NonSerialized] public StringBuilder hintBuilder = new();

    public override string GetText()
    {
        var jobs = OutSideDataService.GetBuildingListByHint();
        if (jobs.Count == 0) return Localization.Get(Text.HintNoWork);
        // The builder is kept between taps, so the previous text must go first.
        hintBuilder.Clear();
        long now = UserData.instance.ServerTime;
        foreach (var job in jobs)
        {
            string doing = Localization.Get(job.LV < 1 ? Text.HintNewBuilding : Text.HintUpgrading);
            // A building without a table row gets the key "0".
            long nameKey = StaticTableData.instance.GetBuildingSetting(job.BuildingID)?.name ?? 0;
            hintBuilder.Append(doing).Append(':').Append(Localization.Get(nameKey.ToString(CultureInfo.InvariantCulture))).Append('\n');
            // Finished but unconfirmed jobs are listed too: EndTime 100 at time 130 shows 0, not
            // -30.
            hintBuilder.Append(Localization.Get(Text.HintTimeLeft)).Append(':')
                .Append(CommonFunction.TimeToString(Math.Max(0, job.EndTime - now))).Append('\n');
        }
        return hintBuilder.ToString();
    }
}
