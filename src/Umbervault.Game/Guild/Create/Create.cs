/*
 * Runs the founding screen as one state of the guild window's machine. The form's values live in
 * this state and the page only displays them: clicks and typing arrive through OnNotification,
 * change a field here, and the page is then told what to show. Confirming goes through
 * CheckCreateGuild, which checks and takes the jewels, then CreateGuild, which sends the request,
 * then CreateGuildACK, which either refunds or stores the guild and loads its members. OnEnter
 * must run first, since it reads the price and the limits that the later steps use.
 */
using System.Globalization;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;

namespace Umbervault.Game.Guild.Create;

/// <summary>
/// Founding a guild: name, language, flag and threshold; the jewel price is taken when the request goes out and
/// given back if the server refuses. On success the guild's members load and its page opens.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Create(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public const string CREATE_GUILD_COST_JEWELS_CONSTANT_KEY = ConstantKeys.CreateGuildJewels;

    public readonly Transition toTourMain = new((int)StateID.TourMain);
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    public string guildName = "";
    /// <summary>
    /// Ids of rows in the language and flag setting tables; both are narrowed to int when the
    /// request is built.
    /// </summary>
    public long guildLanguage = 1, guildFlag = 1;
    /// <summary>
    /// Zero means no threshold, which the page shows as the "None" word.
    /// </summary>
    public int trophyLimit;
    public int createGuildConstJewes, minGuildJoinLimit, maxGuildJoinLimit, guildJoinLimitInterval, guildNameLengthLimit;

    static int Constant(string key) => StaticTableData.instance.GetConstantValue<int>(key);

    /// <summary>
    /// Each entry reads the constants again and resets the form, so nothing typed on an earlier
    /// visit survives.
    /// </summary>
    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        createGuildConstJewes = Constant(CREATE_GUILD_COST_JEWELS_CONSTANT_KEY);
        minGuildJoinLimit = Constant(GuildMainModel.MinGuildJoinLimitKey);
        maxGuildJoinLimit = Constant(GuildMainModel.MaxGuildJoinLimitKey);
        guildJoinLimitInterval = Constant(GuildMainModel.GuildJoinLimitIntervalKey);
        guildNameLengthLimit = Constant(GuildMainModel.GuildNameLengthLimitKey);
        (guildName, guildLanguage, guildFlag, trophyLimit) = ("", 1, 1, 0);
        if (View?.createView is { } page)
        {
            page.Show(true);
            page.Init(guildName, guildLanguage, guildFlag, trophyLimit, createGuildConstJewes);
            page.SetGuildNameLengthLimit(guildNameLengthLimit);
            page.SetGuildNameNameWarningTip(CommonFunction.StringFormat(Localization.Get(Text.GuildNameHint), Home.InfoMain.NameLengthKeyword,
                guildNameLengthLimit.ToString(CultureInfo.InvariantCulture)) ?? "");
        }
        // OnExit removes this same delegate, so the two calls must stay paired or the back action
        // would outlast the screen.
        BackButtonManager.Instance?.AddBackAction(returnPreState);
    }

    public override void OnExit()
    {
        // Hiding goes through made, which holds the panels as they are, so leaving does not create
        // a chooser that was never opened.
        GuildMainView.Hide(View?.made.createView);
        GuildMainView.Hide(View?.made.selectLanguageView);
        GuildMainView.Hide(View?.made.selectFlagView);
        BackButtonManager.Instance?.RemoveActon(returnPreState);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (ActionOf(e))
        {
            case GuildAction.AddThresholdClick: StepThreshold(guildJoinLimitInterval); break;
            case GuildAction.MinusThresholdClick: StepThreshold(-guildJoinLimitInterval); break;
            case GuildAction.SelectLanguageClick: SelectGuildLanguage(); break;
            case GuildAction.SelectFlagClick: SelectGuildFlag(); break;
            case GuildAction.ConfirmClick: CheckCreateGuild(); break;
            // The model is the action followed by the text, as Raise builds it. A notice without a
            // string in second place fails the pattern and leaves the name unchanged.
            case GuildAction.InputChange when e is GuildEventArgs { model: [_, string text, ..] }: guildName = text; break;
            case GuildAction.ReturnClick: controller.fsm?.PerformTransition(toTourMain); break;
        }
    }

    void StepThreshold(int by)
    {
        TrophyLimitChangeAndCheck(ref trophyLimit, by);
        View?.made.createView?.UpdateThresholdLabel(trophyLimit);
    }

    /// <summary>
    /// Adds the signed step and holds the sum to the join limits read on entry. With an interval of
    /// 100, a threshold of 300 becomes 400 on plus and 200 on minus, provided both lie within the
    /// limits.
    /// </summary>
    public void TrophyLimitChangeAndCheck(ref int trophies, int interval) =>
        trophies = Choosers.GuildJoinLimitView.Clamp(trophies + interval, minGuildJoinLimit, maxGuildJoinLimit);

    /// <summary>
    /// Opens the chooser on the current id. The callback keeps the picked id for the request and
    /// passes the row's name to the page, so no second lookup by id is needed.
    /// </summary>
    public void SelectGuildLanguage() =>
        View?.selectLanguageView?.Open(StaticTableData.instance.GetGuildLanguageSettingList() ?? [], guildLanguage, row =>
        {
            guildLanguage = row.id;
            View?.made.createView?.SetGuildLanguage(GuildLook.LanguageName(row));
        });

    public void SelectGuildFlag() =>
        View?.selectFlagView?.Open(StaticTableData.instance.GetGuildFlagSettingList() ?? [], guildFlag, row =>
        {
            guildFlag = row.id;
            View?.made.createView?.SetGuildFlag(row.pictureName);
        });

    /// <summary>An empty or banned name, or too few jewels: the matching box, nothing sent, nothing spent.</summary>
    public void CheckCreateGuild()
    {
        // The first failing check decides the box. Missing player resources count as too few
        // jewels, and the last check also binds the jewels that are spent below.
        if (guildName.Length == 0) View?.ShowErrorMessageBox(Text.GuildNameTitle, Text.GuildNameEmpty, Text.Ok);
        else if (StaticTableData.instance.ContainsSensitiveNameWord(guildName)) View?.ShowErrorMessageBox(Text.GuildNameTitle, Text.GuildNameRefused, Text.Ok);
        else if (UserData.instance.userOwnedResources?.jewels is not { } jewels || !jewels.IsEnough(createGuildConstJewes))
            MessageShowService.NotEnoughJewelsAndShowShop(null);
        else
        {
            jewels.Spend(createGuildConstJewes);
            CreateGuild();
        }
    }

    /// <summary>
    /// Expects the price to be taken already: a refusal adds it back whether or not it was spent,
    /// so call this only after CheckCreateGuild has spent it.
    /// </summary>
    public void CreateGuild()
    {
        // Copied to a local because entering the screen again rewrites the field; the refund then
        // equals what this request cost.
        int price = createGuildConstJewes;
        // The overlay is handled here rather than through GuildRequests.Send, which would hide it
        // on the first answer; it has to stay up until the members are in.
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildCreate, new GuildCreateREQ
        {
            guildName = guildName, guildRegionId = (int)guildLanguage, trophyLimitToJoin = trophyLimit, guildPortraitId = (int)guildFlag,
        }, cmd => CreateGuildACK(Serializer.Deserialize<GuildCreateACK>(cmd.Data ?? []), price));
    }

    /// <summary>A refused guild gives the jewels back; a made one becomes the player's, with its page once the members are in.</summary>
    public void CreateGuildACK(GuildCreateACK answer, int price)
    {
        // An answer that reports no error but carries no guild is treated as refused too.
        if (GuildService.IsError(answer.errorMsg) || answer.guildData is not { } guild)
        {
            NetworkLoading.instance?.Show(false);
            if (UserData.instance.userOwnedResources?.jewels is { } jewels) jewels.value += price;
            return;
        }
        // Stored before the member request, which takes its guild id from the player state.
        UserData.instance.SetGuildData(guild);
        GuildService.GetGuildMember(() =>
        {
            NetworkLoading.instance?.Show(false);
            UserData.instance.JoinNewGuild();
            // The player may have left this screen while the members were loading; then the guild
            // is still joined but no page is forced open.
            if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toInfoMain);
        });
        // Runs without waiting for the member list, since it only needs to know whether there is a
        // guild.
        if (MainGameView.instance?.editorView is { } home) home.UpdateView(UserData.instance.HasGuild());
    }
}
