namespace Umbervault.Game.Core.Components;

/// <summary>
/// Marks a view's reference that a template may leave empty on purpose (a look target, the next item of a chain),
/// so the content check does not ask for it to be bound.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeEmptyAttribute : Attribute;
