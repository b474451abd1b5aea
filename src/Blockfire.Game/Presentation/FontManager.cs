// The font of each display language, by "Language" value.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

/// <summary>
/// One, process-wide: <see cref="Font_UI"/> holds ten fonts, one per language value. The pixel font
/// covers every language, never drawn below its design size, where its wide Hangul, Kana and Han
/// glyphs fill a full cell; Japanese takes its face with the Japanese forms of the Han characters.
/// </summary>
public sealed class FontManager : Behaviour
{
    public const int LanguageCount = 10;

    [RuntimeStatic] public static FontManager? Instance;

    public UiFont[] Font_UI = Fonts();

    protected override void Awake() => Instance = this;

    /// <summary>The shipped fonts by language value.</summary>
    public static UiFont[] Fonts()
    {
        var fonts = Enumerable.Repeat(UiFont.Default, LanguageCount).ToArray();
        fonts[GameLanguage.Japanese] = UiFont.Default with { Face = UiFonts.Japanese };
        return fonts;
    }

    /// <summary>The font of a language value, or null for a value outside the ten languages.</summary>
    public static UiFont? FontOf(int language)
    {
        var fonts = Instance?.Font_UI ?? DefaultFonts;
        return language >= 0 && language < fonts.Length ? fonts[language] : null;
    }

    private static readonly UiFont[] DefaultFonts = Fonts();

    /// <summary>The stored language value.</summary>
    public static int Language(Runtime runtime) => runtime.Prefs.GetInt(StoreKeys.Language);
}
