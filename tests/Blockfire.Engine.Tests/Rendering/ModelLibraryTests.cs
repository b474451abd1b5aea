// The model folder: one broken file costs only itself, with a line naming the file and the field.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Loads a small model folder from disk and checks what the library reports about it. Load writes
/// four sound files that refer to each other, lets the test replace or add one, and collects the
/// library's messages in a list. A sound folder must leave that list empty, and a single fault must
/// leave exactly one line.
/// </summary>
public sealed class ModelLibraryTests : IDisposable
{
    private const string Blocks = """{"blocks": [{"id": 1, "name": "grass", "color": "#5FA04E"}, {"id": 2, "name": "dirt", "color": "#7A5230"}]}""";
    private const string Gun = """{"name": "gun", "voxelSize": 0.1, "palette": {"g": "#333333"}, "layers": [["gg"]]}""";
    /// <summary>
    /// The hand holds the model "gun", which ties this rig to the name inside the gun file and
    /// gives the last test its missing reference.
    /// </summary>
    private const string Rig = """{"name": "man", "parts": [{"name": "hips"}, {"name": "hand", "parent": "hips", "model": "gun"}]}""";
    private const string Set = """{"name": "walk", "states": [{"name": "idle", "motion": "idle"}]}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own folder,
    /// removed in Dispose.
    /// </summary>
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-models-");

    public void Dispose() => dir.Delete(recursive: true);

    /// <summary>
    /// The file under test is written last, so it overwrites a sound file of the same name, while a
    /// new name such as knife.json joins the four.
    /// </summary>
    private ModelLibrary Load(List<string> log, string file, string text)
    {
        // WriteAllText does not create folders, so both subfolders must exist before the loop.
        Directory.CreateDirectory(Path.Combine(dir.FullName, "rigs"));
        Directory.CreateDirectory(Path.Combine(dir.FullName, "animsets"));
        foreach (var (name, json) in new[] { ("blocks.json", Blocks), ("gun.json", Gun), ("rigs/man.json", Rig), ("animsets/walk.json", Set), (file, text) })
            File.WriteAllText(Path.Combine(dir.FullName, name), json);
        // Messages go straight into the caller's list through log.Add.
        return ModelLibrary.Load(dir.FullName, log.Add);
    }

    [Fact]
    public void A_sound_folder_loads_without_a_line()
    {
        var log = new List<string>();
        var library = Load(log, "gun.json", Gun);

        Assert.Empty(log);
        // The id comes from the file, where dirt is 2, and is looked up by block name.
        Assert.Equal((byte)2, library.Blocks.IdOf("dirt"));
        Assert.NotNull(library.Rig("man"));
        Assert.NotNull(library.AnimationSet("walk"));
    }

    /// <summary>
    /// Each case breaks one thing and gives part of the message expected for it. The gun2.json case
    /// is sound by itself and fails only because gun.json already uses the same name.
    /// </summary>
    [Theory]
    [InlineData("blocks.json", """{"blocks": [{"id": 1, "name": "grass", "color": "#5FA04E"}, {"id": 1, "name": "dirt", "color": "#7A5230"}]}""", "field \"blocks[1].id\" repeats the block id 1")]
    [InlineData("blocks.json", """{"blocks": [{"id": 0, "name": "grass", "color": "#5FA04E"}]}""", "field \"blocks[0].id\" must not be 0")]
    [InlineData("blocks.json", """{"blocks": [{"id": 1, "name": "grass", "colour": "#5FA04E"}]}""", "unknown field \"blocks[0].colour\"")]
    [InlineData("blocks.json", """{"blocks": [{"id": 1, "name": "grass", "color": "green"}]}""", "field \"blocks[0].color\" is not a colour")]
    [InlineData("knife.json", """{"name": "knife", "voxelsize": 0.1, "palette": {"k": "#CCCCCC"}, "layers": [["k"]]}""", "unknown field \"voxelsize\"")]
    [InlineData("knife.json", """{"name": "knife", "voxelSize": 0, "palette": {"k": "#CCCCCC"}, "layers": [["k"]]}""", "field \"voxelSize\" must be above 0")]
    [InlineData("gun2.json", Gun, "field \"name\" repeats \"gun\"")]
    [InlineData("rigs/man.json", """{"name": "man", "parts": [{"name": "hips", "pivot": [0, 1]}]}""", "field \"parts[0].pivot\" must hold 3 numbers")]
    [InlineData("animsets/walk.json", """{"name": "walk", "states": [{"name": "wave", "trigger": "Wave", "motion": "idle", "seconds": 0}]}""", "field \"states[0].seconds\" must be above 0")]
    public void A_broken_file_is_named_with_its_field_and_left_out(string file, string text, string expected)
    {
        var log = new List<string>();

        Load(log, file, text);

        // Exactly one line: a broken file must not set off further messages about the files that
        // depend on it.
        var line = Assert.Single(log);
        // The full path is expected, subfolder included, so that the line points to the file on
        // disk.
        Assert.Contains(Path.Combine(dir.FullName, file), line);
        Assert.Contains(expected, line);
    }

    [Fact]
    public void A_rig_holding_a_model_that_is_not_there_is_refused_with_a_line()
    {
        var log = new List<string>();

        // The file is still called gun.json but now names its model "pistol". The rig's reference
        // therefore finds nothing, which shows that models are looked up by the name inside the
        // file.
        var library = Load(log, "gun.json", """{"name": "pistol", "voxelSize": 0.1, "palette": {"g": "#333333"}, "layers": [["gg"]]}""");

        Assert.Null(library.Rig("man"));
        Assert.Contains("rig \"man\" part \"hand\" holds the model \"gun\"", Assert.Single(log));
    }
}
