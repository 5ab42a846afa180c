using Umbervault.Game.Core.Events;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>What a palette item tells the palette: it was pulled out (then its group), or pressed while it may not move.</summary>
public sealed class GameMapEventArgs : SharedEventArgs<GameMapEventArgs>
{
    public enum SelectAction
    {
        DragItem = 0,
        PressItem = 1,
    }

    public static GameMapEventArgs CreateInst(object[]? model) => Renew(model);

    public override string ToString() => model is [{ } first, ..] ? first.ToString() ?? "" : base.ToString() ?? "";
}
