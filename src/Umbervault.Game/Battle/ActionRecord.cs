using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// The recorder on every unit and building: it records their animations, body moves, hit points, buffs, art,
/// targets, skill choices, blown-up walls and trap beams, and replays each through the battle contract of the
/// object it sits on. Animations are numbered by their place in the object's animation enumeration.
/// </summary>
public partial class ActionRecord : Record
{
    /// <summary>The names of the object's animation enumeration, read on first use.</summary>
    [NonSerialized] public string[]? stateAniName;

    [NonSerialized] public IHurtObject? ih;

    /// <summary>Takes its object and that object's battle object number, which must be set before.</summary>
    protected override void OnCreate()
    {
        ih = GetComponent<IHurtObject>();
        target = ih?.GetObjectID() ?? 0;
    }

    string[] AniNames() => stateAniName ??= ih switch
    {
        ActorController => Enum.GetNames<ActorAniName>(),
        BuildingController => Enum.GetNames<BuildAniName>(),
        _ => [],
    };

    /// <summary>The animation's number in the object's enumeration, 0 for a name that is not in it; no value for other objects.</summary>
    public void RecordPlayAni(string name, float time)
    {
        var action = new ActionModel();
        if (ih is ActorController or BuildingController) action.AddLong(Math.Max(0, Array.IndexOf(AniNames(), name)));
        RecordCommand(action, Command.PlayAni, time);
    }

    public void RecordPlayTranAni(string name, float time)
    {
        var action = new ActionModel();
        action.AddString(name);
        RecordCommand(action, Command.PlayTranAni, time);
    }

    public void RecordSetHp(int hp, float time) => RecordLongs(Command.SetHp, time, hp);

    public void RecordSetBuff(long buffId, int lv, bool isadd, float time)
    {
        var action = new ActionModel();
        action.AddLong(buffId);
        action.AddLong(lv);
        action.AddBool(isadd);
        RecordCommand(action, Command.SetBuff, time);
    }

    public void RecordSetArtShow(bool show, float time)
    {
        var action = new ActionModel();
        action.AddBool(show);
        RecordCommand(action, Command.SetArtShow, time);
    }

    /// <param name="id">The new target's battle object number, -1 for none.</param>
    public void RecordSetCurrentTarget(long id, float time) => RecordLongs(Command.SetCurrentTarget, time, id);

    public void RecordSetUseSkill(int skillid, float time) => RecordLongs(Command.SetUseSkillData, time, skillid);

    public void RecordDestoryWall(int row, int col, float time) => RecordLongs(Command.WallDestory, time, row, col);

    /// <summary>A trap's beam to the target of that battle object number; only a trap records it.</summary>
    public void RecordTrapEffect(long targetID, float time)
    {
        if (ih is TrapController) RecordLongs(Command.TrapPlayEffect, time, targetID);
    }

    void RecordLongs(Command command, float time, params long[] values)
    {
        var action = new ActionModel();
        foreach (var value in values) action.AddLong(value);
        RecordCommand(action, command, time);
    }
}
