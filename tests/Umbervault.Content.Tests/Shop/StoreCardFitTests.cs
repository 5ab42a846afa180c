using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Shop;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Shop;

/// <summary>
/// Every card of the shop's pages, filled with words: the picture takes the card's spare height, so the last line
/// stands just over the price, with no empty band between them.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class StoreCardFitTests : KitScene
{
    public static TheoryData<string, bool> Cards()
    {
        var cards = new TheoryData<string, bool>();
        foreach (var kind in Enum.GetNames<StoreModel.ButtonType>().Where(k => k is not (nameof(StoreModel.ButtonType.None) or nameof(StoreModel.ButtonType.Button_Building))))
            cards.Add(kind, false);
        // The building card's note of why it cannot be built comes and goes.
        cards.Add(nameof(StoreModel.ButtonType.Button_Building), false);
        cards.Add(nameof(StoreModel.ButtonType.Button_Building), true);
        return cards;
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_last_line_of_a_shop_card_stands_just_over_its_price(string kind, bool withNote)
    {
        var card = InCell(kind);
        var front = card.Transform.Find("Front")!.SceneObject;
        foreach (var label in front.GetComponentsInChildren<Label>(includeInactive: true))
            if (label.Text.Length == 0) label.Text = "Imp 1/2";
        if (card.GetComponent<StoreBuildingView>() is { unlockLabel: { } note }) note.SceneObject.SetActive(withNote);
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var price = RectOf(front.Transform.Find("PriceRow")!.SceneObject);
        float lowest = front.GetComponentsInChildren<Label>()
            .Where(l => l.IsActiveAndEnabled && l.ShownText.Trim().Length > 0 && !l.Transform.IsChildOf(front.Transform.Find("PriceRow")!))
            .Min(l => RectOf(l.SceneObject).Y);
        Assert.InRange(lowest - price.YMax, 0, Spacing.Unit);
    }

    /// <summary>The shop's card of the kind, shown in a cell of the shop's grid at the card's own size.</summary>
    SceneObject InCell(string kind)
    {
        var store = ContentTemplates.Get(StoreUIView.PrefabPath)!.GetComponent<StoreUIView>()!;
        var template = store.buttonPerfabs!.Find(kind)!.SceneObject;
        var card = Show(template);
        card.SetActive(true);
        var size = template.GetComponent<Widget>()!.Size;
        var cell = new SceneObject("Cell");
        cell.Transform.SetParent(Root.Transform, false);
        cell.AddComponent<Box>().SetSize((int)size.X, (int)size.Y);
        card.Transform.SetParent(cell.Transform, false);
        card.GetComponent<Widget>()!.SetAnchor(cell.Transform, 0, 0, 0, 0);
        return card;
    }

    /// <summary>
    /// A building card that notes why it cannot be built shows its model as large as a card without the note does,
    /// standing just over the name either way.
    /// </summary>
    [Fact]
    public void A_building_cards_model_keeps_its_size_whether_the_note_shows_or_not()
    {
        var card = InCell(nameof(StoreModel.ButtonType.Button_Building));
        var view = card.GetComponent<StoreBuildingView>()!;
        var picture = view.spriteIcon!;
        var loader = TemplateAssets.Loader;
        TemplateAssets.Loader = ContentTemplates.Get;
        try { picture.Show("Bu002"); }
        finally { TemplateAssets.Loader = loader; }
        var model = picture.Transform.GetChild(0);
        (float Scale, float Foot, float Slot) Seen(bool note)
        {
            view.unlockLabel!.SceneObject.SetActive(note);
            for (int i = 0; i < 4; i++) GameLoop.Tick();
            float foot = float.MaxValue;
            foreach (var renderer in model.SceneObject.GetComponentsInChildren<Engine.Rendering.MeshRenderer>())
                if (renderer.Mesh is { } mesh)
                    for (int corner = 0; corner < 8; corner++)
                    {
                        var b = mesh.Bounds;
                        var local = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                        foot = MathF.Min(foot, picture.Transform.InverseTransformPoint(renderer.Transform.TransformPoint(local)).Y - picture.LocalRect.Y);
                    }
            return (model.LocalScale.X, foot, picture.Height);
        }
        var bare = Seen(false);
        var noted = Seen(true);
        Assert.True(noted.Slot < bare.Slot - 10, $"the note takes no height from the picture ({noted.Slot} of {bare.Slot})");
        Assert.Equal(bare.Scale, noted.Scale, 3);
        Assert.Equal(bare.Foot, noted.Foot, 1);
    }
}
