namespace Umbervault.Desktop.Ui;

/// <summary>Where sprites come from by name: the SVG text, or null when there is no such sprite.</summary>
public interface ISpriteSource
{
    string? FindSvg(string name);
}
