using Umbervault.Desktop.Ui;

namespace Umbervault.Desktop.Tests.Ui;

public class TextureCacheTests
{
    sealed class CountingCache : TextureCache<string, int>
    {
        public List<string> Made { get; } = [];
        public List<int> Released { get; } = [];

        protected override int Create(string key)
        {
            Made.Add(key);
            return Made.Count;
        }

        protected override void Release(int value) => Released.Add(value);
    }

    [Fact]
    public void An_entry_is_made_once_and_released_after_going_unused()
    {
        var cache = new CountingCache();
        cache.Get("gold");
        cache.Get("stone");
        for (var frame = 0; frame < TextureCache<string, int>.KeepFrames + 240; frame++)
        {
            cache.Get("gold");
            cache.EndFrame();
        }
        Assert.Equal(["gold", "stone"], cache.Made);
        Assert.Equal([2], cache.Released);
        Assert.Equal(1, cache.Count);
        cache.Dispose();
        Assert.Equal([2, 1], cache.Released);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(64)]
    [InlineData(333.3f)]
    [InlineData(2560)]
    public void Sprite_size_steps_cover_the_drawn_size_without_much_waste(float pixels)
    {
        var covered = SpriteTextureCache.StepPixels(SpriteTextureCache.StepFor(pixels));
        Assert.InRange(covered, pixels, Math.Max(4, pixels) * 1.2f + 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("None")]
    public void Empty_sprite_names_draw_nothing(string name)
    {
        var list = new OverlayDrawList();
        list.Sprite(name, new(0, 0, 10, 10), Engine.Rendering.Color.White);
        Assert.Empty(list.Commands);
    }
}
