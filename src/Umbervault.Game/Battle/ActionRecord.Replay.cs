using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// Playback: each recorded command applied to the object again; numbers from the record are checked first.
public partial class ActionRecord
{
    public override void RunCommand(ActionModel action)
    {
        if (ih is not { } owner || owner.GetGameObject() is null) return;
        switch ((Command)action.command)
        {
            case Command.PlayAni:
                owner.PlayAni(AniName(action));
                break;
            case Command.PlayTranAni:
                owner.PlayAniTran(action.GetString());
                break;
            case Command.SetHp:
                owner.SetHp(action.GetInt());
                break;
            case Command.SetBuff:
                owner.SetBuff(action.GetLong(), action.GetInt(), action.GetBool());
                break;
            case Command.SetArtShow:
                owner.SetArtShow(action.GetBool());
                break;
            case Command.SetCurrentTarget:
                long id = action.GetLong();
                if (id == -1) owner.SetCurrentTarget(null, true);
                else if (MainGameModel.allHurtObject.TryGetValue(id, out var hurt)) owner.SetCurrentTarget(hurt, true);
                break;
            case Command.SetUseSkillData when owner is DevilController devil:
                devil.GetDevilModel()?.SetUseSkillByIndex(action.GetInt());
                break;
            case Command.WallDestory:
                owner.SetDestoryWall(action.GetInt(), action.GetInt());
                break;
            case Command.TrapPlayEffect:
                RpcTrapPlayEffect(action);
                break;
        }
    }

    /// <summary>The animation of the recorded number; a number outside the enumeration is malformed. Objects without an enumeration play the empty name.</summary>
    string AniName(ActionModel action)
    {
        var names = AniNames();
        if (names.Length == 0) return "";
        long number = action.GetLong();
        return number >= 0 && number < names.Length ? names[number] : throw new ReplayFormatException($"animation {number}");
    }

    /// <summary>Replays a trap's beam to the battle object of the recorded number; an unknown number is skipped.</summary>
    public void RpcTrapPlayEffect(ActionModel action)
    {
        long id = action.GetLong();
        if (ih is TrapController trap && MainGameModel.allHurtObject.TryGetValue(id, out var target)) trap.PlayConnectEffect(target);
    }
}
