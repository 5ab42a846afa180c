using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>
/// The member a war card shows, kept on the card itself: clicks travel as the card's transform and the editors
/// read the member from here.
/// </summary>
public sealed class MemberInfoModel : Component
{
    [NonSerialized] public GuildMember? memberData;

    /// <summary>The member of the card the transform belongs to; none for anything else.</summary>
    public static GuildMember? Of(object? card) => (card as Transform)?.SceneObject.GetComponent<MemberInfoModel>()?.memberData;
}
