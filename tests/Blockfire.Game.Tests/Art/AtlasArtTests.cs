// The game's pictures reach the shared atlas through the host: every family complete, none blank.
using Blockfire.Engine.UI;

namespace Blockfire.Game.Tests.Art;

public sealed class AtlasArtTests : IDisposable
{
    // The host registers the game's pictures with the engine, as the running game does at boot.
    private readonly GameHost host = GameHost.CreateHeadless();

    public void Dispose() => host.Dispose();

    public static TheoryData<string> NamedSprites()
    {
        var names = new TheoryData<string>
        {
            "G_0", "None", "star_full", "star_empty", "CH2", "CH9", "CH15", "CH16", "CH17", "Circle", "Button_Fire",
            "BB_UI_Button_Gray", "BB_UI_Button_Green2", "OnOffSwitch_On", "OnOffSwitch_Off", "BTN_ON", "BTN_OFF",
            "Icon_gem", "Icon_gold", "MBG_1", "MBG_5", "rank_01", "rank_09", "rank_010", "rank_015",
            "G_0_1", "G_1_20", "G_2_57", "G_3_100", "C_S_0", "C_S_38", "C_H_53", "C_FA_0", "C_B_4", "C_F_0",
            "Icon_block_gray", "Icon_block_gold", "Icon_ticket", "Icon_ticket_premium", "Icon_exp", "Icon_key", "FX_Slash", "FX_Muzzle",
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
        Assert.True(AtlasPixels.HasVisiblePixels(SpriteAtlas.Shared, sprite), $"{name} is blank");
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
        var a = AtlasPixels.Of(atlas, atlas.Resolve("G_0_1"));
        Assert.NotEqual(a, AtlasPixels.Of(atlas, atlas.Resolve("G_0_2")));
        Assert.NotEqual(a, AtlasPixels.Of(atlas, atlas.Resolve("G_2_1")));
    }

    [Fact]
    public void The_toolkit_sprites_stay_beside_the_game_pictures()
    {
        var atlas = SpriteAtlas.Shared;
        foreach (var name in new[] { SpriteAtlas.BlankName, WidgetArt.ButtonName, WidgetArt.BarBackName, WidgetArt.StickBaseName })
            Assert.True(atlas.Contains(name), name);
    }

    [Fact]
    public void The_game_pictures_share_the_page_without_overlapping()
    {
        var atlas = SpriteAtlas.Shared;
        var owner = new Dictionary<(int, int), string>();
        foreach (var s in atlas.Names.Select(n => atlas.Resolve(n)).Append(atlas.Placeholder))
        {
            Assert.InRange(s.X + s.Width, 1, SpriteAtlas.PageWidth);
            Assert.InRange(s.Y + s.Height, 1, atlas.PageHeight);
            foreach (var corner in new[] { (s.X, s.Y), (s.X + s.Width - 1, s.Y + s.Height - 1) })
                Assert.True(owner.TryAdd(corner, s.Name), $"{s.Name} overlaps {owner.GetValueOrDefault(corner)}");
        }
    }
}
