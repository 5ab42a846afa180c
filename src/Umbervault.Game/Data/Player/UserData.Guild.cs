/*
 * Keeps the player's guild id, guild record, member list and guild-war status, and raises events
 * when the player joins, quits or is kicked and when the war phase changes. HasGuild judges
 * membership by the id alone, which can be stored without the record or the list, so those two
 * need their own null checks. Quitting and being kicked both clear id, record and list before
 * their event is raised, so handlers already see a player without a guild. Joining is split: the
 * setters store the data silently, and JoinNewGuild only raises the event, so the data must be
 * stored before it is called.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Data.Player;

// The player's guild membership, its member list, the guild-war phase and the events screens listen to.
public sealed partial class UserData
{
    /// <summary>The own guild's id; empty outside a guild.</summary>
    public string guildID = "";

    public GuildData? guildData;
    public List<GuildMember>? guildMembers;

    /// <summary>
    /// Changed only through HandlerList by reference and read once for each raise. Delegates are
    /// immutable, so a handler added or removed during a raise counts from the next one.
    /// </summary>
    Action? _quitGuildEvent, _kickedFromGuildEvent, _jointGuildEvent;
    Action<GuildBattleStatusInfo>? _guildWarStatusChange;

    public bool isGettingGuildWarStatus { get; set; }

    /// <summary>
    /// Null until the first status is stored, which is how SetGuildBattleStatusInfo recognises the
    /// first one.
    /// </summary>
    public GuildBattleStatusInfo? guildBattleStatusInfo;

    public event Action? quitGuildEvent
    {
        add => HandlerList.Add(ref _quitGuildEvent, value);
        remove => HandlerList.Remove(ref _quitGuildEvent, value);
    }

    public event Action? kickedFromGuildEvent
    {
        add => HandlerList.Add(ref _kickedFromGuildEvent, value);
        remove => HandlerList.Remove(ref _kickedFromGuildEvent, value);
    }

    public event Action? jointGuildEvent
    {
        add => HandlerList.Add(ref _jointGuildEvent, value);
        remove => HandlerList.Remove(ref _jointGuildEvent, value);
    }

    public event Action<GuildBattleStatusInfo>? guildWarStatusChange
    {
        add => HandlerList.Add(ref _guildWarStatusChange, value);
        remove => HandlerList.Remove(ref _guildWarStatusChange, value);
    }

    /// <summary>
    /// Takes the id from the record, so the two agree after this call; SetGuildID changes the id
    /// alone.
    /// </summary>
    public void SetGuildData(GuildData data)
    {
        guildData = data;
        guildID = data.guildId;
    }

    public GuildData? GetGuildData() => guildData;

    public string GetGuildID() => guildID;

    public void SetGuildID(string id) => guildID = id;

    public bool HasGuild() => !string.IsNullOrEmpty(guildID);

    public void UpdateGuildName(string name) => UpdateGuildInfo(info => info.guildName = name);

    public void UpdateGuildPortrait(int id) => UpdateGuildInfo(info => info.guildPortraitId = id);

    public void UpdateGuildLanguage(int id) => UpdateGuildInfo(info => info.guildRegionId = id);

    public void UpdateTrophyLimitToJoin(int trophies) => UpdateGuildInfo(info => info.trophyLimitToJoin = trophies);

    public void UpdateDescription(string text) => UpdateGuildInfo(info => info.guildDescription = text);

    /// <summary>
    /// Edits the stored record in place, so whoever holds it sees the change. Without guild data or
    /// its info the edit is dropped.
    /// </summary>
    void UpdateGuildInfo(Action<GuildInfo> change)
    {
        if (guildData?.guildInfo is { } info) change(info);
    }

    public void GetGuildLevelAndExpPercent(long exp, out int level, out float fraction) =>
        StaticTableData.instance.CalculateGuildLevelAndExpPercent(exp, out level, out fraction);

    /// <summary>
    /// Keeps the given list itself, so later additions and removals here also change the caller's
    /// list.
    /// </summary>
    public void SetGuildMembers(List<GuildMember> list) => guildMembers = list;

    public List<GuildMember>? GetGuildMembers() => guildMembers;

    /// <summary>Copies that can be changed without touching the stored members.</summary>
    public List<GuildMember>? GetCloneGuildMembers()
    {
        if (guildMembers is null) return null;
        var clones = new List<GuildMember>(guildMembers.Count);
        foreach (var member in guildMembers)
        {
            // The user id is set here because UpdateGuildMemberContent leaves it out.
            var clone = new GuildMember { userId = member.userId };
            UpdateGuildMemberContent(clone, member);
            clones.Add(clone);
        }
        return clones;
    }

    public GuildMember? GetGuildMember(string userID) => GuildService.GetGuildMember(userID, guildMembers);

    public GuildMember? GetMyGuildMember() =>
        userAccountInfo is { } account ? GetGuildMember(account.userID) : null;

    public GuildMember? GetGuildMaster() => GuildService.GetGuildMaster(guildMembers);

    /// <summary>Updates the member of that user id in place, or appends the record; nothing without a member list.</summary>
    public void AddOrUpdateGuildMember(GuildMember member)
    {
        if (guildMembers is null) return;
        // A known member keeps its object, so references held elsewhere show the new values.
        if (GetGuildMember(member.userId) is { } known) UpdateGuildMemberContent(known, member);
        else guildMembers.Add(member);
    }

    /// <summary>Copies every field but the user id.</summary>
    public void UpdateGuildMemberContent(GuildMember source, GuildMember from)
    {
        source.userName = from.userName;
        source.exp = from.exp;
        source.guildMemberRank = from.guildMemberRank;
        source.trophyQuantity = from.trophyQuantity;
        source.lastAccessTime = from.lastAccessTime;
        source.loginTime = from.loginTime;
        source.guildBattle = from.guildBattle;
        source.guildHonorPoint = from.guildHonorPoint;
        source.rank = from.rank;
    }

    /// <summary>Removes the member; when it is the player, the player leaves the guild, listed or not.</summary>
    public void RemoveGuildMember(string userID)
    {
        if (guildMembers is null) return;
        if (GetGuildMember(userID) is { } member) guildMembers.Remove(member);
        // Runs after the removal because QuitGuild drops the whole list. The player's own removal
        // therefore raises the quit event, not the kicked one.
        if (userAccountInfo is { } account && account.userID == userID) QuitGuild();
    }

    public void QuitGuild()
    {
        LeaveGuild();
        Volatile.Read(ref _quitGuildEvent)?.Invoke();
    }

    public void KickedFromGuild()
    {
        LeaveGuild();
        Volatile.Read(ref _kickedFromGuildEvent)?.Invoke();
    }

    /// <summary>
    /// Raises nothing itself; each caller follows it with its own event.
    /// </summary>
    void LeaveGuild()
    {
        guildID = "";
        guildData = null;
        guildMembers = null;
    }

    public void JoinNewGuild() => Volatile.Read(ref _jointGuildEvent)?.Invoke();

    /// <summary>
    /// The guild check comes first, so an empty id gives false without looking up the member.
    /// </summary>
    public bool HasGuildManagePermissions() => HasGuild() && GuildService.HasGuildManagePermissions(GetMyGuildMember());

    public bool HasGuildManagePermissions(string userID) =>
        HasGuild() && GuildService.HasGuildManagePermissions(GetGuildMember(userID));

    public bool IsGuildMemberFull() => GuildService.IsGuildMemberFull(guildMembers);

    public void SetIsGettingGuildWarStatus(bool flag) => isGettingGuildWarStatus = flag;

    /// <summary>Stores the status; listeners hear of it when it is the first or its phase changed.</summary>
    public void SetGuildBattleStatusInfo(GuildBattleStatusInfo info)
    {
        // Held before the overwrite for the comparison below. Passing the stored object again
        // after editing its phase compares it with itself and raises nothing.
        var previous = guildBattleStatusInfo;
        guildBattleStatusInfo = info;
        if (previous is null || previous.GuildBattleStatus != info.GuildBattleStatus) ExecuteGuildWarStatusChange();
    }

    /// <summary>
    /// Repeats the stored status to the listeners even when its phase is unchanged; before the
    /// first status it does nothing.
    /// </summary>
    public void ExecuteGuildWarStatusChange()
    {
        if (guildBattleStatusInfo is { } info) Volatile.Read(ref _guildWarStatusChange)?.Invoke(info);
    }

    public GuildBattleStatusInfo? GetGuildBattleStatusInfo() => guildBattleStatusInfo;
}
