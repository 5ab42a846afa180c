using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>The modal question the gallery's main action opens: summon a minion, or not.</summary>
public sealed class SummonView : Component
{
    public GalleryView? gallery;

    public void Summon()
    {
        gallery?.AddMinion();
        GetComponent<KitWindow>()?.Close();
    }

    public void NotNow() => GetComponent<KitWindow>()?.Close();
}
