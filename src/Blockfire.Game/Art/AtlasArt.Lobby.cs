// Lobby pictures: the menu's icons, its button faces and the red dot of a waiting reward.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string PlayIcon = "Icon_play";
    public const string BackIcon = "Icon_back";
    public const string WeaponIcon = "Icon_weapon";
    public const string CharacterIcon = "Icon_character";
    public const string ShopIcon = "Icon_shop";
    public const string ChestIcon = "Icon_chest";
    public const string MineIcon = "Icon_mine";
    public const string UpgradeIcon = "Icon_upgrade";
    public const string ArmorIcon = "Icon_armor";
    public const string BookIcon = "Icon_book";
    public const string OptionsIcon = "Icon_options";
    public const string TrophyIcon = "Icon_trophy";
    public const string InfoIcon = "Icon_info";
    public const string VideoIcon = "Icon_video";
    public const string ExitIcon = "Icon_exit";
    public const string MusicIcon = "Icon_music";
    public const string SoundIcon = "Icon_sound";
    public const string CloudIcon = "Icon_cloud";
    public const string NoticeIcon = "Icon_notice";
    public const string RedDot = "Red_dot";
    public const string MenuButton = "BB_UI_Button_Blue";
    public const string PlayButton = "BB_UI_Button_Orange";

    private static readonly Color Steel = Color.FromBytes(180, 188, 204);
    private static readonly Color SteelDark = Color.FromBytes(110, 116, 134);
    private static readonly Color Wood = Color.FromBytes(160, 100, 50);
    private static readonly Color WoodDark = Color.FromBytes(110, 64, 30);
    private static readonly Color Brass = Color.FromBytes(250, 200, 60);

    private static IEnumerable<(string, PixelImage)> DrawLobby()
    {
        yield return (MenuButton, WidgetArt.ButtonFace(Color.FromBytes(70, 120, 200)));
        yield return (PlayButton, WidgetArt.ButtonFace(Color.FromBytes(240, 150, 40)));
        yield return (PlayIcon, PlayArrow());
        yield return (BackIcon, BackArrow());
        yield return (WeaponIcon, Rifle());
        yield return (CharacterIcon, Head());
        yield return (ShopIcon, Cart());
        yield return (ChestIcon, Chest());
        yield return (MineIcon, Pickaxe());
        yield return (UpgradeIcon, UpArrow());
        yield return (ArmorIcon, Shield());
        yield return (BookIcon, Book());
        yield return (OptionsIcon, Gear());
        yield return (TrophyIcon, Trophy());
        yield return (InfoIcon, Info());
        yield return (VideoIcon, Screen());
        yield return (ExitIcon, Door());
        yield return (MusicIcon, Note());
        yield return (SoundIcon, Speaker());
        yield return (CloudIcon, Cloud());
        yield return (NoticeIcon, Megaphone());
        var dot = new PixelImage(12, 12);
        dot.Disc(6, 6, 5.2f, Color.FromBytes(235, 40, 40));
        dot.Fill(4, 3, 2, 2, Color.FromBytes(255, 170, 170));
        dot.Outline(Ink);
        yield return (RedDot, dot);
    }

    private static PixelImage PlayArrow()
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(6, 3), (21, 12), (6, 21)], Bright);
        image.Polygon([(6, 15), (21, 12), (6, 21)], Color.FromBytes(220, 220, 230));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage BackArrow()
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(2, 12), (12, 3), (12, 8), (21, 8), (21, 16), (12, 16), (12, 21)], Bright);
        image.Fill(12, 14, 9, 2, Color.FromBytes(220, 220, 230));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Rifle()
    {
        var image = new PixelImage(24, 24);
        image.Fill(2, 9, 17, 4, SteelDark);
        image.Fill(19, 10, 4, 2, SteelDark);
        image.Fill(6, 7, 7, 2, Steel);
        image.Fill(2, 12, 5, 6, Wood);
        image.Fill(11, 13, 3, 6, SteelDark);
        image.Fill(8, 13, 2, 3, WoodDark);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Head()
    {
        var image = new PixelImage(24, 24);
        image.Fill(6, 3, 12, 12, Color.FromBytes(240, 190, 140));
        image.Fill(6, 3, 12, 4, Color.FromBytes(90, 60, 40));
        image.Fill(8, 9, 2, 2, Ink);
        image.Fill(14, 9, 2, 2, Ink);
        image.Fill(10, 12, 4, 1, Color.FromBytes(170, 90, 70));
        image.Fill(4, 16, 16, 7, Color.FromBytes(70, 130, 80));
        image.Fill(10, 16, 4, 3, Color.FromBytes(240, 190, 140));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Cart()
    {
        var image = new PixelImage(24, 24);
        image.Line(1, 4, 4, 4, Steel);
        image.Line(4, 4, 7, 15, Steel);
        image.Polygon([(5, 7), (22, 7), (19, 14), (7, 14)], Color.FromBytes(240, 80, 70));
        image.Fill(9, 9, 9, 2, Color.FromBytes(255, 150, 140));
        image.Fill(7, 15, 13, 2, Steel);
        image.Disc(9, 19.5f, 2.2f, SteelDark);
        image.Disc(18, 19.5f, 2.2f, SteelDark);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Chest()
    {
        var image = new PixelImage(24, 24);
        image.Fill(2, 10, 20, 11, Wood);
        image.Polygon([(2, 10), (4, 4), (20, 4), (22, 10)], Color.FromBytes(190, 120, 60));
        image.Fill(2, 10, 20, 2, WoodDark);
        image.Fill(5, 4, 2, 17, Brass);
        image.Fill(17, 4, 2, 17, Brass);
        image.Fill(10, 9, 4, 5, Brass);
        image.Fill(11, 11, 2, 2, Ink);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Pickaxe()
    {
        var image = new PixelImage(24, 24);
        image.Line(5, 21, 17, 7, Wood);
        image.Line(6, 21, 18, 7, WoodDark);
        image.Polygon([(6, 5), (13, 2), (21, 4), (22, 11), (19, 6), (13, 4)], Steel);
        image.Line(14, 4, 19, 6, Color.White);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage UpArrow()
    {
        var image = new PixelImage(24, 24);
        var green = Color.FromBytes(80, 210, 90);
        image.Polygon([(12, 2), (22, 12), (16, 12), (16, 22), (8, 22), (8, 12), (2, 12)], green);
        image.Fill(9, 13, 2, 8, Color.FromBytes(170, 250, 170));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Shield()
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(3, 3), (21, 3), (21, 12), (12, 22), (3, 12)], Steel);
        image.Polygon([(12, 3), (21, 3), (21, 12), (12, 22)], SteelDark);
        image.Fill(11, 6, 2, 11, Brass);
        image.Fill(7, 9, 10, 2, Brass);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Book()
    {
        var image = new PixelImage(24, 24);
        image.Fill(4, 3, 16, 18, Color.FromBytes(150, 60, 190));
        image.Fill(4, 3, 3, 18, Color.FromBytes(100, 40, 130));
        image.Fill(7, 19, 13, 2, Color.FromBytes(240, 235, 220));
        image.Fill(10, 7, 7, 2, Brass);
        image.Fill(10, 11, 7, 1, Brass);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Gear()
    {
        var image = new PixelImage(24, 24);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            var (x, y) = (12 + MathF.Cos(a) * 8.5f, 12 + MathF.Sin(a) * 8.5f);
            image.Fill((int)x - 1, (int)y - 1, 3, 3, Steel);
        }
        image.Disc(12, 12, 7.5f, Steel);
        image.Disc(12, 12, 3f, Color.FromBytes(0, 0, 0, 0));
        image.Ring(12, 12, 3f, 4.2f, SteelDark);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Trophy()
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(5, 3), (19, 3), (17, 12), (12, 15), (7, 12)], Brass);
        image.Ring(5, 7, 2.2f, 3.4f, Brass);
        image.Ring(19, 7, 2.2f, 3.4f, Brass);
        image.Fill(11, 15, 2, 4, Color.FromBytes(200, 140, 30));
        image.Fill(7, 19, 10, 3, Color.FromBytes(200, 140, 30));
        image.Fill(8, 5, 2, 5, Color.FromBytes(255, 240, 170));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Info()
    {
        var image = new PixelImage(24, 24);
        image.Disc(12, 12, 10.5f, Color.FromBytes(60, 140, 230));
        image.Fill(11, 5, 3, 3, Bright);
        image.Fill(11, 10, 3, 9, Bright);
        image.Fill(9, 10, 2, 2, Bright);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Screen()
    {
        var image = new PixelImage(24, 24);
        image.Fill(1, 4, 22, 15, Color.FromBytes(220, 50, 50));
        image.Polygon([(9, 8), (16, 11.5f), (9, 15)], Bright);
        image.Fill(8, 20, 8, 2, SteelDark);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Door()
    {
        var image = new PixelImage(24, 24);
        image.Fill(5, 2, 13, 20, WoodDark);
        image.Fill(7, 4, 9, 18, Wood);
        image.Fill(13, 12, 2, 2, Brass);
        image.Polygon([(16, 12), (22, 7), (22, 17)], Color.FromBytes(240, 80, 70));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Note()
    {
        var image = new PixelImage(24, 24);
        image.Fill(9, 4, 2, 14, Bright);
        image.Fill(9, 4, 10, 3, Bright);
        image.Fill(17, 4, 2, 12, Bright);
        image.Disc(7.5f, 18.5f, 3.2f, Bright);
        image.Disc(15.5f, 16.5f, 3.2f, Bright);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Speaker()
    {
        var image = new PixelImage(24, 24);
        image.Fill(2, 9, 5, 6, Bright);
        image.Polygon([(6, 9), (12, 3), (12, 21), (6, 15)], Bright);
        image.Fill(15, 10, 2, 4, Bright);
        image.Line(18, 7, 19, 9, Bright);
        image.Fill(19, 10, 2, 4, Bright);
        image.Line(19, 14, 18, 16, Bright);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Cloud()
    {
        var image = new PixelImage(24, 24);
        var white = Color.FromBytes(235, 240, 250);
        image.Disc(8, 13, 5, white);
        image.Disc(14, 10, 6, white);
        image.Disc(18, 14, 4, white);
        image.Fill(6, 14, 14, 5, white);
        image.Fill(8, 16, 10, 2, Color.FromBytes(180, 195, 220));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Megaphone()
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(4, 9), (18, 3), (18, 21), (4, 15)], Brass);
        image.Fill(2, 9, 3, 6, Color.FromBytes(200, 140, 30));
        image.Fill(6, 15, 3, 6, SteelDark);
        image.Fill(19, 10, 3, 4, Bright);
        image.Outline(Ink);
        return image;
    }
}
