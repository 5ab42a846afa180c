using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Guild.Mine;

/// <summary>What the mine's screen raises to the guild window: element 0 is a <see cref="ViewAction"/>.</summary>
public sealed class GuildMineEventArgs : SharedEventArgs<GuildMineEventArgs>
{
    /// <summary>A tap on a brick; the bricks answer taps themselves, so nothing raises it.</summary>
    public enum Action
    {
        DigClick = 0,
    }

    public enum ViewAction
    {
        CloseView = 0,
        ToTreasuryView = 1,
    }

    /// <summary>A new shared instance; whoever kept the previous one keeps its model.</summary>
    public static GuildMineEventArgs CreateInst(object[]? model) => Renew(model);
}
