namespace Umbervault.Engine.Phone.Device;

/// <summary>The device's language, named as the game's built-in texts and language tables name it.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
    Thai,
    Vietnamese,
    Indonesian,
    French,
    German,
    Spanish,
    Portuguese,
    Italian,
    Russian,
    Arabic,
    Turkish,
}
