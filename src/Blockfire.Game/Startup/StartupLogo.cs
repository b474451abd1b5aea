// The start-up logo: the game's name built from blocks, drawn on the UI canvas so the start fader can cover it.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Startup;

public sealed class StartupLogo : Widget
{
    // Five rows of the word mark; '#' is a block.
    private static readonly string[] Mark =
    [
        "###  #     ##   ##  #  #  ####  ###  ###   ####",
        "#  # #    #  # #    # #   #      #   #  #  #   ",
        "###  #    #  # #    ##    ###    #   ###   ### ",
        "#  # #    #  # #    # #   #      #   #  #  #   ",
        "###  ####  ##   ##  #  #  #     ###  #  #  ####",
    ];

    /// <summary>Canvas units per block of the word mark.</summary>
    public const float Block = 18f;

    /// <summary>Where the word mark's top sits, as a part of the logo's height.</summary>
    public const float Top = 0.38f;

    private static readonly Color Ember = Color.FromBytes(255, 120, 40);
    private static readonly Color Flame = Color.FromBytes(255, 200, 60);

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var left = rect.X + (rect.Width - Mark[0].Length * Block) / 2f;
        var top = rect.Y + rect.Height * Top;
        var glow = 0.5f + 0.5f * MathF.Sin(Engine.Core.Time.UnscaledTime * 2f);
        for (var row = 0; row < Mark.Length; row++)
            for (var col = 0; col < Mark[row].Length; col++)
                if (Mark[row][col] == '#')
                    painter.FillRect(new UiRect(left + col * Block, top + row * Block, Block - 1, Block - 1), Color.Lerp(Ember, Flame, row / 4f * glow));
    }
}
