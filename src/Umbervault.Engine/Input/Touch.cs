namespace Umbervault.Engine.Input;

/// <summary>One finger this frame. The mouse is finger 0; positions are pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int TapCount = 1);
