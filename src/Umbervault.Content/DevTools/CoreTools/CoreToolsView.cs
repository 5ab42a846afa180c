using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Cache;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Content.DevTools.CoreTools;

/// <summary>
/// The core-tools window's view: reports how the demon faces, takes grunts out of the object cache (or, with its
/// switch on, out of a pool model) onto the racks and puts them back, switches the safe-area push, and relays the
/// log into a count of its own, with an exception thrown and caught on demand. The scene hands over what lives
/// outside the window.
/// </summary>
public sealed class CoreToolsView : Component
{
    public Label? facing;
    public Label? counts;
    public Label? lastAction;
    public Toggle? poolSwitch;
    public Toggle? notch;
    public Toggle? relaySwitch;
    public Label? relayed;

    [NonSerialized] readonly HashSet<SceneObject> made = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] int shownYaw = -1;
    [NonSerialized] readonly RelayedLines relayedLines = new();
    [NonSerialized] int shownRelayed = -1;
    [NonSerialized] bool poolShown;

    /// <summary>The log relay the switch turns on; its lines go to the window, never back into the log.</summary>
    public OutLog? Relay { get; private set; }

    public DragRotate? Demon { get; set; }
    public Transform[] Racks { get; set; } = [];
    public SceneObject? Grunt { get; set; }
    public SafeAreaSamples? SafeArea { get; set; }

    /// <summary>The grunts on the racks, in the order they came out.</summary>
    public RecycleParentObject? OnRacks { get; private set; }

    /// <summary>How many different grunts the cache has ever had to make.</summary>
    public int Made => made.Count;

    /// <summary>The other name-keyed pool: it tells by a record's <c>init</c> whether the grunt was just made.</summary>
    public PoolModel? Pool { get; set; }

    /// <summary>Whether grunts come from (and go back to) the pool model rather than the cache.</summary>
    public bool UsesPool => poolSwitch?.Value == true && Pool is not null;

    /// <summary>Free grunts in the store the switch selects.</summary>
    public int Free => (UsesPool ? Pool!.gbPool : CacheManager.instance.gbPool).GetValueOrDefault(CoreToolsStage.GruntArt)?.Count ?? 0;

    string StoreName => UsesPool ? "the pool model" : "the cache";

    protected override void OnStart()
    {
        OnRacks = SceneObject.AddComponent<RecycleParentObject>();
        poolSwitch?.OnChange.Add(SwitchStore);
        notch?.OnChange.Add(SwitchNotch);
        SwitchNotch();
        Relay = SceneObject.AddComponent<OutLog>();
        Relay.writer = relayedLines;
        Relay.enableTryCatch = true;
        relaySwitch?.OnChange.Add(SwitchRelay);
        Report("The cache is empty: the first grunt has to be made.");
    }

    protected override void OnUpdate()
    {
        ShowRelayed();
        if (Demon is null || facing is null) return;
        int yaw = (int)MathF.Round(Demon.Transform.EulerAngles.Y) % 360;
        if (yaw == shownYaw) return;
        shownYaw = yaw;
        facing.Text = $"Facing {yaw.ToString(CultureInfo.InvariantCulture)}°";
    }

    /// <summary>Shows the demon anew, which turns it back to where it faced when it was made.</summary>
    public void FaceFront()
    {
        if (Demon is null) return;
        Demon.SceneObject.SetActive(false);
        Demon.SceneObject.SetActive(true);
    }

    /// <summary>A grunt onto the first empty rack: a free one from the selected store, or a new one when none is free.</summary>
    public void Take()
    {
        if (OnRacks is null || Grunt is null) return;
        var rack = Racks.FirstOrDefault(r => r.ChildCount == 0);
        if (rack is null)
        {
            Report("Every rack is taken. Put a grunt back first.");
            return;
        }
        bool reused;
        RecycleObject? record;
        if (UsesPool)
        {
            record = Pool!.GetGameObject(CoreToolsStage.GruntArt, Grunt, rack, scaleByDefault: true);
            reused = record is { init: false };
        }
        else
        {
            reused = Free > 0;
            record = CacheManager.instance.GetGameObject(CoreToolsStage.GruntArt, Grunt, rack, scaleByDefault: true);
        }
        if (record is null) return;
        made.Add(record.gb);
        OnRacks.AddRecycle(record);
        CoreToolsStage.Idle(record.gb);
        int number = Array.IndexOf(Racks, rack) + 1;
        Report(reused ? $"Rack {number} gets a grunt back from {StoreName}." : $"Rack {number} gets a newly made grunt.");
    }

    /// <summary>The grunt that came out last goes back where it came from.</summary>
    public void PutBack()
    {
        if (OnRacks is not { listRe.Count: > 0 } list)
        {
            Report("No grunt is out.");
            return;
        }
        var record = list.listRe[^1];
        list.RemoveRecycle(record);
        Report($"One grunt is back in {PutAway(record)}, hidden until it is wanted.");
    }

    /// <summary>Every rack's grunt goes back at once: the pool model's to it, then the rest to the cache.</summary>
    public void PutAllBack()
    {
        if (OnRacks is null) return;
        // The cache destroys what it did not hand out, so the pool model's grunts leave the racks first.
        foreach (var record in OnRacks.listRe.ToList())
            if (Pool is not null && Pool.useing.ContainsKey(record.gb)) PutAway(record);
        foreach (var rack in Racks) CacheManager.instance.RecycleChildTrans(rack);
        OnRacks.listRe.Clear();
        Report("All grunts are back where they came from.");
    }

    /// <summary>Hides the grunt in the store that handed it out, and names that store.</summary>
    string PutAway(RecycleObject record)
    {
        if (Pool is not null && Pool.useing.Remove(record.gb))
        {
            // The pool model only hands out; putting away is its owner's part, as the cache's Recycle does it.
            record.Recycle(Pool.Transform);
            Pool.AddPool(record);
            return "the pool model";
        }
        CacheManager.instance.Recycle(record);
        return "the cache";
    }

    void SwitchStore()
    {
        // The switch also reports when it starts; only a real change is news.
        if (UsesPool == poolShown) return;
        poolShown = UsesPool;
        Report($"Grunts now come from {StoreName}.");
    }

    void SwitchNotch() => SafeArea?.Show(notch?.Value ?? false);

    void SwitchRelay()
    {
        if (Relay is not null) Relay.receiveMessage = relaySwitch?.Value ?? false;
    }

    /// <summary>Throws inside the relay's guard: each frame of the exception is logged, then the finish reports.</summary>
    public void ThrowAndCatch() =>
        Relay?.TryCatch(() => throw new InvalidOperationException("A test throw from the core tools"),
            () => Report("The throw was caught and its frames logged."));

    void ShowRelayed()
    {
        if (relayed is null || relayedLines.Count == shownRelayed) return;
        shownRelayed = relayedLines.Count;
        relayed.Text = $"{shownRelayed.ToString(CultureInfo.InvariantCulture)} relayed";
    }

    /// <summary>Where the relay writes: it only counts the lines.</summary>
    sealed class RelayedLines : StringWriter
    {
        public int Count { get; private set; }

        public override void WriteLine(string? value) => Count++;
    }

    void Report(string words)
    {
        if (lastAction is { } label) label.Text = words;
        if (counts is { } count)
            count.Text = $"Out {OnRacks?.listRe.Count ?? 0}  ·  Free {Free}  ·  Made {Made}";
    }
}
