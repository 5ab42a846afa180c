/*
 * Gives the guild window its panels in two ways. The direct getters pass a backing field and a
 * prefab path to Panel, so merely reading one can create the panel. The readers on made look at
 * the same fields and give null for a panel that was not created or is no longer alive. A new
 * panel therefore needs a path, a field, a getter and a reader in Made.
 */
using Umbervault.Engine;
using Umbervault.Game.Guild.Applicants;
using Umbervault.Game.Guild.Choosers;
using Umbervault.Game.Guild.Create;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Guild.Tour;

namespace Umbervault.Game.Guild.Controller;

// The panel registry: each getter makes its panel on first use; made reads them without making any.
public sealed partial class GuildMainView
{
    public const string TourMainPath = "UI/Guild/Panel_GuildTourMainUI";
    public const string CreatePath = "UI/Guild/Panel_CreateGuild";
    public const string JoinPath = "UI/Guild/Panel_JoinGuild";
    /// <summary>
    /// ForeignGuildPanels also opens this path and MemberPath when its owner has no template, and
    /// AuthorityPath in any case, so a change to these three reaches screens outside the guild
    /// window.
    /// </summary>
    public const string InfoMainPath = "UI/Guild/Panel_GuildInfoMainUI";
    public const string LanguagePath = "UI/Guild/Panel_GuildLanguage";
    public const string FlagPath = "UI/Guild/Panel_SelectGuildFlag";
    public const string MemberPath = "UI/Guild/Panel_GuildMember";
    public const string InteractivePath = "UI/Guild/Panel_Interactive";
    public const string JoinLimitPath = "UI/Guild/Panel_GuildJoinLimit";
    public const string CheckMemberPath = "UI/Guild/Panel_CheckMember";
    public const string AuthorityPath = "UI/Guild/Panel_Authority";

    /// <summary>
    /// Passed by ref, so Panel can store the panel it makes for the next read.
    /// </summary>
    [NonSerialized] TourMainView? _tourMainView;
    [NonSerialized] CreateView? _createView;
    [NonSerialized] JoinView? _joinView;
    [NonSerialized] InfoMainView? _infoMainView;
    [NonSerialized] GuildLanguageView? _selectLanguageView;
    [NonSerialized] SelectFlagView? _selectFlagView;
    [NonSerialized] MemberView? _memberView;
    /// <summary>
    /// Has no plain getter: GetInteractiveView(false) gives null when there is no live menu, and
    /// only true may create one.
    /// </summary>
    [NonSerialized] InteractiveView? _interactiveView;
    [NonSerialized] GuildJoinLimitView? _guildJoinLimitView;
    [NonSerialized] CheckGuildMemberView? _checkGuildMemberView;
    [NonSerialized] AuthorityView? _authorityView;

    /// <summary>
    /// To hide or test a panel that may not exist, go through made; this getter would create it
    /// first.
    /// </summary>
    public TourMainView? tourMainView => Panel(ref _tourMainView, TourMainPath);
    public CreateView? createView => Panel(ref _createView, CreatePath);
    public JoinView? joinView => Panel(ref _joinView, JoinPath);
    public InfoMainView? infoMainView => Panel(ref _infoMainView, InfoMainPath);
    public GuildLanguageView? selectLanguageView => Panel(ref _selectLanguageView, LanguagePath);
    public SelectFlagView? selectFlagView => Panel(ref _selectFlagView, FlagPath);
    public MemberView? memberView => Panel(ref _memberView, MemberPath);
    public GuildJoinLimitView? guildJoinLimitView => Panel(ref _guildJoinLimitView, JoinLimitPath);
    public CheckGuildMemberView? checkGuildMemberView => Panel(ref _checkGuildMemberView, CheckMemberPath);
    public AuthorityView? authorityView => Panel(ref _authorityView, AuthorityPath);

    /// <summary>The member menu; made only when asked to.</summary>
    public InteractiveView? GetInteractiveView(bool ifNotExistAutoCreate) =>
        ifNotExistAutoCreate ? Panel(ref _interactiveView, InteractivePath) : EngineObject.IsAlive(_interactiveView) ? _interactiveView : null;

    /// <summary>
    /// Each read wraps this view anew and copies no panel, so a kept Made still sees panels created
    /// or destroyed later.
    /// </summary>
    public Made made => new(this);

    /// <summary>The panels as far as they were made.</summary>
    public readonly struct Made(GuildMainView view)
    {
        public TourMainView? tourMainView => Alive(view._tourMainView);
        public CreateView? createView => Alive(view._createView);
        public JoinView? joinView => Alive(view._joinView);
        public InfoMainView? infoMainView => Alive(view._infoMainView);
        public GuildLanguageView? selectLanguageView => Alive(view._selectLanguageView);
        public SelectFlagView? selectFlagView => Alive(view._selectFlagView);
        public MemberView? memberView => Alive(view._memberView);
        public InteractiveView? interactiveView => Alive(view._interactiveView);
        public GuildJoinLimitView? guildJoinLimitView => Alive(view._guildJoinLimitView);
        public CheckGuildMemberView? checkGuildMemberView => Alive(view._checkGuildMemberView);
        public AuthorityView? authorityView => Alive(view._authorityView);

        /// <summary>
        /// A field can keep its reference after the panel is destroyed; giving null here lets
        /// callers rely on a plain null check.
        /// </summary>
        static T? Alive<T>(T? panel) where T : EngineObject => EngineObject.IsAlive(panel) ? panel : null;
    }

}
