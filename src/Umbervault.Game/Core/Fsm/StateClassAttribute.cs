namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// Files a state class under its full state name: the prefix (one of <see cref="StatePrefixes"/>) followed by the
/// class's own name, which must be the name of its value in the owner's state enumeration.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StateClassAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
