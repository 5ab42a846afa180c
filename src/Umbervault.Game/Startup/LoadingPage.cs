using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Startup;

/// <summary>
/// The loading page that covers a scene switch, made on first use on the shared UI root. While it is in its
/// loading phase the back key is ignored.
/// </summary>
public class LoadingPage : BaseComponet
{
    public const string ViewPath = "UI/Common/Shared/Loading/Loading";

    static LoadingPage? _instance;

    public static bool isLoadingPageExists => EngineObject.IsAlive(_instance);

    public static LoadingPage Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var template = TemplateAssets.Load(ViewPath);
            var page = template is null ? new SceneObject("Loading") : SceneObject.Instantiate(template);
            UIMgr.instance.AddShareView(page);
            return page.GetOrAddComponent<LoadingPage>();
        }
    }

    /// <summary>True while the page is in its loading phase.</summary>
    public bool isLoading { get; protected set; }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
