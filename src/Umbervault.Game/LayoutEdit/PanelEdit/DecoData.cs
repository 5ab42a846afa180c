namespace Umbervault.Game.LayoutEdit.PanelEdit;

/// <summary>One decoration the player owns, as the decoration editor shows it: whether the plan being edited uses it.</summary>
public sealed class DecoData
{
    public long DecoID;
    public bool isActive;
}
