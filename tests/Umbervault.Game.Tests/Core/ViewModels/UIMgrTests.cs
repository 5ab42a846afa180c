/*
 * Checks UIMgr, which makes view models on request, loads their views by path and places them
 * under a UI root, and ViewModelItem, which binds a single scene object. The constructor puts in a
 * loader that counts its calls and draws on the templates each test sets up. Roots and templates
 * must therefore exist before a view model is first requested; without them, errors are logged and
 * the view model has no view. Later tests cover clearing, restarting and moving views.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Tests.Core.ViewModels;

public sealed class UIMgrTests : CoreTest
{
    const string DialogPath = "UI/Test/Panel_Dialog";
    int viewLoads;

    /// <summary>
    /// Counting before the lookup means that a failed load is counted as well. An unknown path
    /// gives null, which stands for a missing view.
    /// </summary>
    public UIMgrTests() => TemplateAssets.Loader = path =>
    {
        viewLoads++;
        return Templates.GetValueOrDefault(path);
    };

    sealed class Dialog : ViewModel
    {
        public override string ViewPrefabPath => DialogPath;
    }

    /// <summary>
    /// The camera is the root's first child, which the test below relies on when it reads
    /// GetChild(0).
    /// </summary>
    static Transform Root(string name)
    {
        var root = new SceneObject(name);
        new SceneObject(UIMgr.CameraName).AddComponent<Camera>().Transform.SetParent(root.Transform);
        return root.Transform;
    }

    [Fact]
    public void A_view_model_is_made_once_with_its_view_under_the_UI_root()
    {
        var uiRoot = Root(UIMgr.UIRootName);
        Template(DialogPath, t => t.Transform.LocalPosition = new Vector3(0, 120, 0));

        var first = UIMgr.instance.GetViewModel<Dialog>(true)!;
        var second = UIMgr.instance.GetViewModel<Dialog>(true);

        Assert.Same(first, second);
        // The view model's own object sits under UIMgr and carries the type's full name, while its
        // view goes under the UI root.
        Assert.Single(UIMgr.instance.Transform.Children, c => c.SceneObject.Name == typeof(Dialog).FullName);
        Assert.Same(uiRoot, first.uiTransform!.Parent);
        Assert.Equal(new Vector3(0, 120, 0), first.uiTransform.LocalPosition);
        Assert.Same(uiRoot.GetChild(0).SceneObject.GetComponent<Camera>(), UIMgr.instance.uiRootCamera);
        Assert.True(first.Visible);
        // Closing only hides: the same view model is still there to be asked whether it is
        // visible.
        UIMgr.instance.CloseAllUI();
        Assert.False(first.Visible);
    }

    [Fact]
    public void A_pressable_view_first_woken_by_the_move_keeps_its_own_scale()
    {
        var screen = new SceneObject(UIMgr.UIRootName);
        // Under this small scale, a move that kept the icon's world size would set its local scale
        // to 640 / 2 = 320.
        screen.Transform.LocalScale = new Vector3(2f / 640, 2f / 640, 2f / 640);
        var slot = new SceneObject("Slot");
        slot.Transform.SetParent(screen.Transform, worldPositionStays: false);
        var shelf = new SceneObject("Shelf");
        // The inactive shelf keeps the icon asleep, so the move under the active slot is what
        // first wakes its button.
        shelf.SetActive(false);
        var icon = new SceneObject("Icon");
        icon.Transform.SetParent(shelf.Transform, worldPositionStays: false);
        icon.AddComponent<Button>().HoverScale = 1.05f;

        UIMgr.AddViewToUIChild(icon, slot.Transform);
        // Gives the button time to apply a scale of its own, which must still be one.
        Frames(2);

        Assert.True(icon.ActiveInHierarchy);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void Asking_without_creation_makes_nothing()
    {
        Assert.Null(UIMgr.instance.GetViewModel<Dialog>(false));
        Assert.Empty(UIMgr.instance.Transform.Children);
        Assert.Equal(0, viewLoads);
    }

    [Fact]
    public void A_cleared_view_model_is_built_again_with_a_new_view()
    {
        Root(UIMgr.UIRootName);
        Template(DialogPath);
        var first = UIMgr.instance.GetViewModel<Dialog>(true)!;
        var firstView = first.uiObject;

        UIMgr.instance.ClearViewModel<Dialog>();
        // Lets a frame pass before the old view is tested, so its removal may finish at the end of
        // the frame.
        Frames(1);
        var again = UIMgr.instance.GetViewModel<Dialog>(true)!;

        Assert.NotSame(first, again);
        // A destroyed scene object converts to false even though the reference is not null, so
        // this tests destruction and not absence.
        Assert.False(firstView);
        Assert.True(again.uiObject);
        // One load for each build: the second view is loaded anew and not taken from the first.
        Assert.Equal(2, viewLoads);
    }

    [Fact]
    public void Missing_roots_and_views_are_logged_and_a_restart_clears_every_view_model()
    {
        // Neither root nor template is set up, yet a view model is still returned, only without a
        // view.
        var dialog = UIMgr.instance.GetViewModel<Dialog>(true)!;

        Assert.Contains("找不到 UI Root", Errors);
        Assert.Contains("找不到 ShareUIRoot", Errors);
        Assert.Contains("Load view Exception, Path: " + DialogPath, Errors);
        Assert.Null(dialog.uiObject);
        Assert.False(dialog.Visible);

        // Destroying the persistent root takes UIMgr's view models with it, and the next access
        // must not bring the old dialog back.
        SceneObject.DestroyImmediate(DontDestroyRoot.instance.SceneObject);
        Assert.False(dialog);
        Assert.Null(UIMgr.instance.GetViewModel<Dialog>(false));
    }

    [Fact]
    public void A_moved_view_keeps_its_authored_place()
    {
        var parent = new SceneObject("Panel").Transform;
        parent.LocalPosition = new Vector3(300, -40, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var view = new SceneObject("Sub").Transform;
        view.LocalPosition = new Vector3(0, 120, 0);

        // Keeping the world place would turn the local position into (-150, 80, 0) and the scale
        // into one half; the authored values must stay instead.
        UIMgr.AddViewToUIChild(view, parent);

        Assert.Same(parent, view.Parent);
        Assert.Equal((new Vector3(0, 120, 0), Vector3.One), (view.LocalPosition, view.LocalScale));
    }

    [Fact]
    public void An_item_binds_its_object_once_until_cleared()
    {
        var item = ViewModelItem.Create();
        var first = new SceneObject("first");
        item.SetUI(first);
        // Both later calls are refused with an error. The null one reports the null argument
        // although an object is already bound, so that check comes first.
        item.SetUI(new SceneObject("second"));
        item.SetUI(null);

        Assert.Same(first, item.uiObject);
        Assert.Equal(["this.uiObject is not null. Can not set again!", "uiObject is null."], Errors);

        // Clearing destroys the bound object as well as letting go of it, after which a new one is
        // accepted.
        item.Clear();
        Assert.False(first);
        item.SetUI(new SceneObject("third"));
        Assert.Equal("third", item.uiObject!.Name);
    }
}
