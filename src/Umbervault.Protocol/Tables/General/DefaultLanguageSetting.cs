/*
 * Maps a phone language to the game's starting language in a protobuf-net row, found by its
 * language text since there is no numeric id. DefaultLanguageSettingList carries the rows.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>First-start language default for a phone language, with the policy and agreement pages of a language.</summary>
[ProtoContract(Name = "DefaultLanguageSetting")]
public sealed class DefaultLanguageSetting : ProtoRecord
{
    /// <summary>
    /// The strings start empty, so a new row, or one read with a member missing, gives empty text
    /// and not null.
    /// </summary>
    private string _language = "";
    private string _localizationCode = "";
    private string _privacyPolicyURL = "";
    private string _userAgreementURL = "";

    [ProtoMember(1, Name = "language", IsRequired = true)]
    public string language { get => _language; set => _language = value; }

    /// <summary>
    /// The result side of the mapping, while language is the side matched against the phone.
    /// </summary>
    [ProtoMember(2, Name = "localizationCode", IsRequired = true)]
    public string localizationCode { get => _localizationCode; set => _localizationCode = value; }

    [ProtoMember(3, Name = "privacyPolicyURL", IsRequired = true)]
    public string privacyPolicyURL { get => _privacyPolicyURL; set => _privacyPolicyURL = value; }

    [ProtoMember(4, Name = "userAgreementURL", IsRequired = true)]
    public string userAgreementURL { get => _userAgreementURL; set => _userAgreementURL = value; }
}
