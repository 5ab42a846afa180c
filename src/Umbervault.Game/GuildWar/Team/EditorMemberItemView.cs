/*
 * Fills one member card and passes on a click on its background. Set does the whole card; the
 * parts missing from a prefab are skipped, so different card layouts can share this component.
 * MemberCards uses it for the editors and attaches to onClick, while TeamBrowseView only calls
 * Set.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>A member card of the war's lists: role marker, league rank, level and name (the player's own in its own style).</summary>
public sealed class EditorMemberItemView : BaseComponet
{
    public SceneObject? beAttackerObject;
    public SceneObject? beDefenderObject;
    public SceneObject? notJoinObject;
    public Sprite? rank;
    public Label? level;
    public Label? playerName;
    public Label? myPlayerName;
    public Button? bg;

    /// <summary>
    /// Carries no data, so the listener has to know which card it belongs to; MemberCards.Add
    /// captures the card for that.
    /// </summary>
    public event Action? onClick;

    protected override void OnCreate() => bg?.OnClick.Add(Click);

    protected override void OnDestroy() => bg?.OnClick.Remove(Click);

    void Click() => onClick?.Invoke();

    public void Set(GuildMember guildMember)
    {
        SetGuildBattle(guildMember.guildBattle);
        SetMyName(guildMember);
        // A rank without a row in the table leaves the sprite as it was.
        if (rank is not null && StaticTableData.instance.GetRankSetting(guildMember.rank) is { } row) rank.SpriteName = row.iconName;
        if (level is not null) level.Text = StaticTableData.instance.GetUserLevel(guildMember.exp).ToString();
        if (playerName is not null) PlayerText.Show(playerName, guildMember.userName);
    }

    /// <summary>The role the server last gave the member, not the placement being edited.</summary>
    public void SetGuildBattle(GuildBattle guildBattle)
    {
        // The three markers exclude one another. For Attack only the attacker marker is on, and a
        // value other than these three turns all of them off.
        beAttackerObject?.SetActive(guildBattle == GuildBattle.Attack);
        beDefenderObject?.SetActive(guildBattle == GuildBattle.Defend);
        notJoinObject?.SetActive(guildBattle == GuildBattle.NotParticipate);
    }

    public void SetMyName(GuildMember guildMember)
    {
        // A card without the second label stops here, so its normal name label keeps its
        // visibility and shows the player's own name too.
        if (myPlayerName is null) return;
        bool mine = guildMember.userId == UserData.instance.userAccountInfo?.userID;
        PlayerText.Show(myPlayerName, guildMember.userName);
        // The two labels are switched against each other, so that one name is visible. Both get
        // the text, one here and the other in Set.
        myPlayerName.SceneObject.SetActive(mine);
        playerName?.SceneObject.SetActive(!mine);
    }
}
