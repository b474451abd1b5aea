// The font of each display language, by "Language" value.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

/// <summary>
/// One, process-wide: <see cref="Font_UI"/> holds ten fonts, one per language value. The pixel font
/// covers every language; the languages of wide glyphs keep them at full cell size.
/// </summary>
public sealed class FontManager : Behaviour
{
    public const int LanguageCount = 10;

    [RuntimeStatic] public static FontManager? Instance;

    public UiFont[] Font_UI = Fonts();

    protected override void Awake() => Instance = this;

    /// <summary>The shipped fonts: the pixel font for all ten languages, never below its design size.</summary>
    public static UiFont[] Fonts() => Enumerable.Repeat(UiFont.Default, LanguageCount).ToArray();

    /// <summary>The font of a language value, or null for a value outside the ten languages.</summary>
    public static UiFont? FontOf(int language)
    {
        var fonts = Instance?.Font_UI ?? DefaultFonts;
        return language >= 0 && language < fonts.Length ? fonts[language] : null;
    }

    private static readonly UiFont[] DefaultFonts = Fonts();

    /// <summary>The stored language value.</summary>
    public static int Language(Runtime runtime) => runtime.Prefs.GetInt(GameLanguage.LanguagePref);
}
