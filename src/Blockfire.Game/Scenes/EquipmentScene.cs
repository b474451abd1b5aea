// "5_Weapon", "6_Character" and "12_Armor": the equipment screen with its weapons and skins tabs, opened on the tab each scene names.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static partial class EquipmentScene
{
    /// <summary>A scene of the screen: its name, its title's text, and the tab and group it opens on.</summary>
    public sealed record Entry(string Scene, int Title, int Tab, int Group);

    public static readonly IReadOnlyList<Entry> Entries =
    [
        new(SceneNames.Weapon, TextIds.Lobby.Weapons, Equipment_Script.Tab_Weapons, 0),
        new(SceneNames.Character, TextIds.Lobby.Character, Equipment_Script.Tab_Skins, 0),
        new(SceneNames.Armor, TextIds.Lobby.Armor, Equipment_Script.Tab_Skins, 1),
    ];

    // Constants for the layout on the 1280x720 canvas: side buttons, the slot grid and the page row, the preview and the panel.
    private const float Edge = 16f;
    private const float Top = TopFormBar.Height + 12f;
    private const float ContentTop = Top + 60f;
    private const float SideWidth = 180f;
    private const float SideHeight = 56f;
    private const float GridLeft = Edge + SideWidth + 16f;
    private const float GridTop = ContentTop + 32f;
    private const int Columns = 5;
    private const float Cell = 92f;
    private const float CellStride = 98f;
    private const float GridWidth = Columns * CellStride - (CellStride - Cell);
    private const float RightLeft = GridLeft + GridWidth + 14f;
    private const float RightWidth = 1280f - Edge - RightLeft;
    private const float PreviewHeight = 300f;
    private const float InfoTop = ContentTop + PreviewHeight + 8f;
    private const float InfoHeight = 720f - Edge - InfoTop;
    private const int DialogDepth = 30;

    private static readonly Color Backdrop = Color.FromBytes(30, 40, 66);

    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var entry in Entries) scenes.Register(entry.Scene, () => Build(entry));
    }

    private static void Build(Entry entry)
    {
        CareerSceneKit.Open(entry.Scene, CareerSceneKit.TopBar.Plain);
        var screen = new GameObject("Equipment_Script").AddComponent<Equipment_Script>();
        screen.StartTab = entry.Tab;
        screen.StartGroup = entry.Group;

        screen.Label_Power = HudWidgets.Label("Label_Power", null, "", Anchor.TopLeft, new Vector2(Edge, 10), new Vector2(420, 32), 24,
            TextAlignment.Left, depth: 6);
        screen.Label_Power.Color = CareerWidgets.Heading;
        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(Edge, Top),
            new Vector2(SideWidth, 52), screen.Back);
        var title = HudWidgets.TextLabel("Screen Title", null, entry.Title, Anchor.TopLeft, new Vector2(GridLeft, Top), new Vector2(250, 52), 32,
            TextAlignment.Left);
        title.Color = CareerWidgets.Heading;
        screen.Label_Title = title.GameObject.GetComponent<Language_Set_Csv>();
        screen.TabTitles = [TextIds.Equipment.WeaponsTab, TextIds.Equipment.SkinsTab];

        var tabs = HudWidgets.Group("Tabs", null);
        screen.T_BTN_SPRITE =
        [
            CareerWidgets.IconButton("Tab Weapons", tabs.Transform, TextIds.Equipment.WeaponsTab, AtlasArt.WeaponIcon, Anchor.TopLeft,
                new Vector2(RightLeft, Top), new Vector2(200, 52), () => screen.SelectTBTN(Equipment_Script.Tab_Weapons)),
            CareerWidgets.IconButton("Tab Skins", tabs.Transform, TextIds.Equipment.SkinsTab, AtlasArt.CharacterIcon, Anchor.TopLeft,
                new Vector2(RightLeft + 212, Top), new Vector2(200, 52), () => screen.SelectTBTN(Equipment_Script.Tab_Skins)),
        ];
        screen.UI_W_SELL_ETCBTN = tabs;
        screen.Label_TopText = HudWidgets.Label("Label_TopText", null, "", Anchor.TopLeft, new Vector2(GridLeft, ContentTop), new Vector2(GridWidth, 28),
            24, TextAlignment.Left);
        screen.Label_TopText.Color = CareerWidgets.Heading;

        screen.UI_SIDE_BTN = [Side("Classes", 4, c => 144 + c, screen.SelectSBTN, out screen.S_BTN_SPRITE_1),
            Side("Groups", Equipment_Script.SkinGroups, g => g == 0 ? 2 : 148 + g, screen.SelectSBTN_C, out screen.S_BTN_SPRITE_2)];
        screen.UI_INVEN_PARENT = [WeaponPages(screen), SkinPages(screen)];
        PageRow(screen);
        Preview(screen);
        screen.UI_INFOR = [WeaponPanel(screen), SkinPanel(screen)];
        SellDialog(screen);
    }

    // The column of class or group buttons down the left side.
    private static GameObject Side(string name, int count, Func<int, int> text, Action<int> select, out Widget?[] buttons)
    {
        var group = HudWidgets.Group(name, null);
        buttons = new Widget?[count];
        for (var i = 0; i < count; i++)
        {
            var n = i;
            buttons[i] = CareerWidgets.TextButton($"{name} {i}", group.Transform, text(i), Anchor.TopLeft,
                new Vector2(Edge, ContentTop + i * (SideHeight + 8)), new Vector2(SideWidth, SideHeight), () => select(n));
        }
        return group;
    }

    // The previous and next page buttons with the page counter between them.
    private static void PageRow(Equipment_Script screen)
    {
        var y = GridTop + 4 * CellStride + 4;
        screen.BTN_LEFT = HudWidgets.Button("BTN_LEFT", null, "<", Anchor.TopLeft, new Vector2(GridLeft, y), new Vector2(120, 44), screen.toleft).GameObject;
        screen.BTN_RIGHT = HudWidgets.Button("BTN_RIGHT", null, ">", Anchor.TopLeft, new Vector2(GridLeft + GridWidth - 120, y), new Vector2(120, 44),
            screen.toright).GameObject;
        screen.Label_BotNum = HudWidgets.Label("Label_BotNum", null, "1/1", Anchor.TopLeft, new Vector2(GridLeft + 130, y), new Vector2(GridWidth - 260, 44),
            24);
    }

    // A tab's inventory: pages of cells, the first page shown within it; cell gets its page, its index over all pages and its place on the page.
    private static GameObject Pages(string kind, int pageCount, bool shown, Action<Transform, int, int> cell, out GameObject?[] pages)
    {
        var root = HudWidgets.Group($"{kind} Inventory", null, shown);
        pages = new GameObject?[pageCount];
        for (var p = 0; p < pageCount; p++)
        {
            var page = HudWidgets.Group($"{kind} Page {p}", root.Transform, active: p == 0);
            for (var n = 0; n < Equipment_Script.SlotsPerPage; n++) cell(page.Transform, p * Equipment_Script.SlotsPerPage + n, n);
            pages[p] = page;
        }
        return root;
    }

    // The grid position of the n-th button of a page.
    private static Vector2 CellAt(int n) => new(GridLeft + n % Columns * CellStride, GridTop + n / Columns * CellStride);

    private static UiButton CellButton(string name, Transform page, int n)
    {
        var button = HudWidgets.Add<UiButton>(name, page, Anchor.TopLeft, CellAt(n), new Vector2(Cell, Cell));
        button.SpriteName = WidgetArt.ButtonName;
        return button;
    }

    // An info panel on the right, under the preview.
    private static UiPanel InfoPanel(string name)
    {
        var panel = HudWidgets.Panel(name, null, Anchor.TopLeft, new Vector2(RightLeft, InfoTop), new Vector2(RightWidth, InfoHeight));
        panel.Color = CareerWidgets.DialogColor;
        return panel;
    }

    // A mark that shows a state in a button's place, such as "Equipped": not a button, as it does nothing.
    private static GameObject StateMark(string name, Transform parent, int text, Vector2 position, Vector2 size)
    {
        var mark = HudWidgets.Panel(name, parent, Anchor.TopLeft, position, size);
        mark.Color = Color.FromBytes(40, 110, 60, 230);
        HudWidgets.TextLabel(name + " Text", mark.Transform, text, Anchor.Center, Vector2.Zero, size, 16);
        return mark.GameObject;
    }

    private static GameObject ActionButton(string name, Transform parent, int text, Vector2 position, Vector2 size, Action click, string face) =>
        CareerWidgets.TextButton(name, parent, text, Anchor.TopLeft, position, size, click, face).GameObject;
}
