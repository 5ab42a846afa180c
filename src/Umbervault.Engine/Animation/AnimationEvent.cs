namespace Umbervault.Engine.Animation;

/// <summary>
/// A call made by a clip at a time: the method of that name on the animated object's components, with one argument
/// (a string, an integer, a float or none) converted to the parameter type the method takes.
/// </summary>
public sealed record AnimationEvent(float Time, string Function, object? Argument = null);
