using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Reports a tutorial progress code.</summary>
[ProtoContract(Name = "UpdateTutorialREQ")]
public class UpdateTutorialREQ : ProtoRecord
{
    private string _tutorialProgress = "";

    [ProtoMember(1, Name = "tutorialProgress", IsRequired = true)]
    public string tutorialProgress
    {
        get => _tutorialProgress;
        set => _tutorialProgress = value;
    }
}
