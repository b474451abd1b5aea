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
}
