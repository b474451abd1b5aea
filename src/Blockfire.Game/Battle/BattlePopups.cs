// Templates of the battle's pop-ups: a one-line banner and a two-line call, each removing itself after a while.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

public static class BattlePopups
{
    /// <summary>Seconds a pop-up stays on screen unless another replaces it.</summary>
    public const float HeadshotTime = 1f;
    public const float ClearTime = 5f;
    public const float TwoLineTime = 3f;

    private const int Depth = 40;

    /// <summary>A banner of one display text in the upper middle of the screen.</summary>
    public static Template Banner(string name, int textNumber, Color color, float seconds) => new(name, obj =>
    {
        var label = HudWidgets.Label(name + " Text", obj.Transform, HudWidgets.Text(textNumber), Anchor.Center, new Vector2(0, -150), new Vector2(1000, 64), 64, TextAlignment.Center, Depth);
        label.Color = color;
        obj.AddComponent<PopupLifetime>().Seconds = seconds;
    });

    /// <summary>Two lines (a headline and a call) that take their texts by the "SetLabel_Array_Datas" message.</summary>
    public static Template TwoLines(string name) => new(name, obj =>
    {
        var band = HudWidgets.Sprite(name + " Band", obj.Transform, "White", Anchor.Center, new Vector2(0, -140), new Vector2(1280, 120), Depth);
        band.Color = new Color(0f, 0f, 0f, 0.45f);
        var head = HudWidgets.Label(name + " Head", obj.Transform, "", Anchor.Center, new Vector2(0, -160), new Vector2(1000, 64), 64, TextAlignment.Center, Depth + 1);
        head.Color = HudWidgets.Gold;
        var call = HudWidgets.Label(name + " Call", obj.Transform, "", Anchor.Center, new Vector2(0, -108), new Vector2(1000, 32), 32, TextAlignment.Center, Depth + 1);
        obj.AddComponent<Label_Message2>().Label_Text = [head, call];
        obj.AddComponent<PopupLifetime>().Seconds = TwoLineTime;
    });
}
