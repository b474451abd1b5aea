// The system message banners by colour number: 0 "LEVEL UP", 1 gains and notes, 2 refusals.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Templates;

/// <summary>
/// Each banner is a coloured strip above the middle of the screen with a <see cref="Label_Message"/>
/// on its root (the effects manager sends it the text) and fades out by itself.
/// </summary>
public static class SystemMessages
{
    public const int LevelUp = 0;
    public const int Gain = 1;
    public const int Refusal = 2;

    // Look of the banners.
    private const int BannerDepth = 1000;
    private static readonly Vector2 BannerPosition = new(0, -150);
    private static readonly Vector2 BannerSize = new(720, 64);
    private static readonly Vector2 LevelUpSize = new(720, 88);
    private const float TextSize = 32f;
    private const float TextMargin = 16f;
    private const float LevelUpTextSize = 48f;
    private static readonly Color LevelUpColor = Color.FromBytes(214, 160, 30, 240);
    private static readonly Color GainColor = Color.FromBytes(36, 128, 82, 235);
    private static readonly Color RefusalColor = Color.FromBytes(170, 44, 44, 235);
    private static readonly Color LevelUpText = Color.FromBytes(255, 248, 210);

    /// <summary>The banners indexed by colour number, as the effects manager holds them.</summary>
    public static readonly Template[] ByColour =
    [
        new("SystemMessage_LevelUp", root => Build(root, LevelUpColor, LevelUpSize, LevelUpTextSize, LevelUpText)),
        new("SystemMessage_Gain", root => Build(root, GainColor, BannerSize, TextSize, Color.White)),
        new("SystemMessage_Refusal", root => Build(root, RefusalColor, BannerSize, TextSize, Color.White)),
    ];

    private static void Build(GameObject root, Color color, Vector2 size, float textSize, Color textColor)
    {
        var panel = root.AddComponent<UiPanel>();
        panel.Color = color;
        panel.Size = size;
        panel.Position = BannerPosition;
        panel.Depth = BannerDepth;

        var text = new GameObject("Label");
        text.Transform.SetParent(root.Transform, worldPositionStays: false);
        var label = text.AddComponent<UiLabel>();
        label.Size = size - new Vector2(TextMargin * 2, 0);
        label.FontSize = textSize;
        label.Color = textColor;
        label.Depth = BannerDepth + 1;

        root.AddComponent<Label_Message>().Label_This = label;
        var fit = root.AddComponent<LabelFit>();
        fit.Label = label;
        fit.LargestSize = textSize;
        root.AddComponent<BannerFade>();
    }
}
