/*
 * Numbers the outcomes of a search request from 1, so 0 has no name.
 */
namespace Umbervault.Protocol.Messages.Notices;

public partial class SearchOpponentACK
{
    /// <summary>Whether the opponent search started.</summary>
    public enum ResponseCode
    {
        Success = 1,
        TeamMemberCountIsTooFewToSearchingOpponent = 2,
        Error = 3,
    }
}
