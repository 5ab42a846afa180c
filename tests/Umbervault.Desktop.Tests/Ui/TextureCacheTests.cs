/*
 * Checks how long TextureCache keeps entries, using a cache of plain integers so no graphics
 * device is needed. Get creates or reuses an entry and marks it used, while EndFrame advances the
 * time by which unused entries are released. CountingCache records creations and releases for the
 * tests to compare. The last two tests cover sprite size steps and empty sprite names.
 */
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
            // Values count up from 1 in order of creation, so value - 1 finds the key again in
            // PixelsOf.
            return Made.Count;
        }

        protected override void Release(int value) => Released.Add(value);

        // Keys of the form "big..." stand for screen-sized pictures.
        protected override long PixelsOf(int value) => Made[value - 1].StartsWith("big") ? LargePixels : LargePixels - 1;
    }

    [Fact]
    public void An_entry_is_made_once_and_released_after_going_unused()
    {
        var cache = new CountingCache();
        cache.Get("gold");
        cache.Get("stone");
        // The extra 240 frames leave time for a sweep after "stone" has passed its limit; "gold"
        // is fetched each frame and stays.
        for (var frame = 0; frame < TextureCache<string, int>.KeepFrames + 240; frame++)
        {
            cache.Get("gold");
            cache.EndFrame();
        }
        Assert.Equal(["gold", "stone"], cache.Made);
        Assert.Equal([2], cache.Released);
        Assert.Equal(1, cache.Count);
        // Disposing releases what is still held, here only "gold", and not "stone" a second time.
        cache.Dispose();
        Assert.Equal([2, 1], cache.Released);
    }

    [Fact]
    public void A_large_picture_goes_a_sweep_after_it_was_last_drawn_while_small_ones_stay_their_time()
    {
        var cache = new CountingCache();
        cache.Get("big title");
        cache.Get("small label");
        cache.Get("big backdrop");
        var frames = 0;
        // The frame count carries over between calls, so the later run can aim at a total.
        void Run(int count)
        {
            for (var i = 0; i < count; i++, frames++)
            {
                cache.Get("big backdrop");
                cache.EndFrame();
            }
        }
        Run(2 * TextureCache<string, int>.SweepEvery);
        // The title undrawn for two sweeps is gone; the label and the backdrop still drawn stay.
        Assert.Equal([1], cache.Released);
        // Subtracting the frames already run brings the total to KeepFrames plus one sweep, just
        // enough for the small label, unused since the start, to go.
        Run(TextureCache<string, int>.KeepFrames + TextureCache<string, int>.SweepEvery - frames);
        Assert.Equal([1, 2], cache.Released);
        Assert.Equal(1, cache.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(64)]
    [InlineData(333.3f)]
    [InlineData(2560)]
    public void Sprite_size_steps_cover_the_drawn_size_without_much_waste(float pixels)
    {
        // The step may never be smaller than the drawn size. Sizes under 4 are judged as 4, so 1
        // pixel may be covered by up to 5.8.
        var covered = SpriteTextureCache.StepPixels(SpriteTextureCache.StepFor(pixels));
        Assert.InRange(covered, pixels, Math.Max(4, pixels) * 1.2f + 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("None")]
    public void Empty_sprite_names_draw_nothing(string name)
    {
        // "None" counts as no sprite, just like the empty name, so no command may be added.
        var list = new OverlayDrawList();
        list.Sprite(name, new(0, 0, 10, 10), Engine.Rendering.Color.White);
        Assert.Empty(list.Commands);
    }
}
