/*
 * Fills one row of the rank table from a setting, resetting the marks each time so the same row
 * can be filled again.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Members;

/// <summary>One right of the rank table: its name and a mark under each rank that has it.</summary>
public sealed class AuthorityInfoView : Component
{
    public Label? itemLabel;
    public SceneObject? masterCanDoObj, viceCanDoObj, eliteCanDoObj, memberCanDoObj;

    public void UpdateView(GuildAuthoritySetting setting)
    {
        if (itemLabel is not null)
        {
            // The setting's name is a number used as a text key, so 1203 becomes the key "1203".
            itemLabel.Key = setting.name.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Switched off and on after the key is set, so the label is enabled afresh with the
            // new key.
            itemLabel.Enabled = false;
            itemLabel.Enabled = true;
        }
        foreach (var mark in new[] { masterCanDoObj, viceCanDoObj, eliteCanDoObj, memberCanDoObj }) mark?.SetActive(false);
        masterCanDoObj?.SetActive(setting.isMasterCanDo);
        viceCanDoObj?.SetActive(setting.isViceCanDo);
        eliteCanDoObj?.SetActive(setting.isEliteCanDo);
        memberCanDoObj?.SetActive(setting.isMemberCanDo);
    }
}
