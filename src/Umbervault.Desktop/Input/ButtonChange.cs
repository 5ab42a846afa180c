namespace Umbervault.Desktop.Input;

/// <summary>One mouse button going down or up, as the window reported it (0 left, 1 right, 2 middle).</summary>
public readonly record struct ButtonChange(int Button, bool Pressed);
