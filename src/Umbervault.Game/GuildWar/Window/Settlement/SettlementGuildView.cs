using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window.Settlement;

/// <summary>One guild on the settlement screen: its flag and its name.</summary>
public sealed class SettlementGuildView : BaseComponet
{
    public Sprite? portrait;
    public Label? guildName;

    public void SetPortrait(string spriteName)
    {
        if (portrait is not null) portrait.SpriteName = spriteName;
    }

    public void SetGuildName(string text)
    {
        if (guildName is not null) guildName.Text = text;
    }
}
