/*
 * Tells whether the search could start; how the search ends is reported separately by
 * PushMatchingResult.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Answer to the leader's request to search an opponent.</summary>
[ProtoContract(Name = "SearchOpponentACK")]
public partial class SearchOpponentACK : ProtoRecord
{
    /// <summary>
    /// The initializer matters because Success is 1; without it a new answer would hold 0, which
    /// names no outcome.
    /// </summary>
    private SearchOpponentACK.ResponseCode _responseCode = SearchOpponentACK.ResponseCode.Success;

    [ProtoMember(1, Name = "responseCode", IsRequired = true)]
    public SearchOpponentACK.ResponseCode responseCode
    {
        get => _responseCode;
        set => _responseCode = value;
    }
}
