// The atlas packs the toolkit's sprites and registered sets; unknown names show magenta once.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public class SpriteAtlasTests
{
    [Theory]
    [InlineData(SpriteAtlas.BlankName)]
    [InlineData(WidgetArt.ButtonName)]
    [InlineData(WidgetArt.BarBackName)]
    [InlineData(WidgetArt.BarFillName)]
    [InlineData(WidgetArt.SliderThumbName)]
    [InlineData(WidgetArt.StickBaseName)]
    [InlineData(WidgetArt.StickKnobName)]
    public void Every_toolkit_sprite_is_in_the_shared_atlas(string name)
    {
        Assert.True(SpriteAtlas.Shared.Contains(name), name);
        var sprite = SpriteAtlas.Shared.Resolve(name);
        Assert.Equal(name, sprite.Name);
        Assert.True(HasVisiblePixels(SpriteAtlas.Shared, sprite), $"{name} is blank");
    }

    [Fact]
    public void A_registered_set_joins_the_shared_atlas_once()
    {
        var name = "Registered_" + Guid.NewGuid().ToString("N");
        IEnumerable<(string, PixelImage)> Draw() => [(name, Square(3, Color.Magenta))];
        Func<IEnumerable<(string, PixelImage)>> draw = Draw;
        SpriteAtlas.Register(draw);
        var atlas = SpriteAtlas.Shared;
        Assert.True(atlas.Contains(name));
        Assert.True(atlas.Contains(WidgetArt.ButtonName));
        SpriteAtlas.Register(draw);
        Assert.Same(atlas, SpriteAtlas.Shared);
    }

    [Fact]
    public void A_name_drawn_twice_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => new SpriteAtlas([("Twice", Square(2, Color.White)), ("Twice", Square(3, Color.White))]));
        Assert.Contains("\"Twice\"", error.Message);
    }

    [Fact]
    public void An_unknown_name_draws_the_magenta_placeholder_and_is_logged_once()
    {
        var log = new GameLog();
        var atlas = SpriteAtlas.Shared;
        var name = "No_Such_Sprite_" + Guid.NewGuid().ToString("N");
        Assert.Same(atlas.Placeholder, atlas.Resolve(name, log));
        Assert.Same(atlas.Placeholder, atlas.Resolve(name, log));
        Assert.Single(log.Lines, l => l.Contains(name));
        Assert.False(atlas.Contains(name));
        var pixels = Pixels(atlas, atlas.Placeholder);
        Assert.Equal([255, 0, 255, 255], pixels.Take(4));
    }

    [Fact]
    public void Sprites_do_not_overlap_on_the_page()
    {
        // Enough tall and wide pictures to fill more than one shelf of the page.
        var drawn = Enumerable.Range(0, 120).Select(i => ($"S{i}", new PixelImage(20 + i % 7 * 9, 4 + i % 5 * 11))).ToList();
        var atlas = new SpriteAtlas(drawn);
        var sprites = atlas.Names.Select(n => atlas.Resolve(n)).Append(atlas.Placeholder).ToList();
        Assert.Contains(sprites, s => s.Y > 0);
        var owner = new Dictionary<(int, int), string>();
        foreach (var s in sprites)
        {
            Assert.InRange(s.X + s.Width, 1, SpriteAtlas.PageWidth);
            Assert.InRange(s.Y + s.Height, 1, atlas.PageHeight);
            // The corners are enough to catch a shelf packed over another.
            foreach (var corner in new[] { (s.X, s.Y), (s.X + s.Width - 1, s.Y + s.Height - 1) })
                Assert.True(owner.TryAdd(corner, s.Name), $"{s.Name} overlaps {owner.GetValueOrDefault(corner)}");
        }
    }

    public static TheoryData<string, int> CoverPictures => new()
    {
        { "solid", 1 }, { "empty", 1 }, { "strokes", 1 }, { "ring", 1 }, { "faint", 1 },
        { "strokes", 8 }, { "ring", 4 }, { "solid", 7 },
    };

    // A sprite drawn by its cover shows exactly what the whole sprite shows: every visible pixel in one
    // part; parts of single rows hold nothing else, taller bands some empty pixels round the visible ones.
    [Theory]
    [MemberData(nameof(CoverPictures))]
    public void A_sprites_cover_holds_each_visible_pixel_once(string picture, int bandRows)
    {
        var image = new PixelImage(40, 30);
        switch (picture)
        {
            case "solid": image.Fill(0, 0, 40, 30, Color.White); break;
            case "strokes":
                for (var k = 0; k < 3; k++) image.Polygon([(30 + k * 4, 0), (34 + k * 4, 0), (6 + k * 4, 30), (2 + k * 4, 30)], Color.Red);
                break;
            case "ring": image.Ring(20, 15, 6, 12, Color.White); break;
            case "faint": image.Fill(3, 4, 10, 10, new Color(1f, 1f, 1f, 0.01f)); break;
        }
        // Neighbours on the page must not leak into the cover.
        var atlas = new SpriteAtlas([("Picture", image), ("Neighbour", Square(40, Color.White))]);
        var sprite = atlas.Resolve("Picture");
        var cover = atlas.Cover(sprite, bandRows);
        var covered = new int[image.Width, image.Height];
        foreach (var part in cover.Parts)
            for (var y = (int)part.Y; y < part.Bottom; y++)
                for (var x = (int)part.X; x < part.Right; x++) covered[x, y]++;
        var area = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var shows = image.IsSet(x, y);
                area += covered[x, y];
                Assert.True(covered[x, y] <= 1, $"pixel {x},{y} of {picture} is in {covered[x, y]} parts");
                if (shows || bandRows == 1) Assert.True(covered[x, y] == (shows ? 1 : 0), $"pixel {x},{y} of {picture}: visible {shows}, in {covered[x, y]} parts");
            }
        Assert.Equal(area / (float)(image.Width * image.Height), cover.Share, 4);
        Assert.True(cover.Share < 1f || picture == "solid");
        Assert.Same(cover, atlas.Cover(sprite, bandRows));
    }

    private static PixelImage Square(int size, Color color)
    {
        var image = new PixelImage(size, size);
        image.Fill(0, 0, size, size, color);
        return image;
    }

    private static bool HasVisiblePixels(SpriteAtlas atlas, Sprite sprite)
    {
        var pixels = Pixels(atlas, sprite);
        for (var i = 3; i < pixels.Length; i += 4)
            if (pixels[i] > 0) return true;
        return false;
    }

    private static byte[] Pixels(SpriteAtlas atlas, Sprite sprite)
    {
        var result = new byte[sprite.Width * sprite.Height * 4];
        for (var row = 0; row < sprite.Height; row++)
            Array.Copy(atlas.Page, ((sprite.Y + row) * SpriteAtlas.PageWidth + sprite.X) * 4, result, row * sprite.Width * 4, sprite.Width * 4);
        return result;
    }
}
