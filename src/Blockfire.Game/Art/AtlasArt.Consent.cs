// Consent pictures: the empty tick box "Check_Box" and its tick "Check_Mark".
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string CheckBoxName = "Check_Box";
    public const string CheckMarkName = "Check_Mark";

    private static IEnumerable<(string, PixelImage)> DrawConsent()
    {
        var box = new PixelImage(24, 24);
        box.Fill(1, 1, 22, 22, Color.FromBytes(60, 66, 84));
        box.Fill(3, 3, 18, 18, Color.FromBytes(236, 238, 244));
        box.Fill(3, 3, 18, 2, Color.FromBytes(190, 194, 206));
        box.Outline(Ink);
        yield return (CheckBoxName, box);

        var mark = new PixelImage(24, 24);
        var green = Color.FromBytes(60, 170, 80);
        for (var w = 0; w < 3; w++)
        {
            mark.Line(5, 12 + w, 9, 16 + w, green);
            mark.Line(9, 16 + w, 18, 6 + w, green);
        }
        mark.Outline(Color.FromBytes(20, 70, 30));
        yield return (CheckMarkName, mark);
    }
}
