using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>
/// Runs the model showcase: shows one page of stands at a time on a patch of dungeon floor and frames the camera
/// on it. The arrow keys turn the pages; left alone, it turns them itself every <see cref="PageSeconds"/>.
/// </summary>
public sealed class ShowcaseDirector : Component
{
    const float Spacing = 0.8f;
    [NonSerialized] string[] pages = [];
    [NonSerialized] int page = -1;
    [NonSerialized] float untilTurn;
    [NonSerialized] SceneObject? shown;
    [NonSerialized] float shake;
    [NonSerialized] Vector3 framed;

    public Camera? View { get; set; }

    static IEnumerable<ModelEntry> Shown => ModelsScene.Only is { } only
        ? ModelCatalog.Entries.Where(e => e.Label.Contains(only, StringComparison.OrdinalIgnoreCase)).Select(e => e with { Page = only })
        : ModelCatalog.Entries;
    public float PageSeconds { get; set; } = 18f;
    public int FirstPage { get; set; }

    protected override void OnStart()
    {
        pages = [.. Shown.Select(e => e.Page).Distinct()];
        ShowcaseEvents.Shaken += OnShaken;
        Show(Math.Clamp(FirstPage, 0, Math.Max(0, pages.Length - 1)));
    }

    protected override void OnDestroy() => ShowcaseEvents.Shaken -= OnShaken;

    void OnShaken(int preset) => shake = 0.12f + 0.05f * preset;

    protected override void OnUpdate()
    {
        if (pages.Length == 0) return;
        if (GameInput.GetKeyDown(KeyCode.RightArrow)) Show((page + 1) % pages.Length);
        else if (GameInput.GetKeyDown(KeyCode.LeftArrow)) Show((page + pages.Length - 1) % pages.Length);
        else if (PageSeconds > 0 && (untilTurn -= Time.DeltaTime) <= 0) Show((page + 1) % pages.Length);
        if (View is not null)
        {
            shake = Math.Max(0, shake - Time.DeltaTime);
            View.Transform.LocalPosition = framed + new Vector3(MathF.Sin(Time.GameSeconds * 90), MathF.Cos(Time.GameSeconds * 77), 0) * shake * 0.3f;
        }
    }

    public void Show(int index)
    {
        if (shown is not null) SceneObject.Destroy(shown);
        page = index;
        untilTurn = PageSeconds;
        var entries = Shown.Where(e => e.Page == pages[index]).ToList();
        shown = new SceneObject($"Page {pages[index]}");
        var (width, depth) = Lay(entries, shown.Transform);
        Surround(shown.Transform, width, depth, index);
        Frame(width, depth);
    }

    /// <summary>Sets the stands out in rows, largest cell wins, and says how much floor they take.</summary>
    static (float Width, float Depth) Lay(List<ModelEntry> entries, Transform parent)
    {
        int columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(entries.Count * 1.8f)), 1, Math.Max(1, entries.Count));
        int rows = (entries.Count + columns - 1) / columns;
        float cell = entries.Count == 0 ? 2 : entries.Max(e => e.Size) + Spacing + 0.5f;
        for (int i = 0; i < entries.Count; i++)
        {
            int column = i % columns, row = i / columns;
            var at = new Vector3((column - (columns - 1) / 2f) * cell, 0, ((rows - 1) / 2f - row) * cell);
            Stand.Create(entries[i], parent, at, i + 1);
        }
        return (columns * cell, rows * cell);
    }

    /// <summary>Floor under the stands, rock walls round it, and torches at the corners.</summary>
    static void Surround(Transform parent, float width, float depth, int seed)
    {
        int columns = (int)MathF.Ceiling(width) + 4, rows = (int)MathF.Ceiling(depth) + 4;
        var cave = CaveBuilder.Build("Floor", columns, rows, (c, r) => c < 1 || r < 1 || c >= columns - 1 || r >= rows - 1 ? 1 + (c + r) % 2 : 0, parent, seed);
        cave.Transform.LocalPosition = new Vector3(-(columns - 1) / 2f, 0, -(rows - 1) / 2f);
        float x = width / 2 + 0.6f, z = depth / 2 + 0.6f;
        int n = 0;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z)])
            Torch.Standing(parent, corner, ++n);
        // A broad warm light over the middle of the page, as a lamp over a work table.
        ArtObjects.Glow(parent, new Vector3(0, 3.5f, -1), Palette.TorchLight, 0.9f, MathF.Max(width, depth) * 1.1f + 4);
    }

    void Frame(float width, float depth)
    {
        if (View is null) return;
        float reach = MathF.Max(width * 0.62f, depth * 0.95f) + 1.5f;
        framed = new Vector3(0, reach * 0.95f, -reach * 1.05f - depth * 0.2f);
        View.Transform.LocalPosition = framed;
        View.Transform.LookAt(new Vector3(0, 0.4f, -depth * 0.06f));
    }
}
