namespace Umbervault.Engine.Widgets;

/// <summary>Which list of the draw list a command points into.</summary>
public enum UiDrawKind
{
    Quad,
    Text,
    Model,
}
