namespace Umbervault.Desktop.Ui;

/// <summary>A sprite at a size step and in colour or in its grey twin.</summary>
public readonly record struct SpriteKey(string Name, int Step, bool Grey);
