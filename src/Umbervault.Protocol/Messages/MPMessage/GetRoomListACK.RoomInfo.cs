/*
 * Entry type for the roominfo list of GetRoomListACK, nested in that partial class, so outside
 * code names it GetRoomListACK.RoomInfo.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

public partial class GetRoomListACK
{
    /// <summary>A listed battle room.</summary>
    [ProtoContract(Name = "RoomInfo")]
    public class RoomInfo : ProtoRecord
    {
        [ProtoMember(1, Name = "roomId", IsRequired = true)]
        public string roomId { get; set; } = "";

        [ProtoMember(2, Name = "roomName", IsRequired = true)]
        public string roomName { get; set; } = "";

        /// <summary>
        /// Required, so a room with 0 players is still sent with an explicit count.
        /// </summary>
        [ProtoMember(3, Name = "playerCount", IsRequired = true)]
        public int playerCount { get; set; }

        [ProtoMember(4, Name = "creatorName", IsRequired = true)]
        public string creatorName { get; set; } = "";
    }
}
