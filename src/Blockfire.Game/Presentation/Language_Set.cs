// A label whose texts are typed per language; the current language picks one and its font.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

/// <summary>
/// When the scene starts: English shows <see cref="ENG"/> in font 0; Korean, Japanese and
/// simplified Chinese show theirs in font 1; the six others theirs in font 4. An empty text shows
/// the English one. With <see cref="JUSTFONT"/> only the font is set. Any other language value
/// leaves the label as it is.
/// </summary>
public sealed class Language_Set : Behaviour
{
    public bool JUSTFONT;
    public string ENG = "";
    public string KOR = "";
    public string JAP = "";
    public string CHA = "";
    public string THI = "";
    public string IND = "";
    public string RUA = "";
    public string VIT = "";
    public string POR = "";
    public string GER = "";

    protected override void Start()
    {
        var language = FontManager.Language(Runtime);
        if (language is < GameLanguage.English or > GameLanguage.Russian) return;
        var font = FontManager.FontOf(FontSlot(language));
        if (JUSTFONT)
        {
            LabelTarget.Write(GameObject, null, font);
            return;
        }
        string[] texts = [ENG, KOR, JAP, CHA, THI, IND, RUA, VIT, POR, GER];
        var text = texts[language].Length > 0 ? texts[language] : ENG;
        LabelTarget.Write(GameObject, text, font);
    }

    // The three fonts the typed labels use: Latin for English, the wide-glyph one for the East Asian
    // languages, and the one of the six other languages.
    private static int FontSlot(int language) => language switch
    {
        GameLanguage.English => 0,
        <= GameLanguage.ChineseSimplified => 1,
        _ => 4,
    };

}
