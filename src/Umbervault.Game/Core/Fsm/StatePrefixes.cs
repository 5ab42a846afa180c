namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// The name prefixes under which each controller looks up the class of every value of its state enumeration.
/// These full names, not our namespaces, identify the states: several enumerations share the name StateID and
/// several machines have a state class called AnyState.
/// </summary>
public static class StatePrefixes
{
    public const string Login = "Assets.Umbervault.Script.Game.Controller.Login.FSM.";
    public const string Flow = "Assets.Umbervault.Script.Game.Controller.Flow.FSM.";

    /// <summary>Where the game flow looks when <see cref="Flow"/> has no class of the name: the tutorial's states.</summary>
    public const string Teach = "Assets.Umbervault.Script.Teach.FSM.";

    public const string Building = "Assets.Umbervault.Script.Game.Controller.Building.FSM.";
    public const string Fighter = "Assets.Umbervault.Script.Game.Controller.Actor.Fighter.FSM.";
    public const string Slave = "Assets.Umbervault.Script.Game.Controller.Actor.FSM.Slave.";
    public const string Guild = "Assets.Umbervault.Script.Guild.Controller.FSM.";
    public const string GuildWar = "Assets.Umbervault.Script.GuildWar.Controller.FSM.";
    public const string Mail = "Assets.Umbervault.Script.Mail.";
    public const string Backpack = "Assets.Umbervault.Script.Backpack.";
    public const string Quest = "Assets.Umbervault.Script.Game.Controller.Quest.FSM.";
    public const string Settings = "Assets.Umbervault.Script.Game.Controller.Settings.FSM.";

    /// <summary>The one state of the language-choice window, constructed with id 0.</summary>
    public const string SelectLanguageState = Settings + "SelectLanguageState";
}
