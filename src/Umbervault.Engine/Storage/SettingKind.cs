namespace Umbervault.Engine.Storage;

/// <summary>What a stored setting holds; a key holds one kind, the one written last.</summary>
public enum SettingKind
{
    Text,
    Int,
    Float,
}
