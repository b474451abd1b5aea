// Table splitting, row conversion and the stop-at-the-bad-row rule of the table keeper.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Data;

/// <summary>
/// Exercises the loading of the game's CSV tables, from splitting raw text up to typed rows held in
/// key-indexed tables by DataTableManager. Most tests go through TablesOf, which builds a scene
/// around substitute texts and returns the game whose tables, log and quit state are then checked.
/// The rule under test throughout is that loading halts at the first bad row or missing file, keeps
/// what was read before it, and turns the failure into a quit request with a reason. Text lookup by
/// stored language and the reading of the configuration file, which names the tables, are covered
/// too.
/// </summary>
public sealed class CsvTablesTests
{
    /// <summary>
    /// Thirteen columns, so ETC has index 12 when counted from zero. A data row without a note must
    /// still end in a comma, or that last field does not exist.
    /// </summary>
    private const string WeaponHeader = "NUM,NAME,RARITY,GTYPE1,GTYPE2,BTYPE1,DAMAGE,ATSPEED,CLIP,DPS,SP_NUM,SP_VALUE,ETC";
    private const string LanguageHeader = "NUM,EN,KO,JP,CN,CN2,FR,SP,GE,PO,RU";
    private const string SkinHeader = "NUM,NAME,RARITY,HP,SHIELD,MOVESPEED,SP,SP_VALUE,PRICE_TYPE,BUY_PRICE,UPGRADE_PRICE,ETC";

    [Fact]
    public void Rows_split_at_line_feeds_and_commas_only_keeping_carriage_returns_and_empty_fields()
    {
        var rows = new List<string[]>();

        // The first line is dropped as the header, and the line feed that closes the text opens
        // one more row holding a single empty field, hence three rows from two visible ones. The
        // quote mark is ordinary text and does not protect the comma or line break after it.
        MADUtils.CSVLoad(new TextResource("t.csv", "h1,h2\r\na,,\"b\r\n,c d,\n"), rows.Add);

        Assert.Equal(3, rows.Count);
        Assert.Equal(["a", "", "\"b\r"], rows[0]);
        Assert.Equal(["", "c d", ""], rows[1]);
        Assert.Equal([""], rows[2]);
    }

    [Fact]
    public void A_table_with_only_its_header_loads_empty()
    {
        // The header carries no line feed at its end; with one, the splitter would deliver an
        // extra row with one empty field.
        using var game = TablesOf(language: LanguageHeader);

        Assert.Empty(game.Tables.refLanguage);
        Assert.True(game.Host.Log.Contains("csv...LOAD done"));
    }

    [Fact]
    public void A_weapon_row_ending_in_a_comma_has_an_empty_note_and_reads_every_column()
    {
        // The closing comma supplies the thirteenth field as an empty string, which is what lets
        // ITEM_ETC read as "" instead of failing as a missing column.
        using var game = TablesOf(weapon1: WeaponHeader + "\n7,Long Name,3,1,4,6,25,0.75,8,12,1,35,");

        var row = game.Tables.refWeapon_1[7];
        Assert.Equal("Long Name", row.ITEM_NAME);
        Assert.Equal((3, 1, 4, 6), (row.ITEM_RARITY, row.ITEM_GTYPE1, row.ITEM_GTYPE2, row.ITEM_BTYPE1));
        Assert.Equal((25, 0.75f, 8, 12), (row.ITEM_DAMAGE, row.ITEM_ATSPEED, row.ITEM_CLIP, row.ITEM_DPS));
        Assert.Equal((1, 35), (row.ITEM_SP_NUM, row.ITEM_SP_VALUE));
        Assert.Equal("", row.ITEM_ETC);
    }

    /// <summary>
    /// Each case breaks one rule in an otherwise valid row: field count, number format, byte range
    /// (300 is above 255), unique key, or the smallest allowed value. The first has twelve fields,
    /// indexes 0 to 11, so the read of index 12 fails. Its note would be empty anyway; only the
    /// comma is absent.
    /// </summary>
    [Theory]
    [InlineData("2,Short,1,0,0,1,10,0.5,6,5,0,0", "column 12 is missing")]
    [InlineData("2,Bad Grade,300,0,0,1,10,0.5,6,5,0,0,", "\"300\" is not a byte")]
    [InlineData("2,Comma Speed,1,0,0,1,10,0;5,6,5,0,0,", "\"0;5\" is not a number")]
    [InlineData("x,No Key,1,0,0,1,10,0.5,6,5,0,0,", "\"x\" is not a whole number")]
    [InlineData("1,Same Key,1,0,0,1,10,0.5,6,5,0,0,", "the key 1 is already present")]
    [InlineData("2,Empty Clip,1,0,0,1,10,0.5,0,5,0,0,", "ITEM_CLIP 0 is not 1 or more")]
    [InlineData("2,No Pause,1,0,0,1,10,0,6,5,0,0,", "ITEM_ATSPEED 0 is not 0.01 seconds or more")]
    [InlineData("2,Healing Gun,1,0,0,1,-10,0.5,6,5,0,0,", "ITEM_DAMAGE -10 is not 0 or more")]
    [InlineData("2,No Stars,0,0,0,1,10,0.5,6,5,0,0,", "ITEM_RARITY 0 is not a star grade 1..5")]
    [InlineData("2,No Reach,1,0,0,1,10,0.5,6,0,0,0,", "ITEM_DPS 0 is not above 0")]
    public void A_bad_row_stops_the_loading_there_and_leaves_every_later_table_empty(string badRow, string reason)
    {
        // The bad row sits between two good ones, so the test can tell stopping from skipping: key
        // 1 must survive and key 3 must not appear. Data rows are counted from 1 without the
        // header, which makes the bad one row 2.
        var weapon1 = string.Join("\n", WeaponHeader, "1,Good,1,0,0,1,10,0.5,6,5,0,0,", badRow, "3,After,1,0,0,1,10,0.5,6,5,0,0,");
        using var game = TablesOf(weapon1: weapon1, language: LanguageHeader + "\n1,a,b,c,d,e,f,g,h,i,j");

        // The language text given above has a valid row, so an empty refLanguage shows that the
        // load never got that far, not that there was nothing to read.
        Assert.Equal([1], game.Tables.refWeapon_1.Keys);
        Assert.Empty(game.Tables.refWeapon_2);
        Assert.Empty(game.Tables.refLanguage);
        Assert.False(game.Tables.Loaded);
        Assert.False(game.Host.Log.Contains("csv...LOAD done"));
        Assert.True(game.Host.Log.Contains("weapon_1.csv data row 2: "), string.Join("\n", game.Host.Log.Lines));
        Assert.True(game.Host.Log.Contains(reason), string.Join("\n", game.Host.Log.Lines));
        // The stop is a broken installation: the game asks to quit, naming the file and the row.
        Assert.True(game.Runtime.QuitRequested);
        Assert.Contains("weapon_1.csv data row 2: ", game.Runtime.FailureReason);
    }

    [Fact]
    public void A_missing_table_file_stops_the_loading_at_that_table()
    {
        // The fresh GUID makes a folder name that is never created, so the configured table file
        // cannot exist there.
        using var game = TestGame.Create(contentDir: Path.Combine(Path.GetTempPath(), "blockfire-no-content-" + Guid.NewGuid().ToString("N")));
        game.LoadScene("tables", () =>
        {
            var tables = new GameObject("Tables").AddComponent<DataTableManager>();
            tables.ConfigureFrom(new TablesConfig { Weapon = ["tables/weapon_1.csv"] });
        });

        Assert.False(DataTableManager.Instance!.Loaded);
        Assert.True(game.Host.Log.Contains("the weapon table 1 is missing"));
        Assert.Contains("the weapon table 1 is missing", game.Runtime.FailureReason);
    }

    /// <summary>
    /// Four ways out of the folder: climbing from its root, climbing from a subfolder, an absolute
    /// path, and a link that lies inside but points outside.
    /// </summary>
    [Theory]
    [InlineData("../../../../etc/passwd")]
    [InlineData("tables/../../outside.csv")]
    [InlineData("/etc/passwd")]
    [InlineData("tables/link.csv")]
    public void A_table_path_leading_out_of_the_content_folder_is_not_read(string path)
    {
        using var root = new TempDir();
        var content = Path.Combine(root.Path, "content");
        Directory.CreateDirectory(Path.Combine(content, "tables"));
        var outside = Path.Combine(root.Path, "outside.csv");
        // The outside file holds a valid weapon row. If a path to it were followed, key 1 would
        // show up in refWeapon_1, so the empty table below means the path was refused and not that
        // the content failed to parse.
        File.WriteAllText(outside, WeaponHeader + "\n1,Stolen,1,0,0,1,10,0.5,6,5,0,0,");
        File.CreateSymbolicLink(Path.Combine(content, "tables", "link.csv"), outside);
        using var game = TestGame.Create(contentDir: content);
        game.LoadScene("tables", () =>
        {
            var tables = new GameObject("Tables").AddComponent<DataTableManager>();
            tables.ConfigureFrom(new TablesConfig { Weapon = [path] });
        });

        Assert.Empty(DataTableManager.Instance!.refWeapon_1);
        Assert.True(game.Host.Log.Contains($"\"{path}\" is not a file inside the content folder"), string.Join("\n", game.Host.Log.Lines));
        // A refused path ends like an absent file: the table counts as missing and the game gets
        // the same failure reason.
        Assert.Contains("the weapon table 1 is missing", game.Runtime.FailureReason);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ru-RU")]
    public void Numbers_read_with_a_point_whatever_the_machine_culture(string culture)
    {
        // The culture has to change before TablesOf runs, because the numbers are parsed during
        // the load, and must be put back in the finally block so that a failed assertion does not
        // leave it set for other tests. In de-DE the point separates groups of digits, so a
        // culture-bound parse would not give 0.12.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = TablesOf(weapon1: WeaponHeader + "\n1,Quick,2,0,0,1,1000,0.12,30,10,0,0,");

            Assert.Equal(0.12f, game.Tables.refWeapon_1[1].ITEM_ATSPEED);
            Assert.Equal(1000, game.Tables.refWeapon_1[1].ITEM_DAMAGE);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Numbers 0 to 9 follow the language columns from EN to RU in order. Numbers outside that
    /// range, here 12 and -1, give an empty text and no fallback to English.
    /// </summary>
    [Theory]
    [InlineData(0, "en1189")]
    [InlineData(1, "ko1189")]
    [InlineData(2, "jp1189")]
    [InlineData(3, "cn1189")]
    [InlineData(4, "cn21189")]
    [InlineData(5, "fr1189")]
    [InlineData(6, "sp1189")]
    [InlineData(7, "ge1189")]
    [InlineData(8, "po1189")]
    [InlineData(9, "ru1189")]
    [InlineData(12, "")]
    [InlineData(-1, "")]
    public void Texts_come_in_the_stored_language(int language, string expected)
    {
        using var game = TestGame.Boot();
        // The preference changes after the tables are loaded, so the column is chosen at the time
        // of the lookup and a language switch needs no reload.
        game.Host.Prefs.SetInt("Language", language);

        Assert.Equal(expected, game.Tables.GetLanguageData(1189));
        // The expected tip is built from the same prefix: "ko1189" becomes "tip ko105", and
        // "cn21189" becomes "tip cn2105".
        Assert.Equal(expected.Length == 0 ? "" : "tip " + expected.Replace("1189", "105"), game.Tables.GetInfortextData(105));
    }

    [Fact]
    public void A_text_number_the_table_lacks_reads_empty_and_is_logged_once()
    {
        using var game = TestGame.Boot();

        Assert.Equal("", game.Tables.GetLanguageData(424242));
        Assert.Equal("", game.Tables.GetLanguageData(424242));

        Assert.Single(game.Host.Log.Lines, l => l.Contains("424242"));
    }

    [Fact]
    public void The_last_column_keeps_a_carriage_return_and_skins_sit_under_their_category_key()
    {
        // Rows break at the line feed alone, so row 5 keeps its carriage return in the RU column,
        // while row 6 ends with the text and has none. A table saved with Windows line ends
        // therefore carries "\r" in its last column.
        using var game = TablesOf(
            language: LanguageHeader + "\r\n5,a,b,c,d,e,f,g,h,i,last\r\n6,a,b,c,d,e,f,g,h,i,end",
            skin: SkinHeader + "\n208,Seventh Mask,2,7,8,9,0,0,1,500,60,");

        Assert.Equal("last\r", game.Tables.refLanguage[5].RU);
        Assert.Equal("end", game.Tables.refLanguage[6].RU);
        // The key computed from category 2 and skin 7 equals the row's NUM, 208. Code that looks
        // skins up by category and index relies on the two agreeing.
        Assert.Equal(208, RefSkin.KeyOf(2, 7));
        var skin = game.Tables.refSkin[RefSkin.KeyOf(2, 7)];
        Assert.Equal(("Seventh Mask", 7, 8, 9, 500, 60), (skin.ITEM_NAME, skin.ITEM_HP, skin.ITEM_SHIELD, skin.ITEM_MOVESPEED, skin.BUY_PRICE, skin.UPGRADE_PRICE));
    }

    [Fact]
    public void The_shipped_configuration_names_seven_tables_and_a_ten_letter_pass_phrase()
    {
        // Reads the shipped content and not the fixtures. The callback receives the loader's
        // complaints, so a single one fails the test.
        var config = GameConfig.Load(Path.Combine(TestGame.ShippedContent, GameConfig.FileName), line => Assert.Fail(line));

        Assert.Matches("^[A-Z]{10}$", config.Record.PassPhrase);
        Assert.Equal(4, config.Tables.Weapon.Length);
        Assert.All(new[] { config.Tables.Skin, config.Tables.Language, config.Tables.InforText }, name => Assert.NotEmpty(name));
    }

    [Fact]
    public void A_config_file_with_an_unknown_member_is_refused()
    {
        var path = Path.GetTempFileName();
        try
        {
            // The correct passPhrase stands beside a misspelled one to show that the whole file is
            // refused: the valid value is dropped as well, and the one reported line names the
            // unknown member.
            File.WriteAllText(path, """{"record":{"passPhrase":"ABCDEFGHIJ","pasPhrase":"X"}}""");
            var lines = new List<string>();

            var config = GameConfig.Load(path, lines.Add);

            Assert.Null(config.Record.PassPhrase);
            Assert.Contains("pasPhrase", Assert.Single(lines));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A scene whose table keeper holds the given texts (the fixture tables for the others).</summary>
    private static TestGame TablesOf(string? weapon1 = null, string? language = null, string? skin = null)
    {
        var game = TestGame.Create();
        game.LoadScene("tables", () =>
        {
            // The order matters: ConfigureFrom sets up the fixture sources first, and the
            // substitutes then replace single entries. Done the other way round, the configuration
            // would overwrite them. It all happens in the scene's build callback, ahead of the
            // load that reads these sources. The caller disposes the returned game.
            var tables = new GameObject("Tables").AddComponent<DataTableManager>();
            tables.ConfigureFrom(GameConfig.Current.Tables);
            if (weapon1 is not null) tables.csv_Weapon[0] = new TextResource("weapon_1.csv", weapon1);
            if (language is not null) tables.csv_Language = new TextResource("language.csv", language);
            if (skin is not null) tables.csv_Skin = new TextResource("skin.csv", skin);
        });
        return game;
    }
}
