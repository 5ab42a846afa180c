namespace Umbervault.Game.LayoutEdit;

public sealed partial class PanelEditEventArgs
{
    /// <summary>Events of the plan screen: its action bar, slots, share view and demon list.</summary>
    public enum SetSelectAction
    {
        ToDeco = 0,
        ToEdit = 1,
        Copy = 2,
        CopyFinish = 3,
        CopyCancel = 4,
        DungeonUsing = 5,
        OpenShare = 6,
        GuildUsing = 7,
        Close = 8,
        SelectItem = 9,
        SetDevilData = 10,
        SelectEmpty = 11,
        SelectNormal = 12,
        OpenDevilView = 13,
        SelectShare = 14,
        None = 15,
    }
}
