// The reward history "17_Rewards": the last ten rewards, newest first, under the simpler player panel, and the way back to the lobby.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class RewardLogScene
{
    public const string Name = SceneNames.Rewards;

    // Constants for the layout on the 1280x720 canvas.
    private const float Top = TopFormBar.Height + 12f;
    private static readonly Vector2 ListSize = new(860, 470);
    private const float LineHeight = 36f;
    private const float ListTop = 64f;

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.Plain, Color.FromBytes(30, 40, 66));

        var screen = new GameObject("RewardScene").AddComponent<RewardScene>();
        screen.BackScene = SceneNames.Lobby;
        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, Top), new Vector2(180, 56),
            screen.Toback);
        SimplePanel();

        var list = HudWidgets.Panel("Reward List", null, Anchor.Top, new Vector2(0, Top + 76), ListSize);
        list.Color = CareerWidgets.DialogColor;
        var title = HudWidgets.TextLabel("Reward Title", list.Transform, TextIds.Book.RewardsLog, Anchor.Top, new Vector2(0, 14),
            new Vector2(ListSize.X - 40, 32), 32);
        title.Color = CareerWidgets.Heading;
        HudWidgets.Sprite("Reward Icon", list.Transform, AtlasArt.RewardLogIcon, Anchor.TopLeft, new Vector2(20, 14), new Vector2(32, 32));
        for (var i = 0; i < screen.Label_Reard.Length; i++)
        {
            var line = HudWidgets.Label($"Label_Reard {i}", list.Transform, "", Anchor.TopLeft, new Vector2(32, ListTop + i * (LineHeight + 4)),
                new Vector2(ListSize.X - 64, LineHeight), 16, TextAlignment.Left);
            screen.Label_Reard[i] = line;
        }
        screen.Empty_Note = HudWidgets.TextLabel("Empty_Note", list.Transform, TextIds.Career.NoRewards, Anchor.Center, Vector2.Zero,
            new Vector2(ListSize.X - 64, LineHeight), 16).GameObject;
    }

    // The level reckoned from accumulated experience, with its span; this screen carries no other player panel.
    private static void SimplePanel()
    {
        var panel = HudWidgets.Panel("PlayerInfor", null, Anchor.TopRight, new Vector2(-16, Top), new Vector2(360, 56));
        panel.Color = CareerWidgets.DialogColor;
        var info = panel.GameObject.AddComponent<PlayerInfor>();
        info.PlayerLv = HudWidgets.Label("Label_Level", panel.Transform, "", Anchor.TopLeft, new Vector2(12, 6), new Vector2(150, 20), 16, TextAlignment.Left);
        info.PlayerLv.Color = CareerWidgets.Heading;
        info.PlayerExp = HudWidgets.Label("Label_Exp", panel.Transform, "", Anchor.TopRight, new Vector2(-12, 6), new Vector2(180, 20), 16,
            TextAlignment.Right);
        info.ExpBar = HudWidgets.Bar("ExpBar", panel.Transform, Color.FromBytes(90, 200, 255), Anchor.TopLeft, new Vector2(12, 34), new Vector2(336, 12));
    }
}
