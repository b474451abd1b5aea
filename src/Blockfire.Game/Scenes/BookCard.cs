// One card of the collection book: the grey back, the rarity frame, the number, the weapon picture, the stars and the lock.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Book;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

internal static class BookCard
{
    // Constants of a card's inside, from its top edge.
    private const float FrameInset = 6f;
    private const float NumberTop = 14f;
    private static readonly Vector2 PictureSize = new(144, 72);
    private const float PictureTop = 46f;
    private const float StarSize = 20f;
    private const float StarsFromBottom = -16f;
    private const float LockSize = 56f;
    private static readonly Color LockShade = Color.FromBytes(40, 40, 48, 200);

    public static BTN_Book_Wp Build(Transform parent, int weaponClass, int number, Vector2 at, Vector2 size)
    {
        var back = HudWidgets.Sprite($"BTN_Book_Wp {weaponClass}-{number}", parent, AtlasArt.BookFrame, Anchor.Top, at, size);
        var inside = HudWidgets.Panel("Card Inside", back.Transform, Anchor.Center, Vector2.Zero, size - new Vector2(FrameInset * 2));
        inside.Border = 0f;
        inside.Color = CareerWidgets.DialogColor;
        var card = back.GameObject.AddComponent<BTN_Book_Wp>();
        card.WP_TYPE = weaponClass;
        card.num = number;
        card.Sprite_Frame[1] = back;
        card.Sprite_Frame[0] = HudWidgets.Sprite("Rarity Frame", back.Transform, AtlasArt.BookFrame, Anchor.Center, Vector2.Zero,
            size - new Vector2(FrameInset * 2));
        card.Label_No = HudWidgets.Label("Label_No", back.Transform, "", Anchor.Top, new Vector2(0, NumberTop), new Vector2(size.X - 24, 24), 16);
        card.Sprite_Item = HudWidgets.Sprite("Sprite_Item", back.Transform, "G_0", Anchor.Top, new Vector2(0, PictureTop), PictureSize);

        var stars = HudWidgets.Group("StarOb", back.Transform);
        var row = stars.AddComponent<SetGradeStar>();
        for (var s = 0; s < row.Sprite_Star.Length; s++)
        {
            var x = (s - (row.Sprite_Star.Length - 1) / 2f) * (StarSize + 2);
            row.Sprite_Star[s] = HudWidgets.Sprite($"Star {s}", back.Transform, SetGradeStar.EmptyStar, Anchor.Bottom, new Vector2(x, StarsFromBottom),
                new Vector2(StarSize, StarSize));
        }
        card.StarOb = row;

        var shade = HudWidgets.Panel("OB_LOCK", back.Transform, Anchor.Center, Vector2.Zero, size);
        shade.Border = 0f;
        shade.Color = LockShade;
        HudWidgets.Sprite("Lock Icon", shade.Transform, AtlasSelectIcons.Lock, Anchor.Center, new Vector2(0, -4), new Vector2(LockSize, LockSize));
        card.OB_LOCK = shade.GameObject;
        return card;
    }
}
