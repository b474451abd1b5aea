// A stand-in lobby: a title, the stage choice and a play button, so the way out of a battle lands somewhere.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class LobbyPlaceholderScene
{
    public const string Name = SceneNames.Lobby;

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(24, 30, 48);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = Name;
        var title = HudWidgets.TextLabel("Lobby Title", null, TextIds.StageMission, Anchor.Center, new Vector2(0, -120), new Vector2(800, 64), 64);
        title.Color = HudWidgets.Gold;
        var picker = new GameObject("Stage Picker").AddComponent<LobbyStagePicker>();
        HudWidgets.TextLabel("Stage Caption", null, TextIds.Stage, Anchor.Center, new Vector2(-120, -30), new Vector2(300, 48), 48, TextAlignment.Right);
        picker.Label_Stage = HudWidgets.Label("Stage Number", null, "1", Anchor.Center, new Vector2(140, -30), new Vector2(80, 48), 48);
        HudWidgets.Button("Stage Down", null, "<", Anchor.Center, new Vector2(70, -30), new Vector2(48, 48), () => picker.Move(-1)).CaptionSize = 32;
        HudWidgets.Button("Stage Up", null, ">", Anchor.Center, new Vector2(210, -30), new Vector2(48, 48), () => picker.Move(1)).CaptionSize = 32;
        var play = HudWidgets.TextButton("Play", null, TextIds.Play, Anchor.Center, new Vector2(0, 60), new Vector2(300, 72), picker.Play);
        play.SpriteName = Game_Script.SpriteButtonOn;
        play.CaptionSize = 32;
    }

    /// <summary>Writes the mission keys and starts it through its loading scene.</summary>
    public static void StartMission(Runtime runtime, int stage, int difficulty)
    {
        StageChoice.Write(runtime.Prefs, stage, difficulty);
        runtime.Scenes.LoadScene(SceneNames.Loading_Mission);
    }
}
