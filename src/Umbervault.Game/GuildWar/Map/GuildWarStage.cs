using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>The panel of a war phase on the map, with the time left in it.</summary>
public sealed class GuildWarStage : BaseComponet
{
    public Label? countDownTime;

    public void UpdateCountDownTime(string text)
    {
        if (countDownTime is not null) countDownTime.Text = text;
    }
}
