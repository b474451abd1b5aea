// The desktop's device facts: language names as the record's language table knows them, a stable hashed id.
using System.Globalization;
using Blockfire.Game.Data;
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Services;

public sealed class DesktopDeviceFactsTests
{
    [Theory]
    [InlineData("en-GB", "English", 0)]
    [InlineData("ko-KR", "Korean", 1)]
    [InlineData("ja-JP", "Japanese", 2)]
    [InlineData("zh-CN", "ChineseSimplified", 3)]
    [InlineData("zh-Hans", "ChineseSimplified", 3)]
    [InlineData("zh-TW", "ChineseTraditional", 4)]
    [InlineData("zh-Hant-HK", "ChineseTraditional", 4)]
    [InlineData("fr-CA", "French", 5)]
    [InlineData("es-MX", "Spanish", 6)]
    [InlineData("de-AT", "German", 7)]
    [InlineData("pt-BR", "Portuguese", 8)]
    [InlineData("ru-RU", "Russian", 9)]
    [InlineData("it-IT", "Italian", 0)]
    [InlineData("", "Unknown", 0)]
    public void A_culture_names_its_language_and_the_language_chooses_the_display_language(string culture, string name, int language)
    {
        var languageName = DesktopDeviceFacts.NameOf(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(name, languageName);
        Assert.Equal(language, GameLanguage.FromDeviceLanguage(languageName));
    }

    [Fact]
    public void The_identifier_is_a_stable_digest_whose_tail_makes_a_twelve_character_user_id()
    {
        var id = new DesktopDeviceFacts().DeviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{64}$", id);
        Assert.Equal(id, new DesktopDeviceFacts().DeviceUniqueIdentifier);
        Assert.Equal(id[^12..].ToUpperInvariant(), DeviceUserId.Of(id));
        Assert.Equal("SHORT", DeviceUserId.Of("short"));
    }

    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "German", "de")]
    [InlineData(null, null, "ko_KR.UTF-8", "Korean", "kr")]
    [InlineData(null, null, "en_US.UTF-8", "English", "us")]
    [InlineData(null, null, "zh_TW.UTF-8", "ChineseTraditional", "tw")]
    [InlineData(null, null, "pt_BR", "Portuguese", "br")]
    [InlineData(null, null, "fr", "French", "")]
    [InlineData("ko_KR.UTF-8", null, "de_DE.UTF-8", "Korean", "kr")]
    [InlineData(null, "ru_RU.UTF-8", "en_GB.UTF-8", "Russian", "ru")]
    [InlineData("", "", "it_IT@euro", "Italian", "it")]
    public void The_locale_names_the_language_and_its_region_gives_the_country(string? lcAll, string? lcMessages, string? lang, string language, string country)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        var facts = new DesktopDeviceFacts(name => environment.GetValueOrDefault(name));

        Assert.Equal(language, facts.SystemLanguage);
        Assert.Equal(country, facts.NetworkCountryIso);
    }

    [Theory]
    [InlineData("C.UTF-8")]
    [InlineData("POSIX")]
    [InlineData(null)]
    public void Without_a_locale_the_country_is_unknown(string? lang)
    {
        var facts = new DesktopDeviceFacts(name => name == "LANG" ? lang : null);

        Assert.Equal("", facts.NetworkCountryIso);
        Assert.NotEqual("", facts.SystemLanguage);
    }
}
