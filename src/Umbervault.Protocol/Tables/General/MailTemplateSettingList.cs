using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="MailTemplateSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "MailTemplateSettingList")]
public sealed class MailTemplateSettingList : ProtoRecord, ITableList<MailTemplateSetting>
{
    private readonly List<MailTemplateSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<MailTemplateSetting> List => _List;
}
