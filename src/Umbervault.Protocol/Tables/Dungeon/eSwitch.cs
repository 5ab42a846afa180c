namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>Whether a starting building is placed.</summary>
public enum eSwitch
{
    Disable = 0,
    Default = 1,
}
