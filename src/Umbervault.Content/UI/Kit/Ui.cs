using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Kit;

/// <summary>
/// The themed pieces templates are written in (<c>using static Umbervault.Content.UI.Kit.Ui;</c>). Each returns a
/// template object built inside <see cref="TemplateScope"/>; nest them as arguments, name their parts with
/// <see cref="PieceExtensions.Bind"/>, and clone the outermost with <see cref="SceneObject.Instantiate(SceneObject)"/>.
/// Sizes are design pixels on the 8-point grid; one change here restyles every window.
/// </summary>
public static partial class Ui
{
    /// <summary>Fixed words that are not translated (names, numbers, symbols).</summary>
    public static Caption Words(string words) => Caption.Of(words);

    static T Built<T>(Func<T> build)
    {
        using (TemplateScope.Begin()) return build();
    }
}
