// A stand-in lobby: a title and a button that plays stage 1, so the way out of a battle lands somewhere.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class LobbyPlaceholderScene
{
    public const string Name = "3_Lobby";

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(24, 30, 48);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = Name;
        var title = HudWidgets.TextLabel("Lobby Title", null, 601, Anchor.Center, new Vector2(0, -120), new Vector2(800, 64), 64);
        title.Color = HudWidgets.Gold;
        HudWidgets.TextLabel("Stage Caption", null, 173, Anchor.Center, new Vector2(-20, -30), new Vector2(300, 48), 48, TextAlignment.Right);
        HudWidgets.Label("Stage Number", null, "1", Anchor.Center, new Vector2(150, -30), new Vector2(60, 48), 48, TextAlignment.Left);
        var play = HudWidgets.TextButton("Play Stage 1", null, 300, Anchor.Center, new Vector2(0, 60), new Vector2(300, 72), PlayStageOne);
        play.SpriteName = Game_Script.SpriteButtonOn;
        play.CaptionSize = 32;
    }

    /// <summary>Stage 1 on the first difficulty through the mission loading scene.</summary>
    public static void PlayStageOne() => StartMission(Runtime.Current, 1, 0);

    /// <summary>Writes the mission keys and starts it through its loading scene.</summary>
    public static void StartMission(Runtime runtime, int stage, int difficulty)
    {
        StageChoice.Write(runtime.Prefs, stage, difficulty);
        runtime.Scenes.LoadScene(BattleSceneNames.Loading_Mission);
    }
}
