using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>What the treasure house and its boxes raise: element 0 is an <see cref="Action"/>, a box row may follow.</summary>
public sealed class TreasureHouseEventArgs : SharedEventArgs<TreasureHouseEventArgs>
{
    public enum Action
    {
        AllOpen = 0,
        AllDel = 1,
        DelBox = 2,
        OpenBox = 3,
        CloseView = 4,
        OverTime = 5,
    }

    /// <summary>A new shared instance; whoever kept the previous one keeps its model.</summary>
    public static TreasureHouseEventArgs CreateInst(object[]? model) => Renew(model);

    public override string ToString() => model is [{ } first, ..] ? first.ToString() ?? "" : base.ToString() ?? "";
}
