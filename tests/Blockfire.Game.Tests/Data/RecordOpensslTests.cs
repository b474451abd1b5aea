// A record saved by the game, read straight out of prefs.db, deciphers with openssl into the record's JSON.
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Window;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Blockfire.Game.Tests.Data;

public sealed class RecordOpensslTests(ITestOutputHelper output)
{
    [Fact]
    public void The_stored_record_deciphers_outside_dotnet_with_openssl_and_sqlite3()
    {
        if (!OnPath("openssl"))
        {
            output.WriteLine("skipped: openssl is not on PATH, so the record cannot be checked outside .NET.");
            return;
        }
        using var dir = new TempDir();
        string expected;
        using (var game = TestGame.Boot(dir.Path))
        {
            game.Record.gold = 1234.5;
            game.Record.UserName = "Пётр 김";
            game.Record.Max_Score_BossRaid[1] = 0.3f;
            game.Keeper.SaveData();
            expected = RecordJson.Write(game.Record);
        }

        var stored = ReadStoredRecord(Path.Combine(dir.Path, "prefs.db"));
        var key = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes("BRIGHTVALE")));
        var json = Run("openssl", ["enc", "-d", "-des-ede", "-K", key, "-base64", "-A"], stored);

        Assert.Equal(expected, json);
        Assert.StartsWith("{\"UserName\":\"Пётр 김\",\"playerName\":", json);

        if (!OnPath("sqlite3"))
        {
            output.WriteLine("sqlite3 is not on PATH; scripts/decode-record.sh was not run.");
            return;
        }
        var script = Path.Combine(GameProcess.RepositoryRoot(), "scripts", "decode-record.sh");
        Assert.Equal(expected, Run(script, [dir.Path, Path.Combine(TestGame.FixtureContent, "config.json")], ""));
    }

    private static string ReadStoredRecord(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM prefs WHERE key = $key AND kind = 2;";
        select.Parameters.AddWithValue("$key", RecordCipher.DerivedName("gameData"));
        return Assert.IsType<string>(select.ExecuteScalar());
    }

    private static string Run(string program, string[] arguments, string input)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {stderr}");
        return stdout.Result;
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
