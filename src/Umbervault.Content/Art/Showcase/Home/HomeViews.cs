using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>The views of the sample home: the default zoom over the hall, close on the throne, a mine, the whole map.</summary>
public sealed class HomeViews : Component
{
    static readonly (Vector3 Eye, Vector3 Target)[] Views =
    [
        (new(0, 19, -19.5f), new(0, 0, -1.5f)),
        (new(0, 9, -8.5f), new(0, 0, 0.5f)),
        (new(-9, 11, -22), new(-14, 0, -13)),
        (new(0, 40, -30), new(0, 0, -1)),
    ];

    [NonSerialized] int shown;

    public void Show(int index)
    {
        shown = (index % Views.Length + Views.Length) % Views.Length;
        Transform.Position = Views[shown].Eye;
        Transform.LookAt(Views[shown].Target);
    }

    protected override void OnUpdate()
    {
        if (GameInput.GetKeyDown(KeyCode.RightArrow)) Show(shown + 1);
        else if (GameInput.GetKeyDown(KeyCode.LeftArrow)) Show(shown - 1);
    }
}
