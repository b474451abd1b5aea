// The game's formulas, computed by the formula behaviour of a booted game over the fixture tables.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Data;

/// <summary>
/// Pins the results of the game's formulas for weapon and skin figures, prices, draws, book totals,
/// captions and experience levels. Each test calls the formula behaviour of a booted game, whose
/// answers depend on the fixture tables and on the player record that some tests change first. The
/// expected numbers therefore hold only for those fixtures and for the record a first run creates.
/// Many cases probe the edges, where a formula falls back to a default for an unknown number
/// instead of throwing.
/// </summary>
public sealed class DataBaseScriptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each one boots its own game
    /// and changes to the record do not reach the next; Dispose then shuts that game down.
    /// </summary>
    private readonly TestGame game = TestGame.Boot();

    private DataBaseScript Formulas => game.Formulas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Weapon_figures_come_from_the_row_in_order_and_a_bad_class_gives_zeros()
    {
        // The class argument counts from 0 and the second is the weapon's number in that table.
        // The ten figures run from rarity to special value: weapon 3 of class 0 has rarity 3,
        // damage 100, 1.5 seconds between shots and a clip of 5.
        Assert.Equal([3f, 0f, 0f, 1f, 100f, 1.5f, 5f, 30f, 1f, 20f], Formulas.DataGet_Weapon(0, 3));
        Assert.Equal([2f, 1f, 0f, 1f, 6f, 0.08f, 25f, 8f, 0f, 0f], Formulas.DataGet_Weapon(1, 2));
        // Classes outside 0 to 3 still return ten entries, so callers can index the result without
        // checking its length.
        Assert.Equal(new float[10], Formulas.DataGet_Weapon(4, 1));
        Assert.Equal(new float[10], Formulas.DataGet_Weapon(-1, 1));
    }

    /// <summary>
    /// Each level adds a tenth of the base damage. The order of truncation shows in the total: cut
    /// per weapon it is 266, while adding 78, 82.5, 66.67 and 40 first and cutting afterwards would
    /// give 267.
    /// </summary>
    [Fact]
    public void Total_power_sums_the_truncated_power_of_each_equipped_weapon()
    {
        // Class 1 weapon 1: damage 30, 0.5 s, level 3 -> trunc(39 / 0.5) = 78.
        game.Record.WeaponInven_1[0] = new WeaponInvenData_ { WeaponNum = 1, Lv = 3 };
        // Class 2 weapon 2: damage 6, 0.08 s, level 1 -> trunc(6.6 / 0.08) = 82.
        game.Record.WeaponInven_2[0] = new WeaponInvenData_ { WeaponNum = 2, Lv = 1 };
        // Class 3 weapon 1: 40 / 0.6 = 66.67 -> 66; class 4 weapon 1: 120 / 3 = 40.
        Assert.Equal(78 + 82 + 66 + 40, Formulas.Get_Total_Power());
    }

    [Fact]
    public void Skin_abilities_add_ten_percent_of_the_base_per_level_truncated()
    {
        var record = game.Record;
        // The entries are skin indexes by category, so the 7 in third place selects mask 208. The
        // zeros select the first skin of their category and do not mean that nothing is worn.
        record.SelectedSkin = [0, 0, 7, 0, 0, 0];
        // Only this skin has a level. Its speed becomes 2 + 2 * 0.1 * 4 = 2.8 and is cut to 2;
        // rounding would make the total speed 16 instead of 15.
        record.SkinLv_1[0] = 4;

        // Skin 0 of category 1 (HP 25 at level 4 -> 35; shield 10 -> 14; speed 2 -> 2.8 -> 2)
        // + cap (10, 3, 0) + mask 208 (7, 7, 7) + pack (5, 0, 1) + boots (0, 0, 5).
        Assert.Equal([35 + 10 + 7 + 5, 14 + 3 + 7, 2 + 0 + 7 + 1 + 5], Formulas.DataGet_SkinAbil());
    }

    [Theory]
    [InlineData(3, 5f)]
    [InlineData(1, 1f)]
    [InlineData(0, 1f)]
    [InlineData(7, 1f)]
    public void Skill_three_cools_down_for_five_seconds_every_other_for_one(int skill, float seconds) =>
        Assert.Equal(seconds, Formulas.Get_Default_Skill_Coldtime(skill));

    [Theory]
    [InlineData(1, 0, 100, 100)]
    [InlineData(3, 2, 1400, 500)]
    [InlineData(5, 9, 12550, 1300)]
    public void Weapon_upgrade_and_sale_prices(int grade, int level, int upgrade, int sale)
    {
        // Both prices start at 100 for grade 1, level 0, then drift apart: at grade 5, level 9 the
        // upgrade costs 12550 while the sale brings 1300.
        Assert.Equal(upgrade, Formulas.DataGet_Price_Upgrade_Weapon(grade, level));
        Assert.Equal(sale, Formulas.DataGet_Price_Sell_Weapon(grade, level));
    }

    [Fact]
    public void Skin_upgrade_experience_and_upgrade_prices()
    {
        // The base price is multiplied by the level plus one, then 50 is added: 450 for base 100
        // at level 3.
        Assert.Equal(100 * 4 + 50, Formulas.DataGet_Price_Upgrade_Skin_New(100, 3));
        Assert.Equal(100, Formulas.Get_Need_Exp(0));
        Assert.Equal(2100, Formulas.Get_Need_Exp(10));
        // The price grows with the square of the stored level: 3 * 3 * 40 + 10 = 370. Upgrade 50
        // is still at level 0, which leaves only the constant 10.
        game.Record.UpgradeLv[1] = 3;
        Assert.Equal(3 * 3 * 40 + 10, Formulas.DataGet_Upgrade_Price(1));
        Assert.Equal(10, Formulas.DataGet_Upgrade_Price(50));
    }

    /// <summary>
    /// Upgrade 12 is tried at level 0 and still gives 5, so a level of zero does not always mean no
    /// effect. Numbers without an effect, negative ones included, give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 5, 0)]
    [InlineData(2, 5, 7)]
    [InlineData(3, 5, 250)]
    [InlineData(4, 5, 25)]
    [InlineData(5, 5, 25)]
    [InlineData(6, 5, 25)]
    [InlineData(7, 5, 15)]
    [InlineData(8, 5, 0)]
    [InlineData(9, 5, 0)]
    [InlineData(10, 5, 60)]
    [InlineData(11, 5, 30)]
    [InlineData(12, 0, 5)]
    [InlineData(13, 5, 30)]
    [InlineData(14, 5, 0)]
    [InlineData(-3, 5, 0)]
    public void Upgrade_effects_by_upgrade_number(int upgrade, int level, int expected)
    {
        // The guard keeps the test itself from indexing the record with -3; that case is there to
        // show that the formula copes with such a number.
        if (upgrade is >= 0 and < 100) game.Record.UpgradeLv[upgrade] = level;
        Assert.Equal(expected, Formulas.DataGet_Upgrade_Data(upgrade));
    }

    [Fact]
    public void Draw_grades_follow_forty_fifty_ten()
    {
        var normal = new int[6];
        var premium = new int[6];
        for (var i = 0; i < 20000; i++)
        {
            normal[Formulas.NormalPersent()]++;
            premium[Formulas.PremiumPersent()]++;
        }

        // Counts cannot be negative, so a sum of zero proves that each of these grades was never
        // drawn.
        Assert.Equal(0, normal[0] + normal[4] + normal[5] + premium[1] + premium[2]);
        // Of 20000 draws, 8000, 10000 and 2000 are expected for the three grades. The standard
        // deviations are about 69, 71 and 42, so margins of 400, 400 and 300 lie more than five
        // deviations out and a chance failure is very unlikely.
        Assert.InRange(normal[1], 7600, 8400);
        Assert.InRange(normal[2], 9600, 10400);
        Assert.InRange(normal[3], 1700, 2300);
        Assert.InRange(premium[3], 7600, 8400);
        Assert.InRange(premium[4], 9600, 10400);
        Assert.InRange(premium[5], 1700, 2300);
    }

    [Fact]
    public void A_weapon_draw_picks_below_the_table_size_and_gives_up_after_ten_thousand_and_one_picks()
    {
        // The arguments are the grade and the class. Class 0 has a configured size of 6, so picks
        // stay within 0 to 5, and weapon 5 is the one grade 5 weapon among them; 300 draws must
        // all return it.
        var drawn = Enumerable.Range(0, 300).Select(_ => Formulas.WeaponDraw(5, 0)).Distinct().ToArray();
        Assert.Equal([5], drawn);
        Assert.Equal(2, Formulas.WeaponDraw(2, 1));

        // No weapon of grade 3 is within reach in class 3, so the search runs out, logs the error
        // and returns 0 instead of looping forever.
        Assert.Equal(0, Formulas.WeaponDraw(3, 3));
        Assert.True(game.Host.Log.Contains("ERROR:DRAW 10000"));
    }

    [Fact]
    public void Book_totals_count_the_configured_sizes_and_the_entries_owned_from_one()
    {
        Assert.Equal(6, Formulas.Get_Max_Index_Weapon_Type(0));
        Assert.Equal(2, Formulas.Get_Max_Index_Weapon_Type(3));
        // An unknown class reports 50, but the book total below adds up the four real classes
        // only: 14.
        Assert.Equal(50, Formulas.Get_Max_Index_Weapon_Type(4));
        Assert.Equal(6 + 3 + 3 + 2, Formulas.Get_Total_Max_Book());

        // Entry 0 is set and must not count, while entry 199 must. The 4 comes from the first run,
        // which marks entry 1 in each of the four classes.
        game.Record.Book_Wp_1[0] = true;
        game.Record.Book_Wp_2[199] = true;
        Assert.Equal(4 + 1, Formulas.Get_Total_Have_Numb_Book());
    }

    /// <summary>
    /// The fractions are byte values over 255, such as 160 / 255 = 0.627451 and 164 / 255 =
    /// 0.6431373. Grades 7 and 11 share one colour, and the unlisted grades 0 and 8 are white.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1f, 1f)]
    [InlineData(2, 0f, 1f, 0f)]
    [InlineData(3, 0f, 0.627451f, 1f)]
    [InlineData(4, 1f, 0f, 0f)]
    [InlineData(5, 1f, 0f, 1f)]
    [InlineData(6, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(7, 1f, 0.6431373f, 0f)]
    [InlineData(11, 1f, 0.6431373f, 0f)]
    [InlineData(0, 1f, 1f, 1f)]
    [InlineData(8, 1f, 1f, 1f)]
    public void Star_colours(int grade, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1f), Formulas.Get_Color_By_Star(grade));

    /// <summary>
    /// Zero and negative times use the short form "0:00"; from then on all three parts have two
    /// digits. 40000 seconds are 11 hours (39600), 6 minutes (360) and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(-5, "0:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(307, "00:05:07")]
    [InlineData(3600, "01:00:00")]
    [InlineData(35999, "09:59:59")]
    [InlineData(36000, "10:00:00")]
    [InlineData(40000, "11:06:40")]
    public void Time_texts(int seconds, string expected) => Assert.Equal(expected, Formulas.SecondToTime(seconds));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-12, "0")]
    [InlineData(7, "7")]
    [InlineData(999.5, "1,000")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(1234567.4, "1,234,567")]
    public void Amount_texts_group_digits_with_commas(double amount, string expected)
    {
        // German formatting would group with points, so the commas expected here show that the
        // text does not follow the machine's culture. The finally block restores the setting even
        // when the assertion fails.
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, Formulas.Get_String_Number_Gold(amount));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Stages change track every ten: 1 to 10 play track 1, 11 starts track 2, and 50 is the last
    /// on track 5. Stage 51, an Explore map past the last and an unknown mode all fall back to
    /// track 1.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Stage, 1, 0, 1)]
    [InlineData(BattleMode.Stage, 10, 0, 1)]
    [InlineData(BattleMode.Stage, 11, 0, 2)]
    [InlineData(BattleMode.Stage, 40, 0, 4)]
    [InlineData(BattleMode.Stage, 50, 0, 5)]
    [InlineData(BattleMode.Stage, 51, 0, 1)]
    [InlineData(BattleMode.Survival, 0, 3, 8)]
    [InlineData(BattleMode.Explore, 0, 2, 18)]
    [InlineData(BattleMode.Explore, 0, 3, 1)]
    [InlineData(BattleMode.BossRaid, 0, 0, 19)]
    [InlineData(BattleMode.Sky, 0, 0, 20)]
    [InlineData(9, 0, 0, 1)]
    public void Battle_music_tracks(int mode, int stage, int map, int track) =>
        Assert.Equal(track, Formulas.Get_Bgm_Index_by_Mode(mode, stage, map));

    /// <summary>
    /// Stage names also advance in tens, from text 1189 for stages up to 10 to 1193 for stage 50.
    /// Numbers out of range fall back to 1189, whereas Survival map 5 gives an empty text and not
    /// that fallback.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Stage, 10, 0, "en1189")]
    [InlineData(BattleMode.Stage, 20, 0, "en1190")]
    [InlineData(BattleMode.Stage, 21, 0, "en1191")]
    [InlineData(BattleMode.Stage, 50, 0, "en1193")]
    [InlineData(BattleMode.Stage, 51, 0, "en1189")]
    [InlineData(BattleMode.Survival, 0, 0, "en1194")]
    [InlineData(BattleMode.Survival, 0, 11, "en1210")]
    [InlineData(BattleMode.Survival, 0, 12, "en1189")]
    [InlineData(BattleMode.Explore, 0, 2, "en1207")]
    [InlineData(BattleMode.Explore, 0, 3, "en1189")]
    [InlineData(BattleMode.BossRaid, 0, 0, "en1208")]
    [InlineData(BattleMode.Sky, 0, 0, "en1209")]
    [InlineData(7, 0, 0, "en1189")]
    [InlineData(BattleMode.Survival, 0, 5, "")]
    public void Place_names(int mode, int stage, int map, string expected) =>
        Assert.Equal(expected, Formulas.Get_String_Name_Dungeon(mode, stage, map));

    [Theory]
    [InlineData(0, 0, "en144")]
    [InlineData(0, 3, "en147")]
    [InlineData(0, 4, "")]
    [InlineData(1, 0, "en2")]
    [InlineData(1, 4, "en152")]
    [InlineData(1, 5, "")]
    [InlineData(2, 0, "")]
    public void Inventory_tab_captions(int group, int tab, string expected) =>
        Assert.Equal(expected, Formulas.DataGet_InvenName_InWeapon(group, tab));

    /// <summary>
    /// A level starts exactly at its threshold. Level 1 spans 300 and level 2 spans 500, so level 3
    /// begins at 800; adding 200 * n + 100 for levels 1 to 29 gives 89900, where level 30 begins.
    /// Level 30 is the cap, whatever the experience.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(799, 2)]
    [InlineData(800, 3)]
    [InlineData(89899, 29)]
    [InlineData(89900, 30)]
    [InlineData(1e9, 30)]
    public void Levels_from_accumulated_experience(double experience, int level) =>
        Assert.Equal(level, LV_Manager.instance!.lv_Cal(experience));

    [Fact]
    public void Experience_inside_a_level_and_its_span()
    {
        var levels = LV_Manager.instance!;
        Assert.Equal(300, levels.now_max_exp_cal(1));
        Assert.Equal(Formulas.Get_Need_Exp(12), levels.now_max_exp_cal(12));
        // The first argument is the accumulated experience, the second the level: level 2 begins
        // at 300, so 350 leaves 50 inside it.
        Assert.Equal(50, levels.now_exp_cal(350, 2));
        Assert.Equal(0, levels.now_exp_cal(0, 1));
    }
}
