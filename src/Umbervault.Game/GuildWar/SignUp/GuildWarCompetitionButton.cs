/*
 * Shows one tier's icon and member count and raises onClick with the tier's setting when pressed.
 * ArenaView sets the tier and subscribes after creating the button.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>One competition tier on the arena screen: its icon and member count; a click hands the tier on.</summary>
public sealed class GuildWarCompetitionButton : BaseComponet
{
    public const string ParticipantCount = "{ParticipantCount}";

    public Button? button;
    public Label? label;
    public Sprite? sprite;
    [NonSerialized] public GuildWarCompetitionSetting? guildWarCompetitionSetting;

    public event Action<GuildWarCompetitionSetting>? onClick;

    protected override void OnCreate() => button?.OnClick.Add(Click);

    protected override void OnDestroy() => button?.OnClick.Remove(Click);

    /// <summary>
    /// A press before a tier has been set raises nothing, so subscribers always receive a setting.
    /// </summary>
    void Click()
    {
        if (guildWarCompetitionSetting is { } tier) onClick?.Invoke(tier);
    }

    public void SetGuildWarCompetitionSetting(GuildWarCompetitionSetting setting)
    {
        guildWarCompetitionSetting = setting;
        // The localized text carries the {ParticipantCount} mark, which is given the tier's count;
        // a null result becomes an empty label.
        if (label is not null) label.Text = CommonFunction.StringFormat(Localization.Get(Text.GuildWarTierMembers), ParticipantCount, setting.participantCount.ToString()) ?? "";
        if (sprite is not null) sprite.SpriteName = setting.iconName;
    }
}
