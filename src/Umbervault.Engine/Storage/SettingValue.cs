namespace Umbervault.Engine.Storage;

/// <summary>One stored setting: its kind and the value of that kind.</summary>
public readonly record struct SettingValue(SettingKind Kind, string Text, int Int, float Float)
{
    public static SettingValue OfText(string value) => new(SettingKind.Text, value, 0, 0f);
    public static SettingValue OfInt(int value) => new(SettingKind.Int, "", value, 0f);
    public static SettingValue OfFloat(float value) => new(SettingKind.Float, "", 0, value);
}
