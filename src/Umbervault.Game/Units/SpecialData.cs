using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units;

/// <summary>
/// One special ability of a unit, set on its template. The model's list of abilities in force refers to the same
/// instances; timed and charged ones end by themselves.
/// </summary>
[Serializable]
public class SpecialData
{
    public SpecialType specType;

    /// <summary>The factor, bonus or seconds, by type.</summary>
    public float specValue;

    /// <summary>Shown on the unit when the ability comes into force, or none.</summary>
    public SceneObject? effectPrefab;

    /// <summary>For Immune: the trap kinds that cannot hurt the unit.</summary>
    public List<long> ImmuneList = [];

    /// <summary>The effect playing, once it started (template copies start without one).</summary>
    public SceneObject? effect;

    /// <summary>For SummonCD: game time from which the next summon is allowed.</summary>
    public float tempCD;

    /// <summary>For SummonCD: the summon positions, refilled on each request.</summary>
    public List<Vector3> posList = [];

    /// <summary>Charges left, for FirstAtk and AtkRangeUp.</summary>
    public int count;

    /// <summary>Game time at which a timed ability ends, for SpeedUp and FirstHide.</summary>
    public float endTime;
}
