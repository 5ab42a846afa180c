using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's tutorial progress code.</summary>
[ProtoContract(Name = "GetTutorialProgressACK")]
public class GetTutorialProgressACK : ProtoRecord
{
    private string _tutorialProgress = "";

    [ProtoMember(1, Name = "tutorialProgress", IsRequired = true)]
    public string tutorialProgress
    {
        get => _tutorialProgress;
        set => _tutorialProgress = value;
    }
}
