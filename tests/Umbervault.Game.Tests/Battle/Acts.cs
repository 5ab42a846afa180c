using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Battle;

/// <summary>Recorded actions as tests read and write them: an object's actions in the current record, and actions made by hand.</summary>
public static class Acts
{
    public static List<ActionModel> Of(IHurtObject owner) => MainGameModel.recordModel?.GetActionList(owner.GetObjectID()) ?? [];

    public static Command Cmd(ActionModel action) => (Command)action.command;

    public static List<Command> Commands(IHurtObject owner) => [.. Of(owner).Select(Cmd)];

    /// <summary>An action of the command at the time carrying the longs.</summary>
    public static ActionModel Act(Command command, float time, params long[] longs)
    {
        var action = new ActionModel { command = (int)command, time = time };
        foreach (var value in longs) action.AddLong(value);
        return action;
    }

    /// <summary>The first long of an action.</summary>
    public static long Long(ActionModel action, int index = 0) => action.res.longList[index];
}
