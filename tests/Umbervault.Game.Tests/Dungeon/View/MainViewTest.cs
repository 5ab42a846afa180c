using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Tests.UI;

namespace Umbervault.Game.Tests.Dungeon.View;

/// <summary>
/// A main view under the UI root with the content's templates, plus plain templates a test puts in place of the
/// layers and windows it opens, so that only the view's own wiring is tried; what the view raises is collected.
/// </summary>
public abstract class MainViewTest : UiTest
{
    protected readonly MainGameView View;
    protected readonly List<(object? Sender, object[] Model)> Raised = [];
    readonly Dictionary<string, SceneObject> stands = new(StringComparer.Ordinal);

    protected MainViewTest()
    {
        var real = TemplateAssets.Loader!;
        TemplateAssets.Loader = path => stands.TryGetValue(path, out var stand) ? stand : real(path);
        PoolManager.Instance!.SetResourceLoadFun = TemplateAssets.Loader;
        var root = new SceneObject("MainGameController");
        View = root.AddComponent<MainGameView>();
        View.panel = new SceneObject("Panel").Transform;
        View.panel.SetParent(SceneObject.Find(UIMgr.UIRootName)!.Transform);
        View.AddNotify((sender, e) => Raised.Add((sender, [.. ((NormalEventArgs)e).model!])));
    }

    /// <summary>A plain template at the path; <paramref name="dress"/> may add components to it.</summary>
    protected SceneObject Stand(string path, Action<SceneObject>? dress = null)
    {
        using var _ = TemplateScope.Begin();
        var stand = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        dress?.Invoke(stand);
        stands[path] = stand;
        return stand;
    }

    /// <summary>A home screen with just its advert button, which stands in a column with its caption.</summary>
    protected void StandHome() => Stand(EditorUIView.PrefabPath, home =>
    {
        var column = new SceneObject("Advert");
        column.Transform.SetParent(home.Transform);
        var ad = new SceneObject("Button_Ad");
        ad.Transform.SetParent(column.Transform);
        new SceneObject("Caption").Transform.SetParent(column.Transform);
        home.AddComponent<EditorUIView>().watchAdButton = ad.AddComponent<Button>();
    });

    protected IEnumerable<string> LayerNames() =>
        Enumerable.Range(0, View.panel!.ChildCount).Select(i => View.panel.GetChild(i).SceneObject.Name);
}
