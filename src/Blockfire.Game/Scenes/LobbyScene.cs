// The lobby: a voxel landscape seen by a drifting camera behind the player card, the loadout strip, the menu column and the panels.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Career.Book;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static partial class LobbyScene
{
    public const string Name = SceneNames.Lobby;

    // Constants for the layout of the normal lobby on the 1280x720 canvas.
    private const float Edge = 16f;
    private const float CardWidth = 380f;
    private const float MenuWidth = 432f;
    private const float MenuCell = 76f;
    private const float MenuGap = 8f;
    private const int PanelDepth = 20;

    public static void Build()
    {
        var runtime = Runtime.Current;
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.Plain);
        new GameObject("BGM_SET").AddComponent<BGM_SET>().STATE_BGM_ = BGM_SET.LobbyMusic;
        Backdrop(runtime);

        var lobby = new GameObject("Lobby_Script").AddComponent<Lobby_Script>();
        new GameObject("ReQuest_Datas_Main").AddComponent<Services.ReQuest_Datas_Main>();
        var normal = HudWidgets.Group("UI_NORMAL", null);
        lobby.UI_NORMAL = normal;
        PlayerCard(lobby, normal.Transform);
        Loadout(lobby, normal.Transform);
        Menu(lobby, normal.Transform);
        BottomRow(lobby, normal.Transform);
        Notice(normal.Transform);
        normal.AddComponent<LobbyFocus>();
        Panels(lobby);
    }

    // The gallery's landscape with a soldier standing guard, circled slowly by the camera.
    private static void Backdrop(Runtime runtime)
    {
        var map = new GameObject("Voxel Map").AddComponent<VoxelMapRenderer>();
        ModelLibrary library;
        // The first lobby of a run finds them made, and the landscape meshed, while the logo showed.
        if (StartupPreparation.TakeLobbyBackdrop() is { } prepared)
        {
            library = prepared.Library;
            map.Show(prepared.Landscape);
        }
        else
        {
            (library, var landscape) = StartupPreparation.LoadLobbyBackdrop(runtime.Log);
            map.Palette = library.Blocks;
            map.Map = landscape;
        }

        var centre = new Vector3(30, GalleryMap.GroundHeight(30, 30) + 1, 30);
        var soldier = new GameObject("Lobby Soldier");
        soldier.Transform.Position = centre + new Vector3(0.5f, 0, 0.5f);
        soldier.Transform.EulerAngles = new Vector3(0, 200f, 0);
        if (library.Rig("soldier") is { } rig) RigBuilder.Build(soldier, rig, library.Model);
        soldier.AddComponent<Animator>().Set = library.AnimationSet("rifle");
        soldier.AddComponent<LobbySoldierWeapon>().Hand =
            soldier.Transform.Find("hips/body/arm_r/weapon/weapon mesh")?.GameObject.GetComponent<MeshRenderer>();

        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(120, 170, 230);
        var drift = camera.GameObject.AddComponent<LobbyCameraDrift>();
        drift.Centre = centre + new Vector3(0, 2f, 0);
        drift.Radius = 24f;
        drift.Height = 14f;
        drift.StartAngle = 20f;
    }

    // The player panel with its rank badge, and the way to the reward history in its corner.
    private static void PlayerCard(Lobby_Script lobby, Transform parent)
    {
        var info = PlayerPanel.Build(parent, Anchor.TopLeft, new Vector2(Edge, TopFormBar.Height + 12), inLobby: true);
        CareerWidgets.IconButton("Btn_Rewards", info.Transform, 0, AtlasArt.RewardLogIcon, Anchor.TopRight, new Vector2(-8, 8), new Vector2(40, 36),
            lobby.torewards);
        // Older records get their collection book filled from the inventory.
        new GameObject("Data_Check_Update").AddComponent<Data_Check_Update>().Wait_Check_Time = GameConfig.Current.Book.FillDelay;
    }

    // The loadout strip, expanded with its nine figures or collapsed to its title.
    private static void Loadout(Lobby_Script lobby, Transform parent)
    {
        var top = new Vector2(Edge, TopFormBar.Height + 136);
        var all = HudWidgets.Panel("UI_INFOR_ALL", parent, Anchor.TopLeft, top, new Vector2(CardWidth, 300));
        all.Color = CareerWidgets.StripColor;
        Heading(all.Transform, TextIds.Lobby.Loadout);
        HudWidgets.Button("btn_infor_off", all.Transform, "-", Anchor.TopRight, new Vector2(-8, 8), new Vector2(32, 28), lobby.btn_infor_off);
        var figures = all.GameObject.AddComponent<Lobby_Information>();
        int[] captions =
        [
            TextIds.Lobby.DamagePerSecond, TextIds.Lobby.Damage, TextIds.Lobby.FireRate, TextIds.Lobby.Clip, TextIds.Lobby.Health,
            TextIds.Lobby.Shield, TextIds.Lobby.MoveSpeed, TextIds.Lobby.AttackBonus, TextIds.Lobby.DefenseBonus,
        ];
        figures.Label_Information = captions
            .Select((caption, i) => CareerWidgets.Stat($"Information {i}", all.Transform, caption, new Vector2(16, 46 + i * 27), CardWidth - 32, 0))
            .ToArray();
        lobby.UI_INFOR_ALL = all.GameObject;

        var none = HudWidgets.Panel("UI_INFOR_NONE", parent, Anchor.TopLeft, top, new Vector2(CardWidth, 44));
        none.Color = CareerWidgets.StripColor;
        Heading(none.Transform, TextIds.Lobby.Loadout);
        HudWidgets.Button("btn_infor_on", none.Transform, "+", Anchor.TopRight, new Vector2(-8, 8), new Vector2(32, 28), lobby.btn_infor_on);
        lobby.UI_INFOR_NONE = none.GameObject;
    }

    private static void Heading(Transform parent, int text)
    {
        var label = HudWidgets.TextLabel(text + " Heading", parent, text, Anchor.TopLeft, new Vector2(14, 10), new Vector2(240, 24), 16,
            TextAlignment.Left);
        label.Color = CareerWidgets.Heading;
    }

    // The way to battle on top, the career scenes below it in two columns.
    private static void Menu(Lobby_Script lobby, Transform parent)
    {
        var top = TopFormBar.Height + 12;
        var play = CareerWidgets.IconButton("toplay", parent, TextIds.Lobby.Play, AtlasArt.PlayIcon, Anchor.TopRight, new Vector2(-Edge, top),
            new Vector2(MenuWidth, 100), lobby.toplay, AtlasArt.PlayButton, fontSize: 32);
        play.CaptionSize = 32;
        (string Name, int Text, string Icon, Action Click)[] entries =
        [
            ("toweapon", TextIds.Lobby.Weapons, AtlasArt.WeaponIcon, lobby.toweapon),
            ("tochar", TextIds.Lobby.Character, AtlasArt.CharacterIcon, lobby.tochar),
            ("toarmor", TextIds.Lobby.Armor, AtlasArt.ArmorIcon, lobby.toarmor),
            ("toupgrade", TextIds.Lobby.Upgrade, AtlasArt.UpgradeIcon, lobby.toupgrade),
            ("toshop", TextIds.Lobby.Shop, AtlasArt.ShopIcon, lobby.toshop),
            ("todraw", TextIds.Lobby.WeaponDraw, AtlasArt.ChestIcon, () => { }),
            ("tobook", TextIds.Lobby.Book, AtlasArt.BookIcon, lobby.tobook),
            ("tomine", TextIds.Lobby.Mine, AtlasArt.MineIcon, lobby.tomine),
        ];
        var cellWidth = (MenuWidth - MenuGap) / 2;
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, text, icon, click) = entries[i];
            var x = -Edge - (i % 2 == 0 ? cellWidth + MenuGap : 0);
            var y = top + 112 + i / 2 * (MenuCell + MenuGap);
            var button = CareerWidgets.IconButton(name, parent, text, icon, Anchor.TopRight, new Vector2(x, y), new Vector2(cellWidth, MenuCell), click);
            if (name == "toshop") lobby.REDICON_CHEST = RedDot(button).GameObject;
            if (name == "tomine") MineBadge(button);
            if (name != "todraw") continue;
            lobby.REDICON_CHEST2 = RedDot(button).GameObject;
            button.GameObject.AddComponent<Button_ToShop>().STATE_IGAWDA = State_Toshop.SPEACIAL;
        }
    }

    private static UiSprite RedDot(UiButton button) =>
        HudWidgets.Sprite("Red Dot", button.Transform, AtlasArt.RedDot, Anchor.TopRight, new Vector2(6, -6), new Vector2(24, 24));

    // Options, game services, information, videos, the review button of the Korean lobby, and the way out.
    private static void BottomRow(Lobby_Script lobby, Transform parent)
    {
        // Wide enough for "Servicios de juego", the longest caption of the row; the way out keeps its own size.
        var size = new Vector2(208, 52);
        var exitSize = new Vector2(164, 52);
        (string Name, int Text, string Icon, Action Click)[] entries =
        [
            ("Btn_Options", TextIds.Lobby.Options, AtlasArt.OptionsIcon, () => lobby.Btn_Lobby_(Lobby_Script.State_Option)),
            ("Btn_Services", TextIds.Lobby.GameServices, AtlasArt.TrophyIcon, () => lobby.Btn_Lobby_(Lobby_Script.State_Services)),
            ("toinfor", TextIds.Lobby.Information, AtlasArt.InfoIcon, lobby.toinfor),
            ("toyoutube", TextIds.Lobby.Videos, AtlasArt.VideoIcon, lobby.toyoutube),
            ("BTN_NAVER", TextIds.Lobby.RateUs, "star_full", lobby.toreview),
        ];
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, text, icon, click) = entries[i];
            var button = CareerWidgets.IconButton(name, parent, text, icon, Anchor.BottomLeft, new Vector2(Edge + i * (size.X + MenuGap), -Edge), size,
                click);
            if (name == "BTN_NAVER") lobby.BTN_NAVER = button.GameObject;
        }
        CareerWidgets.IconButton("Btn_Exit", parent, TextIds.Lobby.Exit, AtlasArt.ExitIcon, Anchor.BottomRight, new Vector2(-Edge, -Edge), exitSize,
            () => lobby.Btn_Lobby_(Lobby_Script.State_Exit), AtlasArt.PlayButton);
    }

    private static void Notice(Transform parent)
    {
        var strip = HudWidgets.Panel("Notice Strip", parent, Anchor.Bottom, new Vector2(0, -84), new Vector2(560, 36));
        strip.Color = CareerWidgets.StripColor;
        HudWidgets.Sprite("Notice Icon", strip.Transform, AtlasArt.NoticeIcon, Anchor.Left, new Vector2(8, 0), new Vector2(24, 24));
        var events = strip.GameObject.AddComponent<Lobby_Event>();
        events.Strip = strip.GameObject;
        events.Label_Event = HudWidgets.Label("Label_Event", strip.Transform, "", Anchor.Left, new Vector2(40, 0), new Vector2(510, 24), 16,
            TextAlignment.Left);
    }
}
