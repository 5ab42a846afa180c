/*
 * Shows two guild panels side by side in a window and fills them with fixed sample values. Build
 * makes the window with this component on it and stores both panels in its fields; OnStart later
 * passes each panel to Fill. The fields must therefore be set before the component starts, or Fill
 * has nothing to write to.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar.Map;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>Two guild panels of the war's main screen, filled with made-up guilds, for the "guildwar-guildinfo" scene.</summary>
public sealed class GuildInfoShowcase : Component
{
    public GuildWarMainGuildInfoView? ours, theirs;

    /// <summary>A window holding the two panels side by side.</summary>
    public static SceneObject Build()
    {
        GuildInfoShowcase? bound = null;
        return Window<GuildInfoShowcase>(Text.GuildWarWindowTitle, view =>
        {
            bound = view;
            var left = ReportPieces.GuildInfo(out GuildWarMainGuildInfoView ours, 260);
            var right = ReportPieces.GuildInfo(out GuildWarMainGuildInfoView theirs, 260);
            (view.ours, view.theirs) = (ours, theirs);
            return Row(left, Picture(WarPieces.Swords, 48), right).Gap(Spacing.Wide);
        }, 720, 240, closeButton: false);
    }

    protected override void OnStart()
    {
        Fill(ours, "The Damp Cellar", 1, 6, 10, 42);
        Fill(theirs, "The Gnawing Dark", 3, 9, 10, 57);
    }

    static void Fill(GuildWarMainGuildInfoView? panel, string name, int flag, int attacks, int allowed, int score)
    {
        // A null panel skips every call here, the table lookup included. A flag number without a
        // setting falls back to WarPieces.DefaultFlag. UpdateGuildData comes last, after the
        // values are set.
        panel?.SetGuildFlag(StaticTableData.instance.GetGuildFlagSetting(flag)?.pictureName ?? WarPieces.DefaultFlag);
        panel?.SetGuildName(name);
        panel?.SetAttackNumber(attacks, allowed);
        panel?.SetGuildScore(score.ToString());
        panel?.UpdateGuildData();
    }
}
