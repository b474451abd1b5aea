// "10_Mine": the miner at the gem rock, the stock and its collect buttons, and the mine's two upgrades.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class MineScene
{
    public const string Name = SceneNames.Mine;

    // Constants for the layout on the 1280x720 canvas: the rock on the left, the upgrades on the right.
    private const float ShopWidth = 560f;
    private const float RockWidth = 288f;
    private const float RockHeight = 216f;
    private const float SparkSize = 40f;

    private static readonly Color Backdrop = Color.FromBytes(40, 32, 30);

    // A spark that grows and fades where the rock is struck.
    private static readonly Template Spark = new("EF_HIT", obj =>
    {
        var sprite = obj.AddComponent<UiSprite>();
        sprite.SpriteName = AtlasArt.MineSpark;
        sprite.Anchor = Anchor.Center;
        sprite.Pivot = Anchor.Center.Fraction();
        sprite.Size = new Vector2(SparkSize, SparkSize);
        sprite.Depth = 2;
        obj.AddComponent<MineSpark>();
    });

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.WithBlock, Backdrop, SceneNames.Lobby);

        var script = new GameObject("Mine_Script").AddComponent<Mine_Script>();
        script.MaxText = HudWidgets.Text(TextIds.Upgrades.Max, "MAX");
        var top = TopFormBar.Height + 12;
        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, top), new Vector2(180, 56),
            script.tolobby);
        var title = HudWidgets.TextLabel("Screen Title", null, TextIds.Lobby.Mine, Anchor.TopLeft, new Vector2(212, top), new Vector2(360, 56), 32,
            TextAlignment.Left);
        title.Color = CareerWidgets.Heading;

        Pit(script, top + 72);
        Stock(script);
        var shopFrame = HudWidgets.Panel("Mine_Shop Panel", null, Anchor.TopRight, new Vector2(-16, top + 72), new Vector2(ShopWidth, 240));
        shopFrame.Color = CareerWidgets.DialogColor;
        var heading = HudWidgets.TextLabel("Mine_Shop Heading", shopFrame.Transform, TextIds.Lobby.Upgrade, Anchor.TopLeft, new Vector2(20, 14),
            new Vector2(400, 32), 24, TextAlignment.Left);
        heading.Color = CareerWidgets.Heading;
        var shop = shopFrame.GameObject.AddComponent<Mine_Shop>();
        shop.MAXLV_MINE = GameConfig.Current.Record.MaxUpgradeLevel;
        UpgradeRows.MineShop(shop, shopFrame.Transform, 56, ShopWidth);
    }

    // The rock to tap, the miner beside it, the spots where taps spark, and the next gem's count.
    private static void Pit(Mine_Script script, float y)
    {
        var pit = HudWidgets.Panel("Pit", null, Anchor.TopLeft, new Vector2(16, y), new Vector2(660, 420));
        pit.Color = Color.FromBytes(24, 18, 18, 230);
        var rock = HudWidgets.Button("Btn_Rock", pit.Transform, "", Anchor.Center, new Vector2(90, -10), new Vector2(RockWidth, RockHeight),
            script.touch_mine);
        rock.SpriteName = AtlasArt.MineRock;
        script.POS_EF = [.. new[] { new Vector2(-70, -30), new Vector2(40, -60), new Vector2(-20, 40), new Vector2(80, 20) }
            .Select(offset => (Transform?)Spot("POS_EF", rock.Transform, offset))];

        var minerSprite = HudWidgets.Sprite("Miner", pit.Transform, AtlasArt.MinerRest, Anchor.Center, new Vector2(-170, 10), new Vector2(200, 200));
        var miner = minerSprite.GameObject.AddComponent<MinerAnimation>();
        miner.Body = minerSprite;
        miner.RestSprite = AtlasArt.MinerRest;
        miner.RaisedSprite = AtlasArt.MinerRaised;
        miner.StrikeSprite = AtlasArt.MinerStrike;
        var pick = Spot("Mine_Axe", minerSprite.Transform, new Vector2(90, 30)).GameObject;
        var axe = pick.AddComponent<Mine_Axe>();
        axe.Audio = pick.AddComponent<AudioSource>();
        axe.SFX_HIT = SoundBank.Shared.MinePick;
        axe.FX_HIT = Spark;
        miner.Axe = axe;
        script.MinerAni = miner;

        HudWidgets.TextLabel("Tap Hint", pit.Transform, TextIds.Upgrades.TapHint, Anchor.Top, new Vector2(0, 14), new Vector2(620, 24), 16);
        HudWidgets.TextLabel("Next Gem Caption", pit.Transform, TextIds.Upgrades.NextGem, Anchor.BottomLeft, new Vector2(20, -52), new Vector2(200, 24), 16,
            TextAlignment.Left);
        script.LABEL_REGENGEM = HudWidgets.Label("LABEL_REGENGEM", pit.Transform, "", Anchor.BottomLeft, new Vector2(20, -20), new Vector2(200, 28), 24,
            TextAlignment.Left);
        script.LABEL_REGENGEM.Color = CareerWidgets.Heading;
        script.LABEL_MAXGEM = HudWidgets.Label("LABEL_MAXGEM", pit.Transform, "", Anchor.BottomRight, new Vector2(-20, -20), new Vector2(200, 28), 24,
            TextAlignment.Right);
    }

    // The start button while idle; while working, the stock with its two collect buttons.
    private static void Stock(Mine_Script script)
    {
        var area = HudWidgets.Panel("Stock", null, Anchor.BottomRight, new Vector2(-16, -16), new Vector2(ShopWidth, 180));
        area.Color = CareerWidgets.DialogColor;
        var start = CareerWidgets.IconButton("BTN_START", area.Transform, TextIds.Upgrades.StartMining, AtlasArt.MineIcon, Anchor.Center, Vector2.Zero,
            new Vector2(320, 72), script.tostart, AtlasArt.PlayButton, fontSize: 24);
        script.BTN_START = start.GameObject;

        var working = HudWidgets.Group("BTN_GETGEM", area.Transform);
        HudWidgets.TextLabel("Stock Caption", working.Transform, TextIds.Upgrades.GemsMined, Anchor.Top, new Vector2(0, 12), new Vector2(500, 24), 16);
        var collect = CareerWidgets.IconButton("Btn_Collect", working.Transform, TextIds.Upgrades.Collect, AtlasArt.MineIcon, Anchor.BottomLeft,
            new Vector2(20, -16), new Vector2(250, 96), script.GetGem);
        var video = CareerWidgets.IconButton("Btn_Collect3x", working.Transform, TextIds.Upgrades.CollectVideo, AtlasArt.VideoIcon, Anchor.BottomRight,
            new Vector2(-20, -16), new Vector2(250, 96), script.GetGem_video, AtlasArt.PlayButton);
        script.LABEL_GETGEM = StockCount(collect, out var gem);
        script.LABEL_GETGEM_3x = StockCount(video, out var gem3x);
        script.SPRITE_GETGEM = [gem, gem3x];
        script.BTN_GETGEM = working;
    }

    // The gems a collect button pays, under its caption.
    private static UiLabel StockCount(UiButton button, out UiSprite gem)
    {
        gem = HudWidgets.Sprite(button.GameObject.Name + " Gem", button.Transform, "Icon_gem", Anchor.Bottom, new Vector2(-30, -8), new Vector2(28, 28));
        var label = HudWidgets.Label(button.GameObject.Name + " Count", button.Transform, "0", Anchor.Bottom, new Vector2(20, -10), new Vector2(80, 28), 24,
            TextAlignment.Left);
        label.Color = CareerWidgets.Heading;
        return label;
    }

    // An invisible point on a picture where sparks show.
    private static Transform Spot(string name, Transform parent, Vector2 offset)
    {
        // An empty fill draws nothing and keeps full opacity for the sparks inside it.
        var spot = HudWidgets.Add<UiSprite>(name, parent, Anchor.Center, offset, new Vector2(SparkSize, SparkSize));
        spot.Fill = FillMethod.Horizontal;
        spot.FillAmount = 0f;
        return spot.Transform;
    }
}
