/*
 * Checks how SingletonManager registers, returns and drops shared services, first with two small
 * services declared here and then with a range of the game's own models. Ledger caches its object
 * in its own static field, while Tally goes through SingletonInstanceBase<T>, for which the
 * registry keeps a separate holder. The two theories receive only a model's name and look its
 * accessor up in a static dictionary, so listing the cases builds no model. Both rely on reading
 * the registry in the right order, because reading an accessor registers what it returns.
 */
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Mine;
using Umbervault.Game.Guild.Treasure;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Net;
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial;
using EditorDecorations = Umbervault.Game.LayoutEdit.PanelEdit.DecorationModel;

namespace Umbervault.Game.Tests.Core.Singletons;

public class SingletonRegistryTests : GameTest
{
    /// <summary>A plain service reached through its own static accessor.</summary>
    public sealed class Ledger : SingletonInstanceBase
    {
        static Ledger? _instance;

        /// <summary>
        /// The registry is asked only while the static field is null; after that the field answers
        /// alone.
        /// </summary>
        public static Ledger instance => _instance ??= SingletonManager.instance.GetSingletonInstance<Ledger>(true)!;

        /// <summary>
        /// Clearing the registry has to reach this method. With _instance left set, the accessor
        /// would go on returning the dropped object and would not register a new one.
        /// </summary>
        public override void UnloadSingleton() => _instance = null;
    }

    /// <summary>A service reached through the generic accessor.</summary>
    public sealed class Tally : SingletonInstanceBase<Tally>;

    readonly SingletonManager registry = SingletonManager.instance;

    [Fact]
    public void Asking_without_creation_for_an_unregistered_type_registers_nothing()
    {
        Assert.Null(registry.GetSingletonInstance<Ledger>(false));
        // A second ask would find an object here if the first had registered one despite passing
        // false.
        Assert.Null(registry.GetSingletonInstance<Ledger>(false));
        var created = registry.GetSingletonInstance<Ledger>(true);
        Assert.Same(created, registry.GetSingletonInstance<Ledger>(false));
    }

    [Fact]
    public void Clearing_the_registry_makes_the_next_access_build_a_fresh_service()
    {
        var before = Ledger.instance;
        Assert.Same(before, Ledger.instance);

        registry.ClearAllSingletonInstances();

        var after = Ledger.instance;
        Assert.NotSame(before, after);
        // The lookup passes false, so it succeeds only if the accessor registered the new object
        // as well as caching it.
        Assert.Same(after, registry.GetSingletonInstance<Ledger>(false));
    }

    [Fact]
    public void The_registry_holds_the_holder_of_a_generic_singleton_and_unloading_it_renews_the_object()
    {
        var before = Tally.instance;
        // The registry key is the closed base type, not Tally itself, and the holder's t is the
        // service. Tally also derives from that base type, so only the NotSame check below shows
        // that the service is not its own holder.
        var holder = registry.GetSingletonInstance<SingletonInstanceBase<Tally>>(false);
        Assert.NotNull(holder);
        Assert.Same(before, holder.t);
        Assert.NotSame(before, holder);

        registry.ClearSingletonInstance<SingletonInstanceBase<Tally>>();
        // This has to run before Tally.instance is read again, since that read registers a new
        // holder.
        Assert.Null(registry.GetSingletonInstance<SingletonInstanceBase<Tally>>(false));
        Assert.NotSame(before, Tally.instance);
    }

    /// <summary>Run-long models of the game that a restart must build fresh, each by its own accessor.</summary>
    public static TheoryData<string> RunLongModels => [.. Accessors.Keys];

    /// <summary>
    /// The values are functions, so one entry can be read both before and after the sweep.
    /// </summary>
    static readonly Dictionary<string, Func<object>> Accessors = new()
    {
        ["player state"] = () => UserData.instance,
        ["static tables"] = () => StaticTableData.instance,
        ["store"] = () => StoreModel.Instance,
        ["guild treasure"] = () => GuildTreasuryModel.Instance,
        ["tutorial amounts"] = () => TeachResourceChangeModel.Instance,
        ["hatchery requests"] = () => HatcheryService.Instance,
        ["demon texts"] = () => DevilInfoManager.Instance,
        ["guild mine requests"] = () => GuildMineService.Instance,
        ["editor decorations"] = () => EditorDecorations.Instance,
        ["plan pictures"] = () => PanelEditCameraController.Instance,
        ["road check"] = () => CheckMapWalkManager.Instance,
    };

    /// <summary>Each generic singleton with what the registry holds for it.</summary>
    public static TheoryData<string> GenericModels => [.. Held.Keys];

    /// <summary>
    /// Both halves of an entry must name the same type, or the test compares unrelated objects.
    /// </summary>
    static readonly Dictionary<string, (Func<object> Instance, Func<object?> Held)> Held = new()
    {
        ["store"] = (() => StoreModel.Instance, HeldBy<StoreModel>),
        ["hatchery requests"] = (() => HatcheryService.Instance, HeldBy<HatcheryService>),
        ["demon texts"] = (() => DevilInfoManager.Instance, HeldBy<DevilInfoManager>),
        ["guild mine requests"] = (() => GuildMineService.Instance, HeldBy<GuildMineService>),
        ["editor decorations"] = (() => EditorDecorations.Instance, HeldBy<EditorDecorations>),
        ["plan pictures"] = (() => PanelEditCameraController.Instance, HeldBy<PanelEditCameraController>),
        ["road check"] = (() => CheckMapWalkManager.Instance, HeldBy<CheckMapWalkManager>),
        ["guild treasure"] = (() => GuildTreasuryModel.Instance, HeldBy<GuildTreasuryModel>),
        ["tutorial amounts"] = (() => TeachResourceChangeModel.Instance, HeldBy<TeachResourceChangeModel>),
        ["counter refresh"] = (() => RefreshUserGameData.instance, HeldBy<RefreshUserGameData>),
    };

    /// <summary>
    /// Passing false keeps the check from creating the holder it looks for; with no holder, the
    /// result is null.
    /// </summary>
    static object? HeldBy<T>() where T : class, new() =>
        SingletonManager.instance.GetSingletonInstance<SingletonInstanceBase<T>>(false)?.t;

    [Theory]
    [MemberData(nameof(GenericModels))]
    public void The_registry_keeps_a_holder_of_each_generic_model(string model)
    {
        var (instance, held) = Held[model];
        // The holder must be absent first, or the next line would prove nothing about the
        // accessor. There, arguments run left to right: instance() registers the holder, then
        // held() finds it.
        Assert.Null(held());
        Assert.Same(instance(), held());
    }

    [Theory]
    [MemberData(nameof(RunLongModels))]
    public void A_restart_s_registry_sweep_renews_every_run_long_model(string model)
    {
        var before = Accessors[model]();
        // Without this check, an accessor that built a new object on each read would pass the
        // final one.
        Assert.Same(before, Accessors[model]());

        registry.ClearAllSingletonInstances();

        Assert.NotSame(before, Accessors[model]());
    }
}
