// The lobby's mine badge on the mine button: "Mining" and the gems waiting, shown while the mine works.
using System.Numerics;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;

namespace Blockfire.Game.Scenes;

public static partial class LobbyScene
{
    private static void MineBadge(UiButton button)
    {
        var badge = HudWidgets.Panel("BTN_MINE_WORKING", button.Transform, Anchor.TopRight, new Vector2(6, -10), new Vector2(120, 30));
        badge.Color = CareerWidgets.StripColor;
        HudWidgets.TextLabel("Mine Working", badge.Transform, TextIds.Upgrades.Mining, Anchor.Left, new Vector2(6, 0), new Vector2(70, 24), 16,
            TextAlignment.Left);
        var mine = button.GameObject.AddComponent<Mine_Lobby>();
        mine.BTN_MINE_WORKING = badge.GameObject;
        mine.Label_Mine_Gem = HudWidgets.Label("Label_Mine_Gem", badge.Transform, "+0", Anchor.Right, new Vector2(-6, 0), new Vector2(44, 24), 16,
            TextAlignment.Right);
        mine.Label_Mine_Gem.Color = CareerWidgets.Heading;
    }
}
