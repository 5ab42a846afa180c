/*
 * Describes a selectable language as a protobuf-net row made only of strings, collected by
 * LanguageSettingList in table order. It is identified by its localization code, not by a number.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>One language the player can choose, with its translation code and help and announcement pages.</summary>
[ProtoContract(Name = "LanguageSetting")]
public sealed class LanguageSetting : ProtoRecord
{
    private string _localizationCode = "";
    /// <summary>
    /// Display text held directly as a string, unlike the numeric names in the dungeon tables.
    /// </summary>
    private string _name = "";
    private string _translateLanguageCode = "";
    private string _helpAndSuppoutURL = "";
    private string _gamePostURL = "";

    [ProtoMember(1, Name = "localizationCode", IsRequired = true)]
    public string localizationCode { get => _localizationCode; set => _localizationCode = value; }

    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string name { get => _name; set => _name = value; }

    /// <summary>
    /// Kept apart from localizationCode, so the two codes may differ for one language and should
    /// not be swapped.
    /// </summary>
    [ProtoMember(3, Name = "translateLanguageCode", IsRequired = true)]
    public string translateLanguageCode { get => _translateLanguageCode; set => _translateLanguageCode = value; }

    /// <summary>
    /// Number 4 identifies this page in the binary message, so the number matters more than its
    /// place in the class.
    /// </summary>
    [ProtoMember(4, Name = "helpAndSuppoutURL", IsRequired = true)]
    public string helpAndSuppoutURL { get => _helpAndSuppoutURL; set => _helpAndSuppoutURL = value; }

    [ProtoMember(5, Name = "gamePostURL", IsRequired = true)]
    public string gamePostURL { get => _gamePostURL; set => _gamePostURL = value; }
}
