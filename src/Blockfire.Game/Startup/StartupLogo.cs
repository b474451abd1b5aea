// The start-up logo: the game's name built from blocks, drawn in the GUI pass.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Startup;

public sealed class StartupLogo : Behaviour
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

    private static readonly Color Ember = Color.FromBytes(255, 120, 40);
    private static readonly Color Flame = Color.FromBytes(255, 200, 60);

    protected override void OnGUI()
    {
        var block = MathF.Max(4, MathF.Floor(Gui.Width / 70f));
        var left = (Gui.Width - Mark[0].Length * block) / 2f;
        var top = Gui.Height * 0.35f;
        var glow = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * 2f);
        for (var row = 0; row < Mark.Length; row++)
            for (var col = 0; col < Mark[row].Length; col++)
                if (Mark[row][col] == '#')
                    Gui.FillRect(left + col * block, top + row * block, block - 1, block - 1, Color.Lerp(Ember, Flame, row / 4f * glow));
        Gui.Text("loading...", left, top + 7 * block, block * 1.5f, new Color(0.8f, 0.85f, 0.9f));
    }
}
