using Umbervault.Game.Battle;

namespace Umbervault.Journeys.Battle;

/// <summary>Follows the destruction stages a battle reaches and whether each one's protection tip came up, and only once.</summary>
public sealed class StageTips
{
    readonly Dictionary<int, int> shown = [];
    bool showing;
    int stage;

    public IReadOnlyCollection<int> Reached => shown.Keys;

    public void Sample(ResultData result)
    {
        if (result.destructionStage != stage)
        {
            stage = result.destructionStage;
            showing = false;
            if (stage > 0) shown.TryAdd(stage, 0);
        }
        if (stage == 0) return;
        bool now = Journey.Displays(result.GetPROTECT_TIME());
        if (now && !showing) shown[stage]++;
        showing = now;
    }

    /// <summary>The stages whose tip never came up or came up more than once.</summary>
    public IEnumerable<string> Unshown() => shown.Where(s => s.Value != 1).Select(s => $"stage {s.Key} tip shown {s.Value} times");
}
