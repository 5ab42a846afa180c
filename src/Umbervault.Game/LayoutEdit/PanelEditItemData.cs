namespace Umbervault.Game.LayoutEdit;

/// <summary>What one plan slot knows of itself: its roles, whether it is open, empty and complete, and its lock.</summary>
public sealed class PanelEditItemData
{
    public bool isUsing;
    public bool isGuild;
    public bool isOpen = true;
    public bool isEmpty;
    public int openLv;
    public string lockContent = "";
    public bool isComplete;
}
