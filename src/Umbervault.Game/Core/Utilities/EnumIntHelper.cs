namespace Umbervault.Game.Core.Utilities;

/// <summary>Base of a look-up from numbers to values of <typeparamref name="S"/>.</summary>
public abstract class EnumIntHelper<S> : EnumLookup<int, S> where S : struct, Enum;
