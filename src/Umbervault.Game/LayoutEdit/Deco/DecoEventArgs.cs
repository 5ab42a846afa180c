using Umbervault.Game.Core.Events;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>
/// What the decoration page's tabs and entries tell its controllers: element 0 is a <see cref="SelectAction"/>
/// (a tab, then its decoration type) or <see cref="Action.DecoItemSelect"/> (then the entry's decoration).
/// </summary>
public sealed class DecoEventArgs : SharedEventArgs<DecoEventArgs>
{
    /// <summary>The tabs, whose names end the tab objects' names.</summary>
    public enum SelectAction
    {
        Scene = 0,
        Dungeon = 1,
        Bridge = 2,
        Lamp = 3,
        Wall = 4,
        Floor = 5,
    }

    public enum Action
    {
        DecoItemSelect = 0,
    }

    public static DecoEventArgs CreateInst(object[]? model) => Renew(model);

    public override string ToString() => model is [{ } first, ..] ? first.ToString() ?? "" : base.ToString() ?? "";
}
