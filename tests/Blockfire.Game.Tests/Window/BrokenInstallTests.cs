// The executable on a broken installation: it names the file at fault and exits with status two instead of playing on.
using Blockfire.Engine.Storage;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class BrokenInstallTests
{
    [Theory]
    [InlineData("weapon_1", "tables/weapon_1.csv", "weapon_1.csv data row 3: ITEM_CLIP 0 is not 1 or more")]
    [InlineData("stages", "stages.json", "stages.json: missing field \"stages[0].waves\"")]
    [InlineData("map", "maps/region1.json", "region1.json: unknown field \"sizex\"")]
    public void A_shipped_file_that_does_not_load_ends_the_game_with_its_name_and_status_two(string broken, string file, string expected)
    {
        using var content = new ContentCopy();
        using var data = new TempDir();
        var path = content.File(file);
        switch (broken)
        {
            case "weapon_1":
                var rows = File.ReadAllText(path).Split('\n');
                var fields = rows[3].Split(',');
                fields[8] = "0";
                rows[3] = string.Join(',', fields);
                File.WriteAllText(path, string.Join('\n', rows));
                break;
            case "stages":
                content.EditJson(file, root => root["stages"]![0]!.AsObject().Remove("waves"));
                break;
            case "map":
                content.EditJson(file, root => ContentCopy.Misspell(root.AsObject(), "size"));
                break;
        }
        string[] battle = broken == "weapon_1" ? [] : ["--battle", "stage=1,difficulty=0"];

        var (code, output) = GameProcess.Run(false, new Dictionary<string, string?> { [ContentFolder.OverrideVariable] = content.Path },
            ["--headless", "--frames", "600", "--data-dir", data.Path, .. battle]);

        Assert.True(code == 2, output);
        Assert.Contains("blockfire: the installation is broken: ", output);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void The_shipped_content_plays_a_mission_headless_and_exits_cleanly()
    {
        using var data = new TempDir();

        var (code, output) = GameProcess.Run(false, null, "--headless", "--frames", "600", "--battle", "stage=1,difficulty=0", "--data-dir", data.Path);

        Assert.True(code == 0, output);
    }
}
