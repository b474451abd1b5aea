// Thousands of damaged copies of a real saved record: none crashes, none replaces the live record, each one that does not read is set aside.
using System.Text;
using System.Text.Json;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using GameData = Blockfire.Game.Data.DataManager.GameData;

namespace Blockfire.Game.Tests.Data;

public sealed class RecordFuzzTests
{
    private const int Seed = 20261225;
    private const int Texts = 3000;
    private static readonly string RecordName = RecordCipher.DerivedName("gameData");
    private static readonly string AsideKey = RecordName + StoreKeys.SetAsideSuffix;
    private static readonly RecordCipher Cipher = RecordCipher.FromPassPhrase("BRIGHTVALE", out _)!;
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static readonly string[] WrongValues = ["\"x\"", "true", "{}", "[]", "null", "[{}]", "[true]", "\"\\uD800\"", "[\"\\uDC00\"]"];
    private static readonly string[] HugeNumbers =
        ["2147483648", "-2147483649", "1e308", "-1e308", "1e999", "3.5e38", "123456789012345678901234567890", "1.5", "-0", "0e0"];
    private static readonly string[] Inserts = ["{", "}", "[", "]", ",", ":", "\"", "\\", "\\u", "\\uD800", "\\uDFFF", "0", "-", "e", ".", "n", " "];

    /// <summary>A player's record as the game saves it, with its JSON and the value range of each member in that JSON.</summary>
    private sealed record Saved(string Text, string Json, (string Name, int Start, int End)[] Members, GameData Record);

    private static Saved Save(TestGame game)
    {
        var record = game.Record;
        record.UserName = "Fuzz Tester";
        record.gold = 98765.5;
        record.playerLevel = 12;
        record.WeaponInven_2[0] = new WeaponInvenData_ { WeaponNum = 3, Lv = 4 };
        record.SkinLv_1[0] = 5;
        record.UpgradeLv[11] = 3;
        record.Max_Score_BossRaid[2] = 41.25f;
        game.Keeper.SaveData();
        var text = game.Host.Prefs.GetString(RecordName);
        Assert.True(Cipher.TryDecipher(text, out var json, out _));
        Assert.True(Ascii.IsValid(json));
        return new Saved(text, json, MembersOf(json), record);
    }

    // The byte (here also character) range of each top-level member's value.
    private static (string, int, int)[] MembersOf(string json)
    {
        var members = new List<(string, int, int)>();
        var reader = new Utf8JsonReader(Encoding.ASCII.GetBytes(json));
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1) continue;
            var name = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            members.Add((name, start, (int)reader.BytesConsumed));
        }
        return [.. members];
    }

    private static string Mutate(Saved saved, Random random, int family)
    {
        var json = saved.Json;
        switch (family)
        {
            case 0:
                var bytes = Convert.FromBase64String(saved.Text);
                for (var flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return Convert.ToBase64String(bytes);
            case 1:
                const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
                var at = random.Next(saved.Text.Length);
                return saved.Text[..at] + alphabet[random.Next(alphabet.Length)] + saved.Text[(at + random.Next(2))..];
            case 2:
                return saved.Text[..random.Next(1, saved.Text.Length)];
            case 3:
                return Cipher.Encipher(json[..random.Next(json.Length)]);
            case 4:
                var position = random.Next(json.Length);
                return Cipher.Encipher(json[..position] + Inserts[random.Next(Inserts.Length)] + json[(position + random.Next(2))..]);
        }
        var (name, start, end) = saved.Members[random.Next(saved.Members.Length)];
        var value = family switch
        {
            5 => WrongValues[random.Next(WrongValues.Length)],
            6 => ShortArray(saved.Record, name, random) ?? HugeNumbers[random.Next(HugeNumbers.Length)],
            _ => HugeNumbers[random.Next(HugeNumbers.Length)],
        };
        return Cipher.Encipher(json[..start] + value + json[end..]);
    }

    // The member's array cut to fewer elements, or null when the member is not an array.
    private static string? ShortArray(GameData record, string name, Random random)
    {
        if (typeof(GameData).GetField(name)!.GetValue(record) is not Array array) return null;
        var kept = Array.CreateInstance(array.GetType().GetElementType()!, random.Next(array.Length));
        Array.Copy(array, kept, kept.Length);
        return JsonSerializer.Serialize(kept, array.GetType(), WithFields);
    }

    private static readonly System.Reflection.FieldInfo[] ArrayFields = typeof(GameData).GetFields().Where(f => f.FieldType.IsArray).ToArray();
    private static readonly GameData Fresh = new();

    // A record that reads has every array at least at its fixed length, so no battle or screen indexes past one.
    private static void AssertWhole(GameData record)
    {
        foreach (var field in ArrayFields)
            Assert.True(((Array)field.GetValue(record)!).Length >= ((Array)field.GetValue(Fresh)!).Length, field.Name);
    }

    [Fact]
    public void Damaged_copies_of_a_saved_record_never_crash_never_replace_the_live_record_and_are_set_aside()
    {
        using var game = TestGame.Boot();
        var saved = Save(game);
        var random = new Random(Seed);
        var prefs = game.Host.Prefs;

        for (var i = 0; i < Texts; i++)
        {
            var text = Mutate(saved, random, i % 8);
            var live = game.Keeper.gameData;
            if (i % 2 == 0) game.Keeper.LoadData_Cloud(text);
            else
            {
                prefs.SetString(RecordName, text);
                game.Keeper.LoadData();
            }

            if (ReferenceEquals(live, game.Keeper.gameData)) Assert.Equal(text, prefs.GetString(AsideKey));
            else
            {
                AssertWhole(game.Keeper.gameData);
                game.Keeper.gameData = live;
            }
            prefs.SetString(RecordName, saved.Text);
        }
        // Reading never touched the live record.
        Assert.Equal(saved.Json, RecordJson.Write(game.Record));
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_record_row_of_a_number_kind_is_set_aside_and_the_live_record_stays()
    {
        using var game = TestGame.Boot();
        var saved = Save(game);
        var random = new Random(Seed);
        var prefs = game.Host.Prefs;

        for (var i = 0; i < 50; i++)
        {
            var whole = random.Next(int.MinValue, int.MaxValue);
            var real = (float)(random.NextDouble() * 1e6);
            if (i % 2 == 0) prefs.SetInt(RecordName, whole);
            else prefs.SetFloat(RecordName, real);

            game.Keeper.LoadData();

            var expected = i % 2 == 0 ? whole.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : real.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(expected, prefs.GetString(AsideKey));
            Assert.Equal(saved.Json, RecordJson.Write(game.Record));
        }
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_start_on_a_damaged_copy_sets_it_aside_before_a_new_career_is_saved_or_plays_the_copy_that_reads()
    {
        string[] texts;
        using (var game = TestGame.Boot())
        {
            var saved = Save(game);
            var random = new Random(Seed + 1);
            texts = Enumerable.Range(0, 40).Select(i => Mutate(saved, random, i % 8)).ToArray();
        }

        foreach (var text in texts)
        {
            using var game = TestGame.Create();
            game.Host.Prefs.SetString(RecordName, text);
            game.Host.LoadScene(GameScenes.First);
            game.Host.Step();

            var readsAs = PlayerPrefsPro2.GetClass_String<GameData>("gameData", text);
            if (readsAs is null)
            {
                Assert.Equal(text, game.Host.Prefs.GetString(AsideKey));
                Assert.Equal(1, PlayerPrefsPro2.GetClass<GameData>("gameData")!.WeaponInven_1[0].WeaponNum);
            }
            else Assert.Equal(RecordJson.Write(readsAs), RecordJson.Write(game.Record));
            Assert.Equal(0, game.Host.Log.ErrorCount);
        }
    }
}
