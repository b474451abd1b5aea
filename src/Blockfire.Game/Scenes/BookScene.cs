// The collection book "12_Book": a tab per weapon class, pages of weapon cards, the completion line, material counters and the player panel.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Book;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static partial class BookScene
{
    public const string Name = SceneNames.Book;

    // Constants for the layout on the 1280x720 canvas.
    private const float Edge = 16f;
    private const float Top = TopFormBar.Height + 12f;
    private static readonly Vector2 BackSize = new(180, 56);
    private static readonly Vector2 TabSize = new(200, 44);
    private const float TabGap = 10f;
    private const float TabsTop = Top + 104f;
    private const float CardsTop = TabsTop + 58f;
    private static readonly Vector2 CardSize = new(196, 184);
    private const float CardGap = 12f;
    private static readonly Vector2 PageButtonSize = new(64, 48);
    private const float PageRowFromBottom = -20f;

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.WithKey, Color.FromBytes(30, 40, 66), SceneNames.Lobby);

        var config = GameConfig.Current;
        var book = new GameObject("Book_Script").AddComponent<Book_Script>();
        var check = new GameObject("Data_Check_Update").AddComponent<Data_Check_Update>();
        check.Wait_Check_Time = config.Book.FillDelay;
        check.Filled = book.Refresh;

        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(Edge, Top), BackSize, Back);
        var title = HudWidgets.TextLabel("Book Title", null, TextIds.Book.Title, Anchor.Top, new Vector2(0, Top), new Vector2(480, 40), 32);
        title.Color = CareerWidgets.Heading;
        var collected = HudWidgets.TextLabel("Collected Caption", null, TextIds.Book.Collected, Anchor.Top, new Vector2(-90, Top + 50),
            new Vector2(160, 28), 16, TextAlignment.Right);
        collected.Color = HudWidgets.Dim;
        book.Label_Book_Have = HudWidgets.Label("Label_Book_Have", null, "", Anchor.Top, new Vector2(100, Top + 50), new Vector2(200, 28), 16,
            TextAlignment.Left);
        PlayerPanel.Build(null, Anchor.TopRight, new Vector2(-Edge, Top), inLobby: false);

        Tabs(book);
        Cards(book, config);
        PageRow(book);
        Materials(config.Book.Materials);
    }

    private static void Tabs(Book_Script book)
    {
        var classes = TextIds.Book.Classes;
        var width = classes.Length * TabSize.X + (classes.Length - 1) * TabGap;
        for (var i = 0; i < classes.Length; i++)
        {
            var n = i;
            var x = -width / 2 + TabSize.X / 2 + i * (TabSize.X + TabGap);
            book.Sprite_Tap[i] = CareerWidgets.TextButton($"Tab {i}", null, classes[i], Anchor.Top, new Vector2(x, TabsTop), TabSize,
                () => book.Select_Tap(n));
        }
    }

    // Every class gets as many pages as its weapons fill; a page's cards count on from the previous page's.
    private static void Cards(Book_Script book, GameConfig config)
    {
        var perPage = config.Book.CardsPerPage;
        var columns = Math.Max(1, config.Book.Columns);
        var width = columns * CardSize.X + (columns - 1) * CardGap;
        for (var c = 0; c < book.UI_INVENS.Length; c++)
        {
            var root = HudWidgets.Group($"UI_INVEN {c}", null);
            book.UI_INVENS[c] = root;
            var weapons = Math.Max(1, WeaponsOf(config.Tables, c));
            var pages = new GameObject[(weapons + perPage - 1) / perPage];
            for (var p = 0; p < pages.Length; p++)
            {
                pages[p] = HudWidgets.Group($"Page {c}-{p}", root.Transform);
                for (var i = 0; i < perPage; i++)
                {
                    var at = new Vector2(-width / 2 + CardSize.X / 2 + i % columns * (CardSize.X + CardGap), CardsTop + i / columns * (CardSize.Y + CardGap));
                    BookCard.Build(pages[p].Transform, c, p * perPage + i + 1, at, CardSize);
                }
            }
            book.Pages[c] = pages;
        }
    }

    private static int WeaponsOf(TablesConfig tables, int weaponClass) => weaponClass switch
    {
        0 => tables.MaxW1,
        1 => tables.MaxW2,
        2 => tables.MaxW3,
        _ => tables.MaxW4,
    };

    private static void PageRow(Book_Script book)
    {
        var label = HudWidgets.Label("Label_Page", null, "", Anchor.Bottom, new Vector2(0, PageRowFromBottom), new Vector2(200, PageButtonSize.Y), 16);
        label.Color = CareerWidgets.Heading;
        book.Label_Page = label;
        book.Btn_PagePrev = CareerWidgets.IconButton("Btn_PagePrev", null, 0, AtlasArt.PagePrevious, Anchor.Bottom, new Vector2(-140, PageRowFromBottom),
            PageButtonSize, book.PreviousPage);
        book.Btn_PageNext = CareerWidgets.IconButton("Btn_PageNext", null, 0, AtlasArt.PageNext, Anchor.Bottom, new Vector2(140, PageRowFromBottom),
            PageButtonSize, book.NextPage);
    }

    // The material counters sit bottom left, each an icon beside its count.
    private static void Materials(int count)
    {
        var size = new Vector2(120, 44);
        for (var m = 0; m < Math.Clamp(count, 0, AtlasArt.MaterialIcons); m++)
        {
            var panel = HudWidgets.Panel($"BTN_Material {m}", null, Anchor.BottomLeft, new Vector2(Edge + m * (size.X + 8), PageRowFromBottom), size);
            panel.Color = CareerWidgets.StripColor;
            HudWidgets.Sprite($"Material Icon {m}", panel.Transform, AtlasArt.MaterialIcon + m, Anchor.Left, new Vector2(6, 0), new Vector2(32, 32));
            var counter = panel.GameObject.AddComponent<BTN_Material>();
            counter.thisnum = m;
            counter.Label_Num_ = HudWidgets.Label($"Material Count {m}", panel.Transform, "0", Anchor.Right, new Vector2(-10, 0), new Vector2(70, 24), 16,
                TextAlignment.Right);
            counter.Label_Num_.Color = CareerWidgets.Heading;
        }
    }

    private static void Back()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Current.Scenes.LoadScene(SceneNames.Lobby);
    }
}
