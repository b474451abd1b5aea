// The shipped reference tables: sizes, draw grades, strength per grade, file format and every text the screens ask for.
using System.Text;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Data;

public sealed class ContentTablesTests
{
    /// <summary>Items per armour group (groups 1..4); the body skins (group 0) follow the configured size.</summary>
    private static readonly int[] ArmourItems = [54, 1, 5, 1];

    private static readonly int[] DisplayTextsInUse =
    [
        2, 21, 28, 29, 46, 49, 88, 97, 98, 99, 121, 123, 124,
        129, 130, 131, 132, 133, 134, 135, 136, 137, 138, 139, 140, 141,
        144, 145, 146, 147, 149, 150, 151, 152, 154, 172, 173, 175, 176, 201, 202, 203, 687, 1038,
        .. Enumerable.Range(1189, 1210 - 1189 + 1),
    ];

    private static readonly int[] InformationTextsInUse = [21, 22, 23, 24, 25, 26, .. Enumerable.Range(100, 11)];

    private static TestGame Boot() => TestGame.Boot(contentDir: TestGame.ShippedContent);

    [Fact]
    public void Every_table_loads_with_the_sizes_the_configuration_names()
    {
        using var game = Boot();
        var tables = game.Tables;

        Assert.True(tables.Loaded, string.Join("\n", game.Host.Log.Lines));
        for (var c = 0; c < 4; c++)
        {
            var size = tables.Max_W(c);
            Assert.True(size >= 20, $"weapon class {c + 1} holds {size} weapons");
            Assert.Equal(Enumerable.Range(1, size), tables.RefWeapon(c).Keys.Order());
        }

        var skinKeys = Enumerable.Range(1, tables.Max_Index_Skin)
            .Concat(ArmourItems.SelectMany((count, g) => Enumerable.Range(0, count).Select(k => RefSkin.KeyOf(g + 1, k))));
        Assert.Equal(skinKeys, tables.refSkin.Keys.Order());
    }

    [Fact]
    public void Draws_find_every_star_grade_in_every_class()
    {
        using var game = Boot();

        for (var c = 0; c < 4; c++)
        {
            var weapons = game.Tables.RefWeapon(c);
            Assert.All(weapons.Values, w => Assert.InRange(w.ITEM_RARITY, 1, 5));
            for (var grade = 1; grade <= 5; grade++)
            {
                var drawn = game.Formulas.WeaponDraw(grade, c);

                Assert.True(drawn >= 1 && drawn < game.Tables.Max_W(c), $"class {c + 1} offers draws no weapon of grade {grade}");
                Assert.Equal(grade, weapons[drawn].ITEM_RARITY);
            }
        }
        Assert.False(game.Host.Log.Contains("ERROR:DRAW 10000"));
    }

    [Fact]
    public void Each_star_grade_beats_the_grade_below_in_damage_per_second()
    {
        using var game = Boot();

        for (var c = 0; c < 4; c++)
        {
            var powerByGrade = game.Tables.RefWeapon(c).Values
                .GroupBy(w => w.ITEM_RARITY)
                .ToDictionary(g => (int)g.Key, g => g.Select(w => DataBaseScript.Weapon_Power(w, 0)).ToArray());
            for (var grade = 2; grade <= 5; grade++)
            {
                var weakest = powerByGrade[grade].Min();
                var strongestBelow = powerByGrade[grade - 1].Max();
                Assert.True(weakest > strongestBelow * 1.25,
                    $"class {c + 1}: grade {grade} starts at {weakest}, grade {grade - 1} reaches {strongestBelow}");
            }
        }
    }

    [Fact]
    public void Every_weapon_can_fire_the_way_its_class_is_used()
    {
        using var game = Boot();

        for (var c = 0; c < 4; c++)
        {
            foreach (var (number, w) in game.Tables.RefWeapon(c))
            {
                var where = $"class {c + 1} weapon {number} {w.ITEM_NAME}";
                Assert.False(string.IsNullOrWhiteSpace(w.ITEM_NAME), where);
                Assert.True(w.ITEM_DAMAGE > 0 && w.ITEM_ATSPEED > 0 && w.ITEM_CLIP >= 1 && w.ITEM_DPS > 0, where);
                Assert.True(w.ITEM_SP_NUM is 0 or 1 && w.ITEM_SP_VALUE > 0, where);
                Assert.True(w.ITEM_GTYPE1 is <= 2, where);
                byte[] kinds = c switch { 2 => [2, 3], 3 => [0], _ => [0, 1, 4, 5] };
                Assert.Contains(w.ITEM_GTYPE2, kinds);
                if (w.ITEM_GTYPE2 == 4) Assert.True(w.ITEM_BTYPE1 >= 2, where + " fires fewer than two pellets");
            }
        }
    }

    [Fact]
    public void Skins_start_owned_for_free_and_soul_skins_need_souls()
    {
        using var game = Boot();
        var skins = game.Tables.refSkin;

        for (var g = 0; g < 5; g++) Assert.Equal(0, skins[RefSkin.KeyOf(g, 0)].BUY_PRICE);
        Assert.All(skins.Values, s => Assert.InRange(s.PRICE_TYPE, 0, 2));
        Assert.All(skins.Values.Where(s => s.BUY_PRICE > 0), s => Assert.True(s.UPGRADE_PRICE > 0, s.ITEM_NAME));
        var soulSkins = Enumerable.Range(0, game.Tables.Max_Index_Skin).Select(k => skins[RefSkin.KeyOf(0, k)]).Where(s => s.PRICE_TYPE == 2).ToList();
        Assert.NotEmpty(soulSkins);
        Assert.All(soulSkins, s => Assert.True(s.BUY_PRICE > 0, s.ITEM_NAME));
        Assert.DoesNotContain(skins.Keys.Where(k => k > 100), k => skins[k].PRICE_TYPE == 2);

        var outfit = game.Formulas.DataGet_SkinAbil();
        Assert.True(outfit[0] > 0 && outfit[1] > 0, $"a new career starts with {outfit[0]} health and {outfit[1]} shield");
    }

    [Fact]
    public void Every_text_is_filled_in_all_ten_languages()
    {
        using var game = Boot();

        AssertFilled("display", game.Tables.refLanguage);
        AssertFilled("information", game.Tables.refInforText);
    }

    private static void AssertFilled<T>(string kind, Dictionary<int, T> texts) where T : LanguageColumns
    {
        Assert.NotEmpty(texts);
        foreach (var (number, row) in texts)
        {
            for (var language = 0; language < 10; language++)
            {
                var text = row.In(language);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{kind} text {number} is empty in language {language}");
                Assert.True(text.Trim() == text, $"{kind} text {number} has spaces around it in language {language}");
            }
        }
    }

    [Fact]
    public void Every_text_number_the_screens_ask_for_is_in_its_table()
    {
        using var game = Boot();

        var missingDisplay = DisplayTextsInUse.Where(n => !game.Tables.refLanguage.ContainsKey(n)).ToArray();
        var missingInformation = InformationTextsInUse.Where(n => !game.Tables.refInforText.ContainsKey(n)).ToArray();
        Assert.True(missingDisplay.Length == 0, "display texts missing: " + string.Join(" ", missingDisplay));
        Assert.True(missingInformation.Length == 0, "information texts missing: " + string.Join(" ", missingInformation));
        for (var language = 0; language < 10; language++)
        {
            game.Host.Prefs.SetInt("Language", language);
            Assert.NotEqual("", game.Formulas.Get_String_Name_Dungeon(1, 0, 11));
            Assert.NotEqual("", game.Formulas.DataGet_InvenName_InWeapon(1, 4));
        }
    }

    [Fact]
    public void Table_files_are_plain_utf8_with_line_feeds_and_one_field_count_per_table()
    {
        var config = GameConfig.Load(Path.Combine(TestGame.ShippedContent, GameConfig.FileName), _ => { }).Tables;
        var files = config.Weapon.Append(config.Skin).Append(config.Language).Append(config.InforText).ToArray();
        Assert.Equal(7, files.Length);

        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(TestGame.ShippedContent, file));
            Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble), $"{file} starts with a byte-order mark");
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            Assert.DoesNotContain('\r', text);
            Assert.False(text.EndsWith('\n'), $"{file} ends in a line feed");

            var columns = text[..text.IndexOf('\n')].Split(',').Length;
            var row = 0;
            MADUtils.CSVLoad(new TextResource(file, text), fields =>
            {
                row++;
                Assert.True(fields.Length == columns, $"{file} data row {row} has {fields.Length} fields, the header {columns}");
            });
            Assert.True(row > 0, $"{file} has no rows");
        }
    }
}
