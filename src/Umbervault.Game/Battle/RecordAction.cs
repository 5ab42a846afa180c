namespace Umbervault.Game.Battle;

/// <summary>
/// One recorded act of a battle object: what it did (<see cref="cmd"/>), which object did it (its battle object
/// number), when (seconds since the battle's start) and the values the act needs. Plain data, so a record names no
/// type to create.
/// </summary>
[Serializable]
public class RecordAction
{
    public Record.Command cmd;
    public int target;
    public float time;

    /// <summary>An animation index, hit points, a buff level, a skill index or a wall's row.</summary>
    public int intValue;

    /// <summary>A wall's column.</summary>
    public int intValue2;

    /// <summary>A buff id, or a target's battle object number (-1 for none).</summary>
    public long longValue;

    /// <summary>A buff added (or removed), art shown (or hidden).</summary>
    public bool boolValue;

    /// <summary>A whole-body move's name.</summary>
    public string stringValue = "";
}
