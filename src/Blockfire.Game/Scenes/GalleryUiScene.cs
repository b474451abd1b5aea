// The UI gallery: the sprite atlas, a line in each of the ten languages, and every kind of widget.
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static class GalleryUiScene
{
    public const string Name = "gallery_ui";

    private static readonly Color Heading = Color.FromBytes(255, 200, 80);
    private static readonly Color PanelColor = Color.FromBytes(34, 38, 56, 235);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("bTouch").AddComponent<bTouch>();
        new GameObject("DesktopKeys").AddComponent<DesktopTouchKeys>();
        var page = ReadPage(Runtime.Current.Log);
        BuildAtlas(Panel("Atlas", new Vector2(16, 16), new Vector2(628, 456), "Sprite atlas"), page.UnknownSprite);
        BuildLanguages(Panel("Languages", new Vector2(656, 16), new Vector2(608, 456), "Ten languages"), page.Languages);
        BuildWidgets(Panel("Widgets", new Vector2(16, 484), new Vector2(1248, 220), "Widgets"));
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Clip = MusicLibrary.Shared.Track(0);
        music.Loop = true;
        music.Volume = 0.5f;
        music.Play();
    }

    private static Transform Panel(string name, Vector2 position, Vector2 size, string title)
    {
        var panel = Add<UiPanel>(name, null, position, size);
        panel.Color = PanelColor;
        var label = Add<UiLabel>(name + " Title", panel.Transform, new Vector2(12, 6), new Vector2(size.X - 24, 24));
        label.Text = title;
        label.Color = Heading;
        label.Alignment = TextAlignment.Left;
        return panel.Transform;
    }

    private static void BuildAtlas(Transform panel, string unknownSprite)
    {
        for (var c = 0; c < AtlasArt.WeaponClasses; c++)
            for (var n = 1; n <= 10; n++)
                Sprite(panel, $"G_{c}_{n}", new Vector2(12 + (n - 1) * 60, 36 + c * 32), new Vector2(48, 24));
        string[] items = ["C_S_0", "C_S_1", "C_S_2", "C_S_3", "C_H_0", "C_H_1", "C_H_2", "C_FA_0", "C_B_0", "C_B_1", "C_F_0", "None", "G_0"];
        for (var i = 0; i < items.Length; i++) Sprite(panel, items[i], new Vector2(12 + i * 46, 168), new Vector2(32, 32));
        string[] hud =
        [
            "CH2", "CH9", "CH15", "CH16", "CH17", "star_full", "star_empty", "Icon_gem", "Icon_gold",
            AtlasArt.BlockGrayIcon, AtlasArt.BlockGoldIcon, AtlasArt.TicketIcon, AtlasArt.PremiumTicketIcon, AtlasArt.ExperienceIcon, AtlasArt.KeyIcon,
        ];
        for (var i = 0; i < hud.Length; i++) Sprite(panel, hud[i], new Vector2(12 + i * 38, 212), new Vector2(33, 33));
        for (var r = 1; r <= AtlasArt.RankCount; r++) Sprite(panel, $"rank_0{r}", new Vector2(12 + (r - 1) * 40, 258), new Vector2(32, 32));
        for (var m = 1; m <= AtlasArt.RegionPictures; m++) Sprite(panel, $"MBG_{m}", new Vector2(12 + (m - 1) * 100, 306), new Vector2(92, 52));
        Sprite(panel, AtlasArt.MuzzleEffect, new Vector2(512, 311), new Vector2(42, 42));
        Sprite(panel, AtlasArt.SlashEffect, new Vector2(558, 300), new Vector2(64, 64));
        Sprite(panel, "BB_UI_Button_Gray", new Vector2(12, 380), new Vector2(120, 40));
        Sprite(panel, "BB_UI_Button_Green2", new Vector2(144, 380), new Vector2(120, 40));
        Sprite(panel, "OnOffSwitch_On", new Vector2(276, 384), new Vector2(64, 32));
        Sprite(panel, "OnOffSwitch_Off", new Vector2(350, 384), new Vector2(64, 32));
        Sprite(panel, "BTN_ON", new Vector2(426, 384), new Vector2(32, 32));
        Sprite(panel, "BTN_OFF", new Vector2(466, 384), new Vector2(32, 32));
        // A name the atlas does not know shows the placeholder.
        Sprite(panel, unknownSprite, new Vector2(512, 384), new Vector2(32, 32));
        var note = Add<UiLabel>("Unknown Note", panel, new Vector2(552, 384), new Vector2(70, 32));
        note.Text = "unknown";
        note.Alignment = TextAlignment.Left;
        note.Color = Color.Magenta;
    }

    private static void BuildLanguages(Transform panel, List<(string Name, string Text)> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var y = 40 + i * 40;
            var name = Add<UiLabel>($"Language {i}", panel, new Vector2(12, y), new Vector2(100, 32));
            name.Text = lines[i].Name;
            name.Alignment = TextAlignment.Left;
            name.Color = Color.FromBytes(150, 200, 255);
            var text = Add<UiLabel>($"Language {i} Text", panel, new Vector2(116, y), new Vector2(480, 32));
            text.Text = lines[i].Text;
            text.Alignment = TextAlignment.Left;
            // The lines are in language order; each is set in its language's font.
            if (FontManager.FontOf(i) is { } font) name.Font = text.Font = font.Face;
        }
    }

    private static void BuildWidgets(Transform panel)
    {
        var show = new GameObject("Gallery Show").AddComponent<UiGalleryShow>();
        var bar = Add<UiProgressBar>("Bar", panel, new Vector2(12, 40), new Vector2(240, 20));
        show.Bar = bar;
        show.BarLabel = Label(panel, "Bar Label", new Vector2(12, 62), new Vector2(240, 20), "");
        show.Strip = Sprite(panel, "G_0_7", new Vector2(12, 90), new Vector2(96, 48));
        show.Strip.Fill = FillMethod.Horizontal;
        Color[] tints = [Color.FromBytes(255, 170, 40), Color.FromBytes(80, 200, 255), Color.FromBytes(120, 230, 120), Color.FromBytes(240, 90, 90)];
        for (var i = 0; i < tints.Length; i++)
        {
            var back = Sprite(panel, "Circle", new Vector2(124 + i * 58, 92), new Vector2(48, 48));
            back.Color = new Color(0, 0, 0, 0.5f);
            var gauge = Sprite(panel, "Circle", new Vector2(124 + i * 58, 92), new Vector2(48, 48));
            gauge.Fill = FillMethod.Radial;
            gauge.Color = tints[i];
            show.Gauges.Add(gauge);
        }

        var sliderLabel = Label(panel, "Slider Label", new Vector2(372, 62), new Vector2(240, 20), "Sensitivity 0.50");
        var slider = Add<UiSlider>("Slider", panel, new Vector2(372, 36), new Vector2(240, 24));
        slider.Value = 0.5f;
        slider.ValueChanged += v => sliderLabel.Text = $"Sensitivity {v:F2}";

        var clicks = Label(panel, "Click Label", new Vector2(372, 140), new Vector2(240, 20), "clicks 0, double clicks 0");
        var button = Add<UiButton>("Button", panel, new Vector2(372, 92), new Vector2(150, 44));
        button.Caption = "Press me";
        button.BindingAction = "Button_Jump";
        int clickCount = 0, doubleCount = 0;
        button.Clicked += () =>
        {
            clickCount++;
            clicks.Text = $"clicks {clickCount}, double clicks {doubleCount}";
            button.GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundBank.Shared.Ui(UiSounds.Click));
        };
        button.DoubleClicked += () =>
        {
            doubleCount++;
            clicks.Text = $"clicks {clickCount}, double clicks {doubleCount}";
        };
        button.Hovered += over => button.Caption = over ? "[99FF66]Press me[-]" : "Press me";
        button.GameObject.AddComponent<AudioSource>();
        var green = Add<UiButton>("Green Button", panel, new Vector2(530, 92), new Vector2(82, 44));
        green.SpriteName = "BB_UI_Button_Green2";
        green.Caption = "OK";

        Label(panel, "Markup 1", new Vector2(640, 40), new Vector2(300, 20), "Damage 100+[99FF66]30").Alignment = TextAlignment.Left;
        Label(panel, "Markup 2", new Vector2(640, 64), new Vector2(300, 20), "12 / 40 [99ff00](30%)[-] collected").Alignment = TextAlignment.Left;
        var big = Label(panel, "Big", new Vector2(640, 90), new Vector2(300, 36), "[FFD040]LEVEL UP[-]");
        big.FontSize = 32;
        big.Alignment = TextAlignment.Left;
        var picture = Add<UiPicture>("Picture", panel, new Vector2(640, 134), new Vector2(64, 64));
        picture.Image = UiGalleryShow.SamplePicture();
        Label(panel, "Picture Label", new Vector2(712, 166), new Vector2(200, 20), "picture widget").Alignment = TextAlignment.Left;

        var fire = Sprite(panel, "Button_Fire", new Vector2(960, 40), new Vector2(80, 80));
        fire.RaycastTarget = true;
        var widget = fire.GameObject.AddComponent<bTouchButtonWidget>();
        widget.Key = "Button_Attack";
        widget.ButtonColor = true;
        show.FireLabel = Label(panel, "Fire Label", new Vector2(640, 194), new Vector2(400, 20), "");
        show.FireLabel.Alignment = TextAlignment.Left;

        var controls = new GameObject("Touch Controls").AddComponent<TouchControls>();
        var home = UiGalleryShow.StickHome;
        var stick = controls.AddStick(new TouchStick(new UiRect(1060, 520, 220, 200), home, 50f));
        stick.Dynamic = true;
        show.Controls = controls;
        show.StickLabel = Label(panel, "Stick Label", new Vector2(1060, 10), new Vector2(180, 20), "");
    }

    // Gallery widgets sit by their top-left corner, one layer above their panel.
    private static UiSprite Sprite(Transform parent, string name, Vector2 position, Vector2 size) =>
        HudWidgets.Sprite(name, parent, name, Anchor.TopLeft, position, size, depth: 1);

    private static UiLabel Label(Transform parent, string name, Vector2 position, Vector2 size, string text) =>
        HudWidgets.Label(name, parent, text, Anchor.TopLeft, position, size, depth: 1);

    private static T Add<T>(string name, Transform? parent, Vector2 position, Vector2 size) where T : Widget, new() =>
        HudWidgets.Add<T>(name, parent, Anchor.TopLeft, position, size, parent is null ? 0 : 1);

    // The page's texts: a line per language and the name shown as an unknown sprite.
    private static (string UnknownSprite, List<(string Name, string Text)> Languages) ReadPage(GameLog log)
    {
        var path = ContentFolder.File("ui", "gallery.json");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            var lines = root.GetProperty("languages").EnumerateArray()
                .Select(e => (e.GetProperty("name").GetString() ?? "", e.GetProperty("text").GetString() ?? "")).ToList();
            return (root.GetProperty("unknownSprite").GetString() ?? "", lines);
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            log.Write($"gallery: the page texts at {path} could not be read ({e.Message})");
            return ("", []);
        }
    }
}
