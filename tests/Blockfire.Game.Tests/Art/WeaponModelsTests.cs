// Every weapon of the tables has its own model, its icon is drawn from it, and a broken model file costs only itself.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Art;

public sealed class WeaponModelsTests
{
    private static readonly string ShippedModels = Path.Combine(TestGame.ShippedContent, "models", "weapons");

    // The shipped tables' rows per class, from the weapon tables themselves.
    private static int Rows(int slot) =>
        File.ReadAllText(Path.Combine(TestGame.ShippedContent, "tables", $"weapon_{slot + 1}.csv")).Split('\n').Length - 1;

    public static TheoryData<int> Slots() => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Slots))]
    public void Every_weapon_of_a_class_has_a_model_that_loads_and_meshes(int slot)
    {
        var problems = new List<string>();
        var models = WeaponModels.Load(ShippedModels, problems.Add);
        Assert.Empty(problems);
        Assert.Equal(20, Rows(slot));
        for (var n = 1; n <= Rows(slot); n++)
        {
            var model = models.Of(slot, n);
            Assert.True(model is not null, $"no model for weapon {n} of slot {slot}");
            Assert.False(model.Mesh.IsEmpty, model.Name);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 11)]
    [InlineData(3, 6)]
    public void A_weapon_icon_is_the_picture_of_its_model(int slot, int number)
    {
        using var host = GameHost.CreateHeadless();
        var model = WeaponModels.Load(ShippedModels, _ => { }).Of(slot, number)!;
        var icon = AtlasArt.DrawAll().Single(s => s.Name == $"G_{slot}_{number}").Image;

        Assert.Equal(ModelIcon.Render(model, icon.Width, icon.Height, Engine.UI.WidgetArt.Ink).Pixels, icon.Pixels);
    }

    // Bombs are thrown, never held: several may share a round body and differ by colour alone.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_two_held_weapons_of_a_class_share_a_shape(int slot)
    {
        var models = WeaponModels.Load(ShippedModels, _ => { });
        var shapes = Enumerable.Range(1, Rows(slot)).Select(n => Shape(models.Of(slot, n)!)).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }

    [Fact]
    public void A_broken_model_file_is_named_in_the_log_and_the_others_still_load()
    {
        var folder = Directory.CreateTempSubdirectory("weapons").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "weapon_0_1.json"), """{"name": "weapon_0_1", "palette": {"b": "#334455"}, "layers": [["bb"]]}""");
            File.WriteAllText(Path.Combine(folder, "weapon_0_2.json"), """{"name": "weapon_0_2", "palette": {"b": "#334455"}, "layers": [["bq"]]}""");
            var problems = new List<string>();
            var models = WeaponModels.Load(folder, problems.Add);

            Assert.NotNull(models.Of(0, 1));
            Assert.Null(models.Of(0, 2));
            var line = Assert.Single(problems);
            Assert.Contains("weapon_0_2.json", line);
            Assert.Contains("layers[0][0]", line);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Shape(VoxelModel model)
    {
        var cells = new System.Text.StringBuilder($"{model.SizeX}x{model.SizeY}x{model.SizeZ}:");
        for (var y = 0; y < model.SizeY; y++)
            for (var z = 0; z < model.SizeZ; z++)
                for (var x = 0; x < model.SizeX; x++) cells.Append(model.Get(x, y, z));
        return cells.ToString();
    }
}
