/*
 * Checks the services around the runtime: resetting marked static fields, seeded random numbers,
 * the log file, and systems added in the middle of a frame. Two further tests read the engine's
 * source files as text and fail if game names, the window library or sprite names appear in them.
 * Those scans share EngineSources, which finds the files from the repository root, so they need
 * the source tree on disk.
 */
using System.Text;
using System.Text.RegularExpressions;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed partial class RuntimeServicesTests
{
    [RuntimeStatic] private static int counter;
    /// <summary>
    /// The attribute argument is the value restored by a new runtime and has to agree with the
    /// initializer. Without an argument the field goes back to its type's default, 0 or null.
    /// </summary>
    [RuntimeStatic(3)] private static int lives = 3;
    [RuntimeStatic] private static string? instanceName;

    [Fact]
    public void A_new_runtime_resets_marked_class_wide_fields_to_their_starting_values()
    {
        counter = 12;
        lives = 0;
        instanceName = "old";
        // Constructing the runtime is enough to trigger the reset; no scene is loaded and no frame
        // runs.
        using var runtime = new Runtime();
        Assert.Equal(0, counter);
        Assert.Equal(3, lives);
        Assert.Null(instanceName);
    }

    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_float_ranges_include_both_and_seeds_repeat()
    {
        var random = new GameRandom(7);
        // With 5000 draws over three values, all of them practically must turn up, so comparing
        // the whole set shows both that 2 is reached and that 3 is not.
        var ints = Enumerable.Range(0, 5000).Select(_ => random.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], ints.Order());
        // An empty range returns its bound instead of throwing.
        Assert.Equal(4, random.Range(4, 4));

        var floats = Enumerable.Range(0, 5000).Select(_ => random.Range(-1f, 1f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, -1f, 1f));

        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }

    [Fact]
    public void Log_lines_reach_the_file_verbatim_in_utf8()
    {
        var dir = Directory.CreateTempSubdirectory("blockfire-log-");
        var path = Path.Combine(dir.FullName, "log.txt");
        // The log is disposed before the file is read, so that its lines are written out and the
        // file is closed.
        using (var log = new GameLog(path))
        {
            log.Write("페이드아웃 끝.");
            log.Write("csv...LOAD done");
        }
        var bytes = File.ReadAllBytes(path);
        // The file must start with text, not with a UTF-8 byte order mark.
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble));
        Assert.Equal(["페이드아웃 끝.", "csv...LOAD done"], File.ReadAllLines(path, Encoding.UTF8));
        dir.Delete(recursive: true);
    }

    private sealed class Spawning(Runtime runtime) : IEngineSystem
    {
        /// <summary>
        /// This adds a system while the runtime is going through its systems, which would break a
        /// plain list enumeration. GetOrAddSystem keeps repeated calls from adding a second
        /// Counting.
        /// </summary>
        public void FixedStep(float deltaTime) => runtime.GetOrAddSystem(static _ => new Counting());
        public void LateFrame() => runtime.GetOrAddSystem(static _ => new Late());
    }

    private sealed class Counting : IEngineSystem
    {
        public int Steps;
        public void FixedStep(float deltaTime) => Steps++;
    }

    /// <summary>
    /// An empty body is enough because the interface supplies default versions of its callbacks.
    /// </summary>
    private sealed class Late : IEngineSystem;

    [Fact]
    public void A_system_made_while_the_systems_run_joins_them_without_breaking_the_frame()
    {
        using var runtime = new Runtime();
        runtime.AddSystem(new Spawning(runtime));
        runtime.Frame(0.02f);
        var counting = runtime.GetSystem<Counting>();
        Assert.NotNull(counting);
        Assert.NotNull(runtime.GetSystem<Late>());
        runtime.Frame(0.02f);
        // Only a lower bound is checked, so a new system may take its first step in the frame that
        // adds it or in the next one.
        Assert.True(counting.Steps >= 1);
    }

    [Fact]
    public void A_log_file_on_a_full_disk_is_said_once_on_stderr_and_on_the_board_and_never_throws()
    {
        var notices = new Notices();
        var stderr = new StringWriter();
        // Console.Error is shared by the whole process, so the old writer is kept and put back in
        // the finally block even when an assertion fails.
        var was = Console.Error;
        Console.SetError(stderr);
        try
        {
            using var log = new GameLog("/dev/full", notices: notices); // every write: no space left on device
            for (var i = 0; i < 3; i++) log.Write($"line {i}");
            log.Error("and an error");

            // Three lines and one error make four: entries stay in memory although none can reach
            // the file.
            Assert.Equal(4, log.Lines.Count);
            Assert.NotNull(log.FileProblem);
            // Four writes fail, but the problem is reported on stderr once, not per line.
            Assert.Single(stderr.ToString().Split('\n'), l => l.Contains("cannot be written", StringComparison.Ordinal));
            Assert.NotNull(notices.TextOf(GameLog.NoticeKey));
        }
        finally
        {
            Console.SetError(was);
        }
    }

    [Fact]
    public void The_engine_never_names_the_game_or_the_window_library()
    {
        // The scan covers the raw text, so a mention in a comment or string fails the test as
        // well.
        var offenders = EngineSources()
            .Where(f => File.ReadAllText(f) is var text && (text.Contains("Blockfire.Game") || text.Contains("Raylib")))
            .Select(Path.GetFileName);
        Assert.Empty(offenders);
    }

    // The game's own sprite families: weapon and skin icons, stars, reticles, ranks, region pictures,
    // currency icons and the game's buttons and switches.
    [GeneratedRegex("""\b(?:G_\d|C_(?:S|H|FA|B|F)_\d|star_|CH\d|rank_|BB_UI_|MBG_|Icon_|OnOffSwitch|BTN_(?:ON|OFF)\b|Button_Fire)""")]
    private static partial Regex GameSpriteName();

    [Fact]
    public void The_engine_draws_and_names_none_of_the_game_sprites()
    {
        // Pairs the file name with the matched text, so a failed assertion shows what to look for
        // and where.
        var offenders = EngineSources()
            .SelectMany(f => GameSpriteName().Matches(File.ReadAllText(f)).Select(m => $"{Path.GetFileName(f)}: {m.Value}"))
            .ToList();
        Assert.Empty(offenders);
    }

    /// <summary>
    /// Files under obj are build output, not hand-written source, so they are left out of both
    /// scans.
    /// </summary>
    private static IEnumerable<string> EngineSources() =>
        Directory.EnumerateFiles(Path.Combine(RepositoryFolder.Root(), "src", "Blockfire.Engine"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
}
