/*
 * Checks how remote configuration reaches its records: what a fetch replaces, what it refuses, and
 * what it reports about unknown keys and unusable files. The tests write a configuration file or
 * name one at the start, then pause and resume the game, which makes it read the configuration
 * again. Results are read from the record's value and from the log. The small Ladder record at the
 * end stands in for a real one, with initial values that differ from its registered default and
 * from the fetched text.
 */
namespace Sorting.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The step tells where the record came from: 7 is the new file, 5 the earlier fetch, 3 the
    /// registered default and 1 the class's own initial value. A missing field takes the class's
    /// value, so {} gives 1. A missing or empty record, or a file that cannot be parsed, keeps the
    /// earlier fetch, while a record that is refused falls back to the default. A record may also
    /// arrive as a string that holds JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"ladder":{"step":7}}""", 7, "", null)]
    [InlineData("""{"ladder":"{\"step\":7}"}""", 7, "", null)]
    [InlineData("""{"ladder":{}}""", 1, "", null)]
    [InlineData("""{"ladder":""}""", 5, "fetched", null)]
    [InlineData("{}", 5, "fetched", null)]
    [InlineData("""{"ladder":{"step":"x"}}""", 3, "default", """Error deserializing ladder with value {"step":"x"} and """)]
    [InlineData("""{"ladder":{"step":0}}""", 3, "default", "a step of 0 levels")]
    [InlineData("""{"ladder":""", 5, "fetched", "remote-config.json")]
    [InlineData("""{"ladder":"\ud800"}""", 5, "fetched", "remote-config.json")]
    public void A_fetch_replaces_a_record_whole_or_not_at_all(string file, int step, string name, string? logged)
    {
        using var game = new TestGame(new GameSetup
        {
            Remote = { ["ladder"] = """{"step":5,"name":"fetched"}""" },
            AllowErrors = logged is not null,
        });
        var ladder = game.Core.Remote.Add(new Variable_Configurable<Ladder>("ladder", new Ladder { step = 3, name = "default" }));

        game.Core.Files.WriteText(FileRemoteConfig.FileName, file);
        game.SetPaused(true);
        game.SetPaused(false);
        Assert.Equal((step, name), (ladder.Value.step, ladder.Value.name));
        // Rows without an expected message ask for no particular text here.
        Assert.Contains(logged ?? "", game.Core.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_record_is_logged_with_its_text_its_default_and_the_reason()
    {
        using var game = new TestGame(new GameSetup { AllowErrors = true });
        string text = ShippedRecord.Of("levels_progression", """{"after_onboarding":[{"Time":-1}]}""");

        game.Fetch("levels_progression", text);

        string shipped = ContentFolder.Shipped.ReadText("config/levels_progression.json");
        // The expected text stops where the stack trace begins, as its content varies.
        Assert.Contains(
            $"Error deserializing levels_progression with value {text} and default value {shipped} with exception "
            + "after_onboarding[0]: Time must not be negative, but is -1. and stacktrace ",
            game.Core.Files.ReadText(GameLog.FileName),
            StringComparison.Ordinal);
    }

    /// <summary>
    /// The path to an unknown key names the list but no index: rungs.hieght, although the
    /// misspelling is in the second rung.
    /// </summary>
    [Theory]
    [InlineData("""{"step":7,"nmae":"x"}""", "nmae")]
    [InlineData("""{"step":7,"rungs":[{"height":1},{"hieght":2}]}""", "rungs.hieght")]
    public void A_key_that_the_record_does_not_know_is_named_once_and_the_rest_is_read(string record, string key)
    {
        using var game = new TestGame();
        var ladder = game.Core.Remote.Add(new Variable_Configurable<Ladder>("ladder", new Ladder()));

        game.Core.Files.WriteText(FileRemoteConfig.FileName, $$"""{"ladder":{{record}}}""");
        // Fetches the same record twice, so that a warning repeated on each fetch would break the
        // single match below.
        for (int fetch = 0; fetch < 2; fetch++)
        {
            game.SetPaused(true);
            game.SetPaused(false);
        }

        string[] log = game.Core.Files.ReadText(GameLog.FileName)!.Split('\n');
        string warning = Assert.Single(log, line => line.Contains(" key "));
        Assert.EndsWith($"The record 'ladder' has no key '{key}'; its value is passed over.", warning);
        Assert.Equal(7, ladder.Value.step);
    }

    [Fact]
    public void Each_key_of_the_chosen_file_that_no_record_reads_is_named_once_on_one_line()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf("tuning.json");
        string record = ContentFolder.Shipped.ReadText("config/levels_progression.json");
        // One key is misspelled, one names a real record and one is a field that belongs inside a
        // record. Only the first and the last may be reported.
        File.WriteAllText(path, $$"""{"levels_progresion":{{record}},"power_ups_generic_override":[],"after_onboarding":[]}""");

        using var game = new TestGame(new GameSetup { ConfigFile = path });
        game.SetPaused(true);
        game.SetPaused(false);

        string[] log = game.Core.Files.ReadText(GameLog.FileName)!.Split('\n');
        // The keys come in alphabetical order, not in the order of the file, and the second read
        // adds no further line.
        Assert.EndsWith(
            "The configuration holds after_onboarding, levels_progresion, which no record reads; each key names a record.",
            Assert.Single(log, line => line.Contains("no record reads", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The rows are a missing file, an empty one, valid JSON that is no object, and broken JSON
    /// spread over several lines.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\n\"a\": nope\n}")]
    public void An_unusable_chosen_file_stops_the_start_with_one_line(string? text)
    {
        using var folder = new TempFolder();
        string path = folder.PathOf("tuning.json");
        if (text is not null)
            File.WriteAllText(path, text);

        var failure = Assert.Throws<StartupException>(() => new TestGame(new GameSetup { ConfigFile = path }));
        // The dot does not match a line break, so the pattern also holds the reason to a single
        // line.
        Assert.Matches(@"^The configuration file '.*tuning\.json' cannot be used: .+$", failure.Message);
    }

    [Fact]
    public void An_error_in_the_log_fails_a_headless_run()
    {
        using var game = new TestGame();
        // The call itself does not throw; the error surfaces in the next run. Tests that expect
        // errors therefore set AllowErrors.
        CoreLogger.Error("Something is wrong");
        Assert.Contains("Something is wrong", Assert.ThrowsAny<Exception>(() => game.Run(1)).Message);
    }

    public sealed class Ladder : ICheckedRecord
    {
        public int step = 1;
        public string name = "";
        public Rung[] rungs = [];

        /// <summary>
        /// A null answer accepts the record; any text refuses it and becomes the reason in the log.
        /// </summary>
        public string? FindProblem() => step == 0 ? "a step of 0 levels" : null;
    }

    public sealed class Rung
    {
        public int height;
    }
}
