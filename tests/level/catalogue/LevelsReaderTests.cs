/*
 * Tests how the reader chooses the level for the player's place on the road and turns it into a
 * board. OnRoad starts a game whose remote progression holds the entries under test, and DrawMany
 * and BuildBoard ask that game's reader for the current level. The tests cover exclusions, missing
 * levels, lines that cannot be built, themes and obstacle counts, and reopen the game to see what
 * was saved.
 */
using System.Globalization;

namespace Sorting.Tests;

public sealed class LevelsReaderTests
{
    [Fact]
    public void The_road_starts_with_its_fixed_entries_and_then_repeats()
    {
        using var game = OnRoad(
            """{"Time":1,"Buckets":[1]}""",
            """{"Time":2},{"Time":3,"Difficulty":"Easy","ForceDifficultyLabel":"very hard"}""");
        var reader = game.Game.Levels.Reader;

        // The single fixed entry serves level 0. After that the two others alternate, so level 3
        // is back at the entry with time 2.
        Assert.Equal([1, 2, 3, 2], Enumerable.Range(0, 4).Select(level => reader.GetProgressionData(level).Time));
        Assert.Equal(LevelDifficulty.Medium, reader.GetLevelDifficultyLabel(1));
        // The forced label wins over the entry's own difficulty and is read despite its blank and
        // lower case. The entry before it names no difficulty and counts as Medium.
        Assert.Equal(LevelDifficulty.VeryHard, reader.GetLevelDifficultyLabel(2));
    }

    [Fact]
    public void An_excluded_level_is_passed_over_at_its_difficulty()
    {
        // An exclusion applies to a pair of level and difficulty. The entry is played as hard, so
        // 100001 drops out, while 100002 is excluded only as Easy and remains.
        using var game = OnRoad("""{"Levels":[100001,100002],"Difficulty":"hard"}""");
        game.Fetch("levels_exclusion_list", """
            {"levels_exclusion_list":[{"LevelId":"100001","Difficulty":"Hard"},{"LevelId":"100002","Difficulty":"Easy"}]}
            """);

        Assert.Equal(["100002"], DrawMany(game));
    }

    [Fact]
    public void A_drawn_level_stays_the_same_until_the_player_moves_on()
    {
        using var game = OnRoad("""{"Buckets":[2,3]}""", """{"Buckets":[11]}""");

        var drawn = DrawMany(game);

        // Twenty draws give one id, and the reopened game gives the same one, so the choice is
        // kept with the saved game and not drawn anew on each call.
        Assert.Equal([Assert.Single(drawn)], DrawMany(game.Reopen()));
        // The next level uses the entry after the fixed one, which allows only bucket 11.
        game.Core.PlayerLevel.Value++;
        Assert.Equal(11, game.Game.Levels.Reader.GetCurrentLevelData().BucketId);
    }

    /// <summary>
    /// A listed level that does not exist gives way to the entry's buckets: level 7 with bucket 2
    /// is drawn from bucket 2. When the bucket is missing as well, bucket 1 is used.
    /// </summary>
    [Theory]
    [InlineData("""{"Levels":[5],"Buckets":[0]}""", 1)]
    [InlineData("""{"Levels":[0],"Buckets":[-1]}""", 1)]
    [InlineData("""{"Buckets":[0]}""", 1)]
    [InlineData("""{"Levels":[7],"Buckets":[2]}""", 2)]
    public void A_level_or_bucket_that_the_catalogue_lacks_is_drawn_from_the_buckets_and_then_the_first(
        string entry, int bucket)
    {
        using var game = OnRoad(entry);

        // Playing and winning shows that the replacement is a complete level and still moves the
        // player on from level 0 to 1.
        game.StartLevel();
        game.Win();

        // Integer division drops the level's number within its bucket and leaves the bucket.
        Assert.Equal(bucket, int.Parse(game.Board.Id, CultureInfo.InvariantCulture) / LevelsReader.LevelMaskId);
        Assert.Equal(1, game.Core.PlayerLevel.Value);
    }

    [Fact]
    public void A_line_that_cannot_be_built_is_logged_and_another_is_played()
    {
        using var content = new ContentCopy();
        content.Write("levels/specific.txt", "10000001|0,0,0,0,0|0||99|1|000;001;002||0");
        using var host = new HeadlessHost();
        List<string> log = [];
        // Listening has to begin before the level is read, or the one expected message would be
        // missed.
        LogUtils.Instance.OnLog += entry => log.Add(entry.GetMessage());

        var level = new LevelWorkshop(content.Folder).Reader.GetCurrentLevelData();

        Assert.Equal(LevelsReader.FallbackBucket, level.BucketId);
        Assert.StartsWith("Level 10000001, field \"containers\"", Assert.Single(log), StringComparison.Ordinal);
    }

    [Fact]
    public void A_theme_with_unknown_and_repeated_names_still_gives_each_kind_three_items()
    {
        using var game = OnRoad("""{"Levels":[200001],"Theme":"odd","ObstaclesData":{"mystery_count":[2,4]}}""");
        // Only "banana" is a usable name, and it comes twice. The board must fill up with other
        // kinds and must not use banana for two of them, which would put six copies on the board.
        string[] names = ["banana", "banana", "no_such_item", "nor_this"];
        var entries = names.Select(name => $$"""{"item_id":"{{name}}","themes":["odd"]}""");
        game.Fetch("item_themes", $$"""{"data":[{{string.Join(',', entries)}}]}""");

        var board = BuildBoard(game);

        var kinds = board.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsKind).ToList();
        Assert.Equal([3], kinds.CountBy(kind => kind).Select(copies => copies.Value).Distinct());
        Assert.Contains(game.Game.Levels.Items.GetItemId("banana"), kinds);
        Assert.InRange(board.MysteryIds.Length, 1, 4);
    }

    /// <summary>
    /// The counts are a huge single value, bounds in the wrong order, and an upper bound that would
    /// overflow if one were added to it. Each must still end between 1 and the number of matches.
    /// </summary>
    [Theory]
    [InlineData("[2000000000]")]
    [InlineData("[9,3]")]
    [InlineData("[3,2147483647]")]
    public void A_mystery_count_out_of_all_reason_still_gives_a_board(string count)
    {
        using var game = OnRoad($$$"""{"Levels":[200001],"ObstaclesData":{"mystery_count":{{{count}}}}}""");

        var board = BuildBoard(game);

        Assert.InRange(board.MysteryIds.Length, 1, board.TotalMatches);
    }

    [Fact]
    public void A_saved_board_comes_back_as_it_was()
    {
        using var game = OnRoad("""{"Levels":[30100002]}""");
        var board = BuildBoard(game);
        game.Game.Levels.Simulator.HintMove(board, SimulationMoveType.SimulationMove);
        board.RevivesData.Add(new ReviveData("time", "gems", 0.1f, 50));
        board.PresentContainers.First().DestructiblePosition = new Vector2(1.5f, -2);
        // This value is not stored and comes back as 0, unlike the changes around it.
        board.StarsDisplayed = 7;
        board.GameStarted = board.GameRestored = true;
        game.Game.Levels.Board.Save();
        string saved = game.Game.Levels.Board.DisplayValue;

        var resumed = game.Reopen().Game.Levels.Board;

        // Comparing the whole stored text covers every saved field at once, including the move,
        // the revive and the position set above.
        Assert.Equal(saved, resumed.DisplayValue);
        Assert.Equal((board.Drawing(), 0), (resumed.Value.Drawing(), resumed.Value.StarsDisplayed));
        Assert.Contains("""
            "DestructiblePosition":{"x":1.5,"y":-2}
            """, saved, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both arguments are pasted into JSON arrays, so one string may hold several entries parted by
    /// commas.
    /// </summary>
    private static TestGame OnRoad(string onboarding, string afterwards = """{"Buckets":[1]}""") => new(new GameSetup
    {
        Remote =
        {
            ["levels_progression"] =
                $$"""{"multipliers_by_difficulty":[1],"onboarding":[{{onboarding}}],"after_onboarding":[{{afterwards}}]}""",
        },
    });

    /// <summary>
    /// A set folds equal ids together, so a single element means that all twenty draws agreed.
    /// </summary>
    private static HashSet<string> DrawMany(TestGame game) =>
        [.. Enumerable.Range(0, 20).Select(_ => game.Game.Levels.Reader.GetCurrentLevelData().Id)];

    /// <summary>
    /// Puts the current level on the game's own board without starting play. What is returned is
    /// that live board, so changes made to it are part of what the game saves.
    /// </summary>
    private static BoardData BuildBoard(TestGame game)
    {
        var level = game.Game.Levels.Reader.GetCurrentLevelData();
        level.InitializeDynamicData();
        game.Board.Initialize(level, 0, GameType.Progression);
        return game.Board;
    }
}
