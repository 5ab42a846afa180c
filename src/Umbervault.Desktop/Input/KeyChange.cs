namespace Umbervault.Desktop.Input;

/// <summary>
/// One key going down, repeating or up (<see cref="Value"/> is the window library's key code), or one character
/// typed (<see cref="Value"/> is its code point), as the window reported it.
/// </summary>
public readonly record struct KeyChange(KeyChangeKind Kind, int Value);
