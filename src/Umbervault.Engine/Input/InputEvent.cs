namespace Umbervault.Engine.Input;

/// <summary>A raw event from the host, waiting for the next frame.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Vector = default, int Button = 0, KeyCode Key = KeyCode.None, string Text = "");
