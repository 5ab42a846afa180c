using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The demon hero's own skill, cast at the player's word: its second skill, cast the way it faces, with a camera cut,
/// while it takes no damage and hears neither taps nor interruptions. A skill still cooling down is not cast.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFASkillState : FighterFSMState
{
    public const string CastAnimation = "Skill_02_2nd";

    public Transition toIdle = new((int)Fighter.StateID.DevilFAIdleState);
    public readonly DevilModel? devilModel;
    public bool play;
    public string? skillName;

    public DevilFASkillState(ActorController controller, int stateID) : base(controller, stateID) =>
        devilModel = controller.actorModel as DevilModel;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        play = false;
        skillName = null;
        if (devilModel?.skillDatas is not [_, var skill, ..])
        {
            Go(toIdle);
            return;
        }
        // A cast already under way is only watched to its end.
        if (IsAni(skill.skillName))
        {
            skillName = skill.skillName;
            return;
        }
        if (!skill.IsCanUse())
        {
            Go(toIdle);
            return;
        }
        devilModel.SetUseSkill(skill);
        skillName = skill.skillName;
        // Unlike a strike, the skill is cast the way the demon faces: the player may fire it ahead as the demon runs,
        // and its cut, set down and turned as the demon is, looks where a straight missile goes.
        controller.PlayAni(CastAnimation);
        FightLinks.createCameraItem?.Invoke(devilModel.GetSkillCameraPath(), controller.Transform, View?.aniPlay?.GetTransform());
        devilModel.invincible = true;
    }

    public override void Update()
    {
        if (skillName is not null && IsAni(skillName)) play = true;
        if (play && IsAni(FAIdleState.IdleAnimation)) Go(toIdle);
    }

    public override void OnExit()
    {
        if (devilModel is not null) devilModel.invincible = false;
    }
}
