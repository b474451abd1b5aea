// The player panel the lobby and the career screens carry: name, level, progress with its percentage, and in the lobby the rank badge and total power.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;

namespace Blockfire.Game.Scenes;

internal static class PlayerPanel
{
    // Constants of the layout: the lobby's card is taller, with the badge on its left.
    public static readonly Vector2 LobbySize = new(380, 112);
    public static readonly Vector2 ScreenSize = new(360, 72);
    private const float BadgeSize = 80f;
    /// <summary>Room left in the lobby card's top right corner for a small button.</summary>
    public const float CornerButton = 48f;
    private static readonly Color BarColor = Color.FromBytes(90, 200, 255);

    public static PlayerInfor1 Build(Transform? parent, Anchor anchor, Vector2 position, bool inLobby)
    {
        var size = inLobby ? LobbySize : ScreenSize;
        var card = HudWidgets.Panel("Player Card", parent, anchor, position, size);
        card.Color = CareerWidgets.DialogColor;
        var left = inLobby ? BadgeSize + 24 : 12f;
        var width = size.X - left - 12;
        var info = card.GameObject.AddComponent<PlayerInfor1>();
        info.INLOBBY = inLobby;
        info.Bool_Power = inLobby;
        if (inLobby)
            info.Sprite_Rank = HudWidgets.Sprite("Sprite_Rank", card.Transform, PlayerInfor1.RankSprite(0), Anchor.Left, new Vector2(12, 0),
                new Vector2(BadgeSize, BadgeSize));
        var nameSize = inLobby ? 32f : 16f;
        // In the lobby the reward-history button takes the card's top right corner.
        var nameWidth = inLobby ? width - CornerButton : width;
        info.PlayerName = HudWidgets.Label("Label_Name", card.Transform, "", Anchor.TopLeft, new Vector2(left, 8), new Vector2(nameWidth, nameSize), nameSize,
            TextAlignment.Left);
        var levelTop = inLobby ? 44f : 8f;
        info.PlayerLv = HudWidgets.Label("Label_Level", card.Transform, "", Anchor.TopLeft, new Vector2(inLobby ? left : left + width - 130, levelTop),
            new Vector2(130, 20), 16, inLobby ? TextAlignment.Left : TextAlignment.Right);
        info.PlayerLv.Color = CareerWidgets.Heading;
        if (inLobby)
            info.Label_Power = HudWidgets.Label("Label_Power", card.Transform, "", Anchor.TopLeft, new Vector2(left + 130, levelTop), new Vector2(width - 130, 20),
                16, TextAlignment.Right);
        var barTop = size.Y - 34;
        HudWidgets.Sprite("Exp Icon", card.Transform, AtlasArt.ExperienceIcon, Anchor.TopLeft, new Vector2(left - 2, barTop), new Vector2(22, 22));
        info.ExpBar = HudWidgets.Bar("ExpBar", card.Transform, BarColor, Anchor.TopLeft, new Vector2(left + 26, barTop + 4), new Vector2(width - 90, 14));
        info.PlayerExp = HudWidgets.Label("Label_Exp", card.Transform, "", Anchor.TopLeft, new Vector2(left + width - 60, barTop), new Vector2(60, 22), 16,
            TextAlignment.Right);
        return info;
    }
}
