// The display languages by their "Language" value, and the system language names that choose them.
namespace Blockfire.Game.Data;

public static class GameLanguage
{
    public const int English = 0;
    public const int Korean = 1;
    public const int Japanese = 2;
    public const int ChineseSimplified = 3;
    public const int ChineseTraditional = 4;
    public const int French = 5;
    public const int Spanish = 6;
    public const int German = 7;
    public const int Portuguese = 8;
    public const int Russian = 9;

    /// <summary>The "Language" value of a system language name; English for any language the game has no texts in.</summary>
    public static int FromDeviceLanguage(string? name) => name switch
    {
        "English" => English,
        "Korean" => Korean,
        "Japanese" => Japanese,
        "Chinese" or "ChineseSimplified" => ChineseSimplified,
        "ChineseTraditional" => ChineseTraditional,
        "French" => French,
        "Spanish" => Spanish,
        "German" => German,
        "Portuguese" => Portuguese,
        "Russian" => Russian,
        _ => English,
    };
}
