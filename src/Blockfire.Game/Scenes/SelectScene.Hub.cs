// The hub of the select scene: the world map with its five regions, and the mode buttons beside it.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static partial class SelectScene
{
    // Region nodes on the map, left to right along a winding road (centre points in the map panel).
    private static readonly Vector2[] RegionSpots = [new(110, 400), new(260, 190), new(410, 400), new(560, 190), new(710, 400)];
    private const float NodeSize = 104;
    private static readonly Color NodeFace = Color.FromBytes(30, 36, 50);
    private static readonly Color RoadColor = Color.FromBytes(210, 190, 140, 200);

    private static GameObject BuildHub(Select_Script select)
    {
        var hub = Panel("Hub");
        BackButton(hub.Transform, select, SelectMessages.tolobby);
        var map = HudWidgets.Panel("World Map", hub.Transform, Anchor.TopLeft, new Vector2(32, 90), new Vector2(820, 600));
        map.Color = MapColor;
        HudWidgets.TextLabel("Map Caption", map.Transform, MissionText, Anchor.Top, new Vector2(0, 16), new Vector2(600, 40), 30).Color = HudWidgets.Dim;
        Road(map.Transform);
        for (var r = 0; r < Regions; r++) RegionNode(map.Transform, select, r);

        (string Name, string Icon, string Message, int Text)[] modes =
        [
            ("Explore", AtlasSelectIcons.Explore, SelectMessages.s_survival, Select_Script.PageCaptionOf(Select_Script.Panel_Explore)),
            ("Survival", AtlasSelectIcons.Survival, SelectMessages.s_mystery, Select_Script.PageCaptionOf(Select_Script.Panel_Survival)),
            ("Boss", AtlasSelectIcons.Boss, SelectMessages.s_boss, Select_Script.PageCaptionOf(Select_Script.Panel_Boss)),
            ("Sky", AtlasSelectIcons.Sky, SelectMessages.s_sky, SkyModeText),
            ("Leaderboards", AtlasSelectIcons.Leaderboards, SelectMessages.toleader, LeaderboardsText),
        ];
        for (var i = 0; i < modes.Length; i++)
        {
            var (name, icon, message, text) = modes[i];
            var button = MessageButton(name, hub.Transform, Anchor.TopRight, new Vector2(-32, 100 + i * 96), new Vector2(370, 80), select, message, text: text);
            button.SpriteName = i < 4 ? Game_Script.SpriteButtonOn : WidgetArt.ButtonName;
            button.CaptionSize = 28;
            HudWidgets.Sprite("Icon", button.Transform, icon, Anchor.Left, new Vector2(14, 0), new Vector2(56, 56));
        }
        return hub;
    }

    // Dots along the road from each region to the next.
    private static void Road(Transform map)
    {
        for (var r = 0; r + 1 < Regions; r++)
        {
            const int dots = 7;
            for (var d = 1; d < dots; d++)
            {
                var at = Vector2.Lerp(RegionSpots[r], RegionSpots[r + 1], d / (float)dots);
                var dot = HudWidgets.Add<UiPanel>("Road", map, Anchor.TopLeft, at - new Vector2(5, 5), new Vector2(10, 10));
                dot.Color = RoadColor;
                dot.Border = 0f;
            }
        }
    }

    private static void RegionNode(Transform map, Select_Script select, int region)
    {
        var at = RegionSpots[region] - new Vector2(NodeSize / 2, NodeSize / 2);
        var ripple = HudWidgets.Sprite("Ripple", map, AtlasSelectIcons.Ring, Anchor.TopLeft, RegionSpots[region], new Vector2(NodeSize, NodeSize));
        ripple.Pivot = new Vector2(0.5f, 0.5f);
        ripple.Color = BTN_Worldmap.CurrentColor;
        ripple.GameObject.AddComponent<UiRipple>();

        var button = HudWidgets.Add<UiButton>("Region " + (region + 1), map, Anchor.TopLeft, at, new Vector2(NodeSize, NodeSize));
        button.SpriteName = "Circle";
        button.Color = NodeFace;
        var circle = HudWidgets.Sprite("Circle", button.Transform, AtlasSelectIcons.Ring, Anchor.Center, Vector2.Zero, new Vector2(NodeSize, NodeSize));
        var picture = HudWidgets.Sprite("Picture", button.Transform, Select_Script.RegionPicture(region), Anchor.Center, Vector2.Zero, new Vector2(80, 45));
        var locked = HudWidgets.Sprite("Lock", button.Transform, AtlasSelectIcons.Lock, Anchor.Center, Vector2.Zero, new Vector2(48, 48));
        var passed = HudWidgets.Sprite("Passed", button.Transform, AtlasSelectIcons.Check, Anchor.TopRight, new Vector2(10, -10), new Vector2(36, 36));
        var name = HudWidgets.Label("Name", button.Transform, "", Anchor.Bottom, new Vector2(0, 38), new Vector2(240, 30), 22);
        name.Pivot = new Vector2(0.5f, 1f);
        name.GameObject.AddComponent<RegionName>().Region = region;
        // Long names (French, Spanish) step down instead of running off the map.
        LabelFit.Fit(name);

        var sender = button.GameObject.AddComponent<BTN_Worldmap>();
        sender.num = region;
        sender.target = select.GameObject;
        sender.functionName = SelectMessages.s_worldmap;
        sender.UnLockOb = picture.GameObject;
        sender.LockOb = locked.GameObject;
        sender.NameOb = name.GameObject;
        sender.LineOb = passed.GameObject;
        sender.Rippleob = ripple.GameObject;
        sender.Sprite_Circle = circle;
    }
}
