using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// The invasion skill the player holds over the map.
public static partial class BattleService
{
    /// <summary>The height a held skill floats at.</summary>
    public const float SkillHeight = 1.1f;

    /// <summary>The skill's object, made from its template under the shared effects at the point's x and z; none without a template.</summary>
    public static SkillController? PutSkill(Vector3 position, BraveSkillData skill)
    {
        var made = ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(skill.GetSkillPath()), EffectManager.Instance.Transform, true);
        if (made is null) return null;
        made.Transform.Position = position with { Y = SkillHeight };
        return made.GetComponent<SkillController>();
    }
}
