using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Arena.Model;

/// <summary>
/// One player of a real-time arena match: fighting values derived from the tables for its demon and troops, and
/// its live state (position, target point, targets, skill and sticker). Targets are other players of the match.
/// </summary>
public sealed partial class MPlayer
{
    /// <summary>The arena's four start positions; a player's index into them must be 0 to 3.</summary>
    public static readonly Vector3[] startPosition =
    [
        new(9.4f, 0, -2.7f), new(-7.8f, 0, -2.7f), new(9.4f, 0, 4.4f), new(-7.8f, 0, 4.4f),
    ];

    public MPlayer(int positionIndex, string userID, long devilID, int devilLV, List<HybridsData> hybrids)
    {
        var values = ArenaValues.Of(devilID, devilLV, hybrids);
        UseDevilLevelSetting = values.DevilLevel;
        UseSkillLevelSetting = values.ArenaSkill;
        HP = 1;
        MAXHP = values.MaxHp;
        MeleeATK = values.MeleeAtk;
        RangeATK = values.RangeAtk;
        MeleeATKCD = values.MeleeCd;
        RangeATKCD = values.RangeCd;
        Speed = values.Speed;
        HealValue = values.HealValue;
        HealCD = values.HealCd;
        RangeATKDistance = values.RangeDistance;
        CurrentPosition = TargetPosition = startPosition[positionIndex];
        UserID = userID;
        var prefab = values.DevilLevel?.prefab ?? "";
        DevilName = prefab.Contains('_') ? prefab[..prefab.IndexOf('_')] : prefab;
        DevilLV = devilLV;
        Hybrids = hybrids;
    }

    /// <summary>Current hit points; they may fall below 0, and nothing follows from that.</summary>
    public int HP { get; set; }
    public int MAXHP { get; set; }
    public int ColliderRadius { get; set; } = 1;
    public int MeleeATK { get; set; }
    public int RangeATK { get; set; }
    public int MeleeATKCD { get; set; }
    public int RangeATKCD { get; set; }
    public float Speed { get; set; }
    public int HealValue { get; set; }
    public int HealCD { get; set; }
    public float MeleeATKDistance { get; set; } = 3;
    public float RangeATKDistance { get; set; }
    public Vector3 CurrentPosition { get; set; }
    public Vector3 TargetPosition { get; set; }
    public bool UsingSkill { get; set; }
    public string UserID { get; set; }
    public string DevilName { get; set; }
    public int DevilLV { get; set; }
    public List<HybridsData> Hybrids { get; set; }
    public MPlayer? meleeTarget { get; set; }
    public MPlayer? rangeTarget { get; set; }
    public DevilLevelSetting? UseDevilLevelSetting { get; set; }
    public SkillLevelSetting? UseSkillLevelSetting { get; set; }
    public string? UseStickerID { get; set; }

    public bool HasMeleeTarget()
    {
        if (meleeTarget is null) return false;
        if (IsMeleeTarget(meleeTarget)) return true;
        meleeTarget = null;
        return false;
    }

    public bool HasRangeTarget()
    {
        if (rangeTarget is null) return false;
        if (IsRangeTarget(rangeTarget)) return true;
        rangeTarget = null;
        return false;
    }

    /// <summary>Another player within melee reach becomes the melee target; hit points do not matter.</summary>
    public bool IsMeleeTarget(MPlayer other)
    {
        if (other.UserID == UserID || Vector3.Distance(CurrentPosition, other.CurrentPosition) >= MeleeATKDistance) return false;
        meleeTarget = other;
        return true;
    }

    public bool IsRangeTarget(MPlayer other)
    {
        if (other.UserID == UserID || Vector3.Distance(CurrentPosition, other.CurrentPosition) >= RangeATKDistance) return false;
        rangeTarget = other;
        return true;
    }

    public void SetMeleeTarget(MPlayer target) => meleeTarget = target;

    public void SetRangeTarget(MPlayer target) => rangeTarget = target;

    public void HurtMeleeDamage()
    {
        if (meleeTarget is not null) meleeTarget.HP -= MeleeATK;
    }

    public void HurtRangeDamage()
    {
        if (rangeTarget is not null) rangeTarget.HP -= RangeATK;
    }

    /// <summary>Fills the player up (from any value of 0 or more); refused only above the maximum.</summary>
    public bool Heal()
    {
        if (HP > MAXHP) return false;
        HP = Math.Min(HP + MAXHP, MAXHP);
        return true;
    }

    public void UseSkill() => UsingSkill = true;

    public void UseSticker(string stickerID) => UseStickerID = stickerID;
}
