// "7_Select": the world map hub with the regions and the modes, each region's stage list, and the mode panels.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static partial class SelectScene
{
    public const string Name = SceneNames.Select;

    // What the scene holds.
    public const int Regions = 5;
    public const int StagesPerRegion = 10;
    public const int ExploreEntries = 3;
    public const int SurvivalEntries = 12;
    public const int BossEntries = 3;
    /// <summary>Difficulties the timed raid is offered in.</summary>
    public const int BossRaidDifficulties = 3;

    // Texts.
    private const int TitleText = 600;
    private const int MissionText = 601;
    private const int BackText = 4;
    private const int StartText = 605;
    private const int BestScoreText = 604;
    private const int DifficultyText = 603;
    private const int TimedRaidText = 607;
    private const int SkyModeText = 602;
    private const int LeaderboardsText = 312;
    private const int BossPlaceText = 1208;
    private const int SkyPlaceText = 1209;

    private static readonly Color Backdrop = Color.FromBytes(22, 30, 46);
    private static readonly Color MapColor = Color.FromBytes(36, 52, 60, 230);

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.None, Backdrop);

        var controllerObject = new GameObject("Select_Script");
        var select = controllerObject.AddComponent<Select_Script>();
        select.HasBattle = (mode, entry) => LoadingScenes.BattleOf(mode, entry) is { } battle && Runtime.Current.Scenes.IsRegistered(battle);
        var title = HudWidgets.TextLabel("Title", null, TitleText, Anchor.Top, new Vector2(0, 16), new Vector2(600, 48), 40);
        title.Color = HudWidgets.Gold;

        var panels = new GameObject?[6];
        panels[Select_Script.Panel_Hub] = BuildHub(select);
        panels[Select_Script.Panel_Stages] = BuildStages(select);
        panels[Select_Script.Panel_Explore] = BuildPages(select, "Explore", ExploreEntries, SelectMessages.play_survival, 0, AtlasSelectIcons.Explore,
            out select.UI_INVEN_SURVIVAL, out select.Label_Name_Mode_2_Explorer, out select.Label_Score_Explorer);
        panels[Select_Script.Panel_Survival] = BuildPages(select, "Survival", SurvivalEntries, SelectMessages.play_mis, 1, AtlasSelectIcons.Survival,
            out select.UI_INVEN_MIS, out select.Label_Name_Mode_1_Survival, out select.Label_Score_Survival);
        panels[Select_Script.Panel_Boss] = BuildBoss(select);
        panels[Select_Script.Panel_Sky] = BuildSky(select);
        select.UI_ALL = panels;
    }

    /// <summary>A button that sends a message with a number to the controller when clicked.</summary>
    private static UiButton MessageButton(string name, Transform? parent, Anchor anchor, Vector2 position, Vector2 size,
        Select_Script select, string message, int num = 0, int? text = null, string caption = "")
    {
        var button = HudWidgets.Add<UiButton>(name, parent, anchor, position, size);
        button.Caption = caption;
        if (text is { } number)
        {
            button.Caption = HudWidgets.Text(number);
            button.GameObject.AddComponent<Language_Set_Csv>().CSVNUM = number;
        }
        button.CaptionSize = 24;
        return SendsMessage(button, select, message, num);
    }

    // The click goes out as a message with a number to the controller.
    private static UiButton SendsMessage(UiButton button, Select_Script select, string message, int num = 0)
    {
        var sender = button.GameObject.AddComponent<UIButtonMessageInt>();
        sender.target = select.GameObject;
        sender.functionName = message;
        sender.num = num;
        return button;
    }

    /// <summary>The way back, dressed as on every career screen; its click goes out as the controller's message.</summary>
    private static UiButton BackButton(Transform parent, Select_Script select, string message) =>
        SendsMessage(CareerWidgets.IconButton("Back", parent, BackText, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, 12), new Vector2(180, 56),
            static () => { }), select, message);

    private static GameObject Panel(string name) => HudWidgets.Group(name, null, active: false);
}
