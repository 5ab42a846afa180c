namespace Umbervault.Engine.Widgets;

/// <summary>One step of the drawing order: an entry of the quad, text or model list.</summary>
public readonly record struct UiDrawCommand(UiDrawKind Kind, int Index);
