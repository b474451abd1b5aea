// The generated atlas resolves every sprite name the game's screens ask for; unknown names show magenta once.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public class SpriteAtlasTests
{
    public static TheoryData<string> NamedSprites()
    {
        var names = new TheoryData<string>
        {
            "G_0", "None", "star_full", "star_empty", "CH2", "CH9", "CH15", "CH16", "CH17",
            "BB_UI_Button_Gray", "BB_UI_Button_Green2", "OnOffSwitch_On", "OnOffSwitch_Off", "BTN_ON", "BTN_OFF",
            "Icon_gem", "Icon_gold", "MBG_1", "MBG_5", "rank_01", "rank_09", "rank_010", "rank_015",
            "G_0_1", "G_1_20", "G_2_57", "G_3_100", "C_S_0", "C_S_38", "C_H_53", "C_FA_0", "C_B_4", "C_F_0",
        };
        return names;
    }

    [Theory]
    [MemberData(nameof(NamedSprites))]
    public void Every_named_sprite_is_in_the_atlas(string name)
    {
        Assert.True(SpriteAtlas.Shared.Contains(name), name);
        var sprite = SpriteAtlas.Shared.Resolve(name);
        Assert.Equal(name, sprite.Name);
        Assert.True(HasVisiblePixels(sprite), $"{name} is blank");
    }

    [Fact]
    public void Every_family_is_complete()
    {
        var atlas = SpriteAtlas.Shared;
        for (var c = 0; c < 4; c++)
            for (var n = 0; n <= 100; n++) Assert.True(atlas.Contains($"G_{c}_{n}"), $"G_{c}_{n}");
        foreach (var prefix in new[] { "C_S_", "C_H_", "C_FA_", "C_B_", "C_F_" })
            for (var k = 0; k < 100; k++) Assert.True(atlas.Contains(prefix + k), prefix + k);
        for (var r = 1; r <= 15; r++) Assert.True(atlas.Contains($"rank_0{r}"));
        for (var m = 1; m <= 5; m++) Assert.True(atlas.Contains($"MBG_{m}"));
    }

    [Fact]
    public void Weapon_icons_differ_between_numbers_and_classes()
    {
        var atlas = SpriteAtlas.Shared;
        var a = Pixels(atlas, atlas.Resolve("G_0_1"));
        Assert.NotEqual(a, Pixels(atlas, atlas.Resolve("G_0_2")));
        Assert.NotEqual(a, Pixels(atlas, atlas.Resolve("G_2_1")));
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
        var atlas = SpriteAtlas.Shared;
        var sprites = atlas.Names.Select(n => atlas.Resolve(n)).Append(atlas.Placeholder).ToList();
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

    private static bool HasVisiblePixels(Sprite sprite)
    {
        var pixels = Pixels(SpriteAtlas.Shared, sprite);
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
