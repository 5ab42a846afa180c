using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>The modal question the gallery's main action opens: summon a minion, or not.</summary>
public sealed class SummonView : Component
{
    /// <summary>The gallery whose list the summoned minion joins; the scene hands it over.</summary>
    public GalleryView? Gallery { get; set; }

    public void Summon()
    {
        Gallery?.AddMinion();
        GetComponent<KitWindow>()?.Close();
    }

    public void NotNow() => GetComponent<KitWindow>()?.Close();
}
