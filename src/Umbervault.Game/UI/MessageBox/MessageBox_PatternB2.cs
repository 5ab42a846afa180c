namespace Umbervault.Game.UI.MessageBox;

/// <summary>Pattern B on its second template; it behaves exactly like B.</summary>
public class MessageBox_PatternB2 : MessageBox_PatternB
{
    public new const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternB2";

    public static new MessageBox_PatternB2 Create() => Build<MessageBox_PatternB2>(PrefabPath);
}
