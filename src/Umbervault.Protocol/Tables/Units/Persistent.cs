namespace Umbervault.Protocol.Tables.Units;

/// <summary>How long a buff lasts.</summary>
public enum Persistent
{
    OnceTime = 1,
    Timeliness = 2,
    SingleBattle = 3,
}
