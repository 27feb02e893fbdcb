/*
 * Checks that stored state outlives failed writes, pauses, quits, kills, wipes and unreadable
 * text. The usual path is to start a test game, change variables, let frames pass and reopen the
 * game, then to read the values, the log or the raw save entries. Variables belong to the storage
 * of one running game, so after a reopening they are fetched again from the new one. The long
 * record test instead loads text straight into a variable, sound first and then broken, and
 * compares its reading, its log lines and its dirty flag. The legacy import builds its storage by
 * hand, without a game.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Also the number of writes tried as the first to fail, since each purchase is followed by one
    /// step.
    /// </summary>
    private const int Purchases = 5;

    /// <summary>
    /// A single step of 10 butterflies with 5 collected, so a break in the definition or in the
    /// counters leaves progress beside it that must survive.
    /// </summary>
    private const string ButterflyUnderWay = """{"State":1,"EventId":"spring","EventDefinitions":[{"butterflies_required":10"""
        + ""","rewards":{"itemEntries":[{"item":"gems","amount":50}]}}],"Collected":5,"CountForLevel":2}""";
    /// <summary>
    /// Two steps, of 3 and 10 butterflies. The 5 collected are past the first and short of the
    /// second, which agrees with CurrentLevel and RewardsCollected both being 1. The rows that
    /// break either field expect 1 again, not 0.
    /// </summary>
    private const string ButterflySecondStep = """{"State":1,"EventId":"spring","EventDefinitions":[{"butterflies_required":3"""
        + """},{"butterflies_required":10}],"Collected":5,"CurrentLevel":1,"RewardsCollected":1}""";
    /// <summary>
    /// A finished race won with 15 points against 9 and 4. Only the second opponent has a schedule,
    /// so paths into it start with Opponents.1.
    /// </summary>
    private const string RallyWonFirst = """{"IsActive":false,"TimerStarted":true,"FinalPosition":1,"FinishOrder":1"""
        + ""","EventOccurrence":3,"FinalScore":15,"Opponents":[{"Name":"Ada","Score":9},{"Name":"Bo","Score":4"""
        + ""","Schedule":[0.5,1.5]}]}""";
    /// <summary>
    /// The gems come first and the magnets second, so a row that breaks one entry can show that the
    /// other is kept.
    /// </summary>
    private const string PendingGems = """{"itemEntries":[{"item":"gems","amount":30},{"item":"magnet","amount":2}]}""";
    private const string WheelUnderWay = """{"State":1,"DailyFreeSpinsUsed":1,"EventCount":4}""";
    /// <summary>
    /// Two purchases, so that leaving out the broken one still leaves a list with one entry to
    /// compare.
    /// </summary>
    private const string TwoPurchases = """{"purchasesData":[{"packCode":"gems_s","purchaseTimeStamp":1700000000"""
        + ""","price":1.99},{"packCode":"no_ads","purchaseTimeStamp":1700000500,"price":4.99}]}""";
    /// <summary>
    /// Only three fields are given. The paths into Containers, ObstaclesData and PowerupsUsedData
    /// reach parts that the variable's own default text supplies.
    /// </summary>
    private const string BoardUnderWay = """{"TimeLimit":77,"PreLevelPowerUps":[1,2],"RevivesCount":1}""";

    /// <summary>
    /// The test framework builds a new instance of the class for each test, so these files are
    /// shared by the launches within one test but not between tests.
    /// </summary>
    private readonly MemoryFiles _files = new();

    /// <summary>
    /// A purchase changes two variables, coins and hats. Were they written apart, a failure between
    /// them could take the coins without giving the hat, or the reverse.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_write_fails_a_purchase_is_stored_whole_or_not_at_all(bool diskRecovers)
    {
        // Each round moves the first failing write one purchase later and starts from fresh files,
        // so no earlier round's purse is read back.
        for (int failing = 1; failing <= Purchases; failing++)
        {
            var files = new MemoryFiles();
            using var game = new TestGame(new GameSetup { Files = files, AllowErrors = true });
            // Counted from the writes already made while starting: after 4 of them, failing = 1
            // makes the fifth write the first to fail.
            int firstFailure = files.Save.Writes + failing;
            int reports = 0;
            // With recovery exactly two writes fail, the first and the one after it. Without
            // recovery every write from the first failure on fails.
            files.Save.FailsAt = write => write >= firstFailure && !(diskRecovers && write > firstFailure + 1);
            game.Core.Storage.SaveFailed.Subscribe(() => reports++);

            // Fetched before the loop so that the first step already has both variables to store.
            var (coins, hats) = Purse(game);
            for (int i = 0; i < Purchases; i++)
            {
                coins.TrySpend(10, "hat");
                hats.Award(1, "hat");
                game.Host.Step();
            }

            // Leaves time for failed writes to be tried again. The kill that follows must find the
            // result on the disk, as it is the launch that ends without quitting.
            game.Run(5);
            (coins, hats) = Purse(game.KillAndReopen());
            // With failing = 3 and no recovery, two purchases reach the disk: 80 coins and 2 hats.
            // With recovery all five do: 50 coins and 5 hats. In both cases the failure is
            // reported once, however many writes fail.
            int stored = diskRecovers ? Purchases : failing - 1;
            Assert.Equal((100 - (10 * stored), stored, 1), (coins.Value, hats.Value, reports));
        }
    }

    // A board half way through a change, a magnet's three gone and its match not yet counted, must not reach the disk.
    [Fact]
    public void A_retried_write_stores_a_record_as_it_stood_when_saved()
    {
        using var game = new TestGame(new GameSetup { Files = _files, AllowErrors = true });
        var board = game.Core.Storage.Add(new BoardDataVariable("held_board", new SimpleEvent()));
        // With each write refused, both saves below stay pending, and the later one has to take
        // the place of the earlier.
        _files.Save.FailsAt = _ => true;
        board.Save();
        game.Host.Step();
        board.Value.StarsCollected = 1;
        board.Save();
        game.Host.Step();

        // Changed without a call to Save, so this 2 exists only in the live record when the disk
        // begins to work again.
        board.Value.StarsCollected = 2;
        _files.Save.FailsAt = _ => false;
        game.Run(3);
        // A result of 2 would mean that the retry read the live record, and 0 that it kept the
        // first saved text instead of the latest.
        Assert.Equal(1, JsonFormat.Fields.Read<BoardData>(_files.Save.Entries["held_board"])!.StarsCollected);
    }

    [Fact]
    public void A_ticking_value_is_written_at_most_once_a_second_and_at_once_on_a_pause()
    {
        using var game = new TestGame(new GameSetup { Files = _files });
        // The ticking flag is what limits the writes; the value itself changes on every update.
        var ticks = game.Core.Storage.Add(new IntVariable("ticks"), ticking: true);
        int writesBefore = _files.Save.Writes;
        game.Engine.Updating += () => ticks.Value++;
        game.Run(10);
        // Ten seconds allow at most ten writes. The lower bound shows that the value is still
        // stored regularly while it keeps changing, not only once it rests.
        Assert.InRange(_files.Save.Writes - writesBefore, 5, 10);

        // The value is set by a listener of the pause itself and no frame follows, so the store
        // must be written after the listeners have run, within SetPaused.
        game.Core.AppPaused.Subscribe(_ => ticks.Value = -1);
        game.SetPaused(true);
        Assert.Equal("-1", _files.Save.Entries["ticks"]);
    }

    [Fact]
    public void Quitting_stores_what_no_frame_has_stored_yet()
    {
        using var game = new TestGame();
        Assert.True(game.Core.IsFirstGame.IsValid);
        // No step is run between this change and the reopening, so only the quit can store it. The
        // flag of the first game must turn false by the same route.
        game.Core.PlayerLevel.Value = 2;
        game.Reopen();
        Assert.Equal((2, false), (game.Core.PlayerLevel.Value, game.Core.IsFirstGame.IsValid));
    }

    /// <summary>
    /// Each row gives a key, its raw text, the value it must read as and the reason in the log. NaN
    /// and 1e400, which lies beyond the range of a double, count as unreadable. In a list only the
    /// bad element is replaced: "2,x," reads as "2,0,". The fallback is the variable's own and not
    /// always zero, as -1 for pending_rewards_ad shows.
    /// </summary>
    [Theory]
    [InlineData("gems", "abc", "0", "cannot be read as a number")]
    [InlineData("gems", """{"a":1}""", "0", "cannot be read as a number")]
    [InlineData("gems", "NaN", "0", "cannot be read as a number")]
    [InlineData("gems", "1e400", "0", "cannot be read as a number")]
    [InlineData("time_spent_in_level", "1e400", "0", "cannot be read as a number")]
    [InlineData("haptics_on", "yes", "False", "is neither True nor False")]
    [InlineData("power_ups_total_used", "2,x,", "2,0,", "holds 'x', which cannot be read as a number")]
    [InlineData("gems", "-500", "0", "is below 0")]
    [InlineData("lives", "-3", "0", "is below 0")]
    [InlineData("win_streak", "-4", "0", "is below 0")]
    [InlineData("player_level", "-2", "0", "is below 0")]
    [InlineData("free_gems_counter", "-9", "0", "is below 0")]
    [InlineData("lives_limited_refills", "-1", "0", "is below 0")]
    [InlineData("pending_rewards_ad", "99", "-1", "is no state")]
    public void A_stored_number_that_cannot_be_is_logged_by_its_key_and_mended(
        string key, string text, string readAs, string problem)
    {
        using var game = new TestGame(new GameSetup { Stored = { [key] = text } });
        var variable = (DisplayStringValueAsset)game.Core.Storage.Variables.Single(each => each.Key == key);

        Assert.Equal(readAs, variable.DisplayValue);
        string line = $"{key} was stored as \"{text}\", which {problem}; it reads as {readAs}.";
        Assert.Contains(line, game.Core.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);

        // The log carries over to the next launch, so exactly one match proves both that the
        // repair was logged and that the mended value was written back. Bad text left in the store
        // would be reported a second time.
        game.Reopen();
        string[] log = game.Core.Files.ReadText(GameLog.FileName)!.Split('\n');
        Assert.Single(log, each => each.Contains(line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The path in a message counts entries from 0, so itemEntries.1 is the second. Limits can
    /// depend on the record: without event definitions there are 0 steps, and the range for
    /// RewardsCollected shrinks to 0. A null entry is left out instead of being read as a default.
    /// </summary>
    [Theory]
    [InlineData("pending_rewards", """{"itemEntries":[{"item":"gems","amount":50},{"item":"magnet","amount":-1}]}""",
        "itemEntries.1.amount was stored as -1, which is below 0; it reads as 0.")]
    [InlineData("wheel_of_fortune_player_data", """{"State":99}""",
        "State was stored as 99, which is no state; it reads as Locked.")]
    [InlineData("wheel_of_fortune_player_data", """{"DailyPaidSpinsUsed":-2}""",
        "DailyPaidSpinsUsed was stored as -2, which is below 0; it reads as 0.")]
    [InlineData("butterfly_chest_data", """{"State":1,"RewardsCollected":-1}""",
        "RewardsCollected was stored as -1, which is not from 0 to the event's 0 steps; it reads as 0.")]
    [InlineData("kite_rally_player_data", """{"LastKnownStatus":9}""",
        "LastKnownStatus was stored as 9, which is no state; it reads as Hidden.")]
    [InlineData("kite_rally_player_data", """{"Opponents":[{"Score":1},{"FinishOrder":4}]}""",
        "Opponents.1.FinishOrder was stored as 4, which is not from 0 to 3; it reads as 0.")]
    [InlineData("starter_pack_data", """{"PopupShownCounter":-3}""",
        "PopupShownCounter was stored as -3, which is below 0; it reads as 0.")]
    [InlineData("pending_rewards", """{"itemEntries":[{"item":"gems","amount":30},{"item":"magnet","amount":"x"}]}""",
        "itemEntries.1.amount was stored as \"x\", which cannot be read as Int32; it reads as 0.")]
    [InlineData("pending_rewards", """{"itemEntries":[null]}""",
        "itemEntries.0 was stored as null, which cannot be read as ItemEntry; it is left out.")]
    [InlineData("butterfly_chest_data", """{"State":1,"Collected":5,"CountForLevelMax":null}""",
        "CountForLevelMax was stored as null, which cannot be read as Int32; it reads as 0.")]
    [InlineData("butterfly_chest_data", """{"EventDefinitions":[{"rewards":{"itemEntries":[{"item":"gems","amount":-50}]}}]}""",
        "EventDefinitions.0.rewards.itemEntries.0.amount was stored as -50, which is below 0; it reads as 0.")]
    [InlineData("kite_rally_player_data", """{"EventStartedAt":"garbage","FinalPosition":1}""",
        "EventStartedAt was stored as \"garbage\", which cannot be read as DateTime; it reads as \"0001-01-01T00:00:00\".")]
    public void A_stored_record_is_mended_field_by_field_and_each_repair_is_logged_once_by_key_and_field(
        string key, string text, string repair)
    {
        using var game = new TestGame(new GameSetup { Stored = { [key] = text } });
        string line = $"{key}.{repair}";
        Assert.Contains(line, game.Core.Files.ReadText(GameLog.FileName), StringComparison.Ordinal);

        game.Reopen();
        string[] log = game.Core.Files.ReadText(GameLog.FileName)!.Split('\n');
        // One match over two launches, as for plain numbers: a second one would mean that the
        // broken record had stayed in the store.
        Assert.Single(log, each => each.Contains(line, StringComparison.Ordinal));
    }

    // Each row breaks one field of a record that the game keeps, which holds something worth keeping beside it. The record
    // must read as it was stored but for that field, which reads as its default or, as an entry, is left out; the repair
    // is logged, and the record is written back mended, so that the next launch reads it without a word.
    [Theory]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "CountForLevelMax", "null", "0")]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "State", "7", "0")]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "CountForLevel", "-2", "0")]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "EventId", "[]", "\"\"")]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "EventDefinitions.0.rewards.itemEntries.0.amount", "-50", "0")]
    [InlineData("butterfly_chest_data", ButterflyUnderWay, "EventDefinitions.0.butterflies_required", "\"ten\"", "0")]
    [InlineData("butterfly_chest_data", ButterflySecondStep, "RewardsCollected", "\"x\"", "1")]
    [InlineData("butterfly_chest_data", ButterflySecondStep, "CurrentLevel", "null", "1")]
    [InlineData("kite_rally_player_data", RallyWonFirst, "EventStartedAt", "\"garbage\"", "\"0001-01-01T00:00:00\"")]
    [InlineData("kite_rally_player_data", RallyWonFirst, "Opponents.0", "null", null)]
    [InlineData("kite_rally_player_data", RallyWonFirst, "Opponents.1.Score", "-4", "0")]
    [InlineData("kite_rally_player_data", RallyWonFirst, "Opponents.1.FinishOrder", "4", "0")]
    [InlineData("kite_rally_player_data", RallyWonFirst, "Opponents.1.Schedule.1", "\"x\"", null)]
    [InlineData("kite_rally_player_data", RallyWonFirst, "LastKnownStatus", "9", "0")]
    [InlineData("kite_rally_player_data", RallyWonFirst, "RewardClaimed", "0", "false")]
    [InlineData("pending_rewards", PendingGems, "itemEntries.1.amount", "\"x\"", "0")]
    [InlineData("pending_rewards", PendingGems, "itemEntries.1.amount", "-1", "0")]
    [InlineData("pending_rewards", PendingGems, "itemEntries.1", "null", null)]
    [InlineData("pending_rewards", PendingGems, "itemEntries.1.item", "null", "\"\"")]
    [InlineData("wheel_of_fortune_prize", PendingGems, "itemEntries.0.id", "{}", "0")]
    [InlineData("wheel_of_fortune_player_data", WheelUnderWay, "State", "99", "0")]
    [InlineData("wheel_of_fortune_player_data", WheelUnderWay, "DailyPaidSpinsUsed", "-2", "0")]
    [InlineData("wheel_of_fortune_player_data", WheelUnderWay, "LastSpinDayTimestamp", "\"today\"", "0")]
    [InlineData("starter_pack_data", """{"UnlockTimestamp":1700000000}""", "PopupShownCounter", "\"x\"", "0")]
    [InlineData("limited_pack_data", """{"UnlockTimestamp":1700000000}""", "PopupShownCounter", "-3", "0")]
    [InlineData("board_data", BoardUnderWay, "Level", "\"x\"", "0")]
    [InlineData("board_data", BoardUnderWay, "GameType", "42", "0")]
    [InlineData("board_data", BoardUnderWay, "PreLevelPowerUps.0", "99", null)]
    [InlineData("board_data", BoardUnderWay, "Moves", "null", "[]")]
    [InlineData("board_data", BoardUnderWay, "WinStreakBonuses", "7", "null")]
    [InlineData("board_data", BoardUnderWay, "Containers.7.FrozenObstacleMaxHealth", "\"x\"", "0")]
    [InlineData("board_data", BoardUnderWay, "Containers.7.Id", "\"x\"", "7")]
    [InlineData("board_data", BoardUnderWay, "Containers.9.Layers.0.ContainerId", "null", "9")]
    [InlineData("board_data", BoardUnderWay, "ObstaclesData.0.Count", "null", "0")]
    [InlineData("board_data", BoardUnderWay, "PowerupsUsedData.0.Type", "null", "\"\"")]
    [InlineData("purchases_data", TwoPurchases, "purchasesData.0.price", "\"x\"", "0")]
    [InlineData("purchases_data", TwoPurchases, "purchasesData.1.packCode", "null", "\"\"")]
    [InlineData("purchases_data", TwoPurchases, "purchasesData.0", "\"gems_s\"", null)]
    [InlineData("random_level", """{"PlayerLevel":12,"BucketIndex":2}""", "LevelIndex", "true", "0")]
    [InlineData("kite_rally_timer", """{"startTimestamp":1700000000}""", "timeOffset.d", "\"x\"", "0")]
    [InlineData("no_ads_timer", "{}", "noAdsEndDateTime", "\"soon\"", "0")]
    [InlineData("attribution_data", """{"network":"house"}""", "campaign", "5", "\"\"")]
    [InlineData("attribution_events_sent_conditional", """{"level_10":1}""", "level_20", "\"x\"", null)]
    [InlineData("kite_rally_last_runnable", """{"duration":30}""", "min_level", "\"x\"", "0")]
    [InlineData("kite_rally_last_runnable", """{"duration":30}""", "prize_1st.0.amount", "-200", "0")]
    public void A_field_of_a_stored_record_that_cannot_be_read_reads_as_its_default_and_the_rest_of_the_record_is_kept(
        string key, string record, string field, string broken, string? readsAs)
    {
        using var game = new TestGame();
        List<LogData> log = [];
        // Joined after the start, so the list holds only what the loads below cause.
        LogUtils.Instance.OnLog += log.Add;
        var variable = game.Core.Storage.Variables.Single(each => each.Key == key);
        var shown = (DisplayStringValueAsset)variable;
        // The full text of the variable gives every field a sound value, and the row's record is
        // laid over its top level. Paths can therefore name fields that the row leaves out.
        var sound = (JsonObject)JsonNode.Parse(shown.DisplayValue)!;
        foreach (var (name, value) in (JsonObject)JsonNode.Parse(record)!)
            sound[name] = value?.DeepClone();

        // The control: the unbroken record must load silently and stay clean, or the log lines and
        // the dirty flag below would prove nothing about the break.
        variable.Serialized_Load(ToText(sound));
        Assert.Empty(log);
        Assert.False(variable.isDirty);
        variable.Serialized_Load(ToText(sound, field, broken));
        string mended = shown.DisplayValue;
        // The message quotes the broken value as its JSON text, so strings keep their quotes.
        Assert.Single(log, line => line.GetMessage().StartsWith($"{key}.{field} was stored as {broken}, which "));
        // The dirty flag is what gets the mended text written back.
        Assert.True(variable.isDirty);
        // A count and not a fixed 1, since one break may lead to further lines about other fields.
        int repairs = log.Count;

        // Builds the expected reading by loading the sound record with the repaired value put in
        // by hand. A null readsAs takes the entry out instead.
        variable.Serialized_Load(ToText(sound, field, readsAs));
        Assert.Equal(shown.DisplayValue, mended);
        variable.Serialized_Load(mended);
        // Covers the last two loads: neither the expected record nor the mended text may cause
        // another line.
        Assert.Equal(repairs, log.Count);
        Assert.False(variable.isDirty);

        // The record with one field put in place, or an entry taken out where nothing is put in its place.
        static string ToText(JsonObject record, string? path = null, string? value = null)
        {
            // Works on a copy, because the same sound record is used again for the next text.
            var copy = record.DeepClone();
            if (path is not null)
            {
                string[] steps = path.Split('.');
                // Walks to the parent of the last step, by index in arrays and by name in objects.
                // For Opponents.1.Score that is the second opponent; for a path of one step it is
                // the record itself.
                var owner = steps[..^1].Aggregate(
                    copy, (node, step) => node is JsonArray list ? list[int.Parse(step)]! : node[step]!);
                // The text "null" also parses to a null node, but it must be written as a JSON
                // null. The branches below therefore test value, not put, to decide on a removal.
                var put = value is null ? null : JsonNode.Parse(value);
                if (owner is JsonArray entries && value is null)
                    entries.RemoveAt(int.Parse(steps[^1]));
                else if (owner is JsonArray list)
                    list[int.Parse(steps[^1])] = put;
                else if (value is null)
                    owner.AsObject().Remove(steps[^1]);
                else
                    owner[steps[^1]] = put;
            }

            return copy.ToJsonString();
        }
    }

    /// <summary>
    /// A default exists twice, as an object and as text. If the two differed, a variable would
    /// change merely by being stored and read again.
    /// </summary>
    [Fact]
    public void Each_variable_and_record_begins_as_its_default_reads_back_from_its_text()
    {
        using var game = new TestGame();
        foreach (var variable in game.Core.Storage.Variables)
            BeginsAsItsText(variable, variable.SetDefaultValue);
        // Remote records that have no display text cannot be compared this way and are passed
        // over.
        foreach (var record in game.Core.Remote.All.Where(record => record is DisplayStringValueAsset))
            BeginsAsItsText(record, record.SetDefaultValue);

        static void BeginsAsItsText(ISerialized_Load variable, Action setDefaultValue)
        {
            setDefaultValue();
            var shown = (DisplayStringValueAsset)variable;
            // Taken before the load, which overwrites the value that the default setter produced.
            string copied = shown.DisplayValue;
            variable.Serialized_Load(shown.DisplayDefaultValue);
            Assert.Equal(shown.DisplayValue, copied);
        }
    }

    /// <summary>
    /// The first row is sound and serves as the control; the others break the magnet's amount and
    /// its id. The gems in the entry before it must be paid out in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"item":"magnet","amount":1}""")]
    [InlineData("""{"item":"magnet","amount":"x"}""")]
    [InlineData("""{"item":"magnet","amount":1,"id":[]}""")]
    public void A_field_that_cannot_be_read_keeps_its_default_and_the_rest_of_its_record_is_kept(string entry)
    {
        using var game = new TestGame(new GameSetup
        {
            Stored = { ["pending_rewards"] = $$"""{"itemEntries":[{"item":"gems","amount":30},{{entry}}]}""" },
        }.Having(("gems", 100)));
        game.Run(1);
        // The 100 gems owned at the start plus the 30 pending.
        Assert.Equal(130, game.Wallet.Gems.Value);
    }

    [Fact]
    public void A_wiped_game_starts_as_a_first_one_and_stays_wiped()
    {
        using var game = new TestGame();
        game.Core.Preferences.DeleteAll();
        // Set after the wipe on purpose: a change made in the same run must not be stored by the
        // quit and bring the player back.
        game.Core.PlayerLevel.Value = 2;
        Assert.True(game.Reopen().Core.IsFirstGame.IsValid);
        Assert.Equal(0, game.Reopen().Core.PlayerLevel.Value);
    }

    [Fact]
    public void A_legacy_value_is_imported_once_and_its_owner_is_no_new_player()
    {
        _files.Save.Write(new Dictionary<string, string?> { ["Coins"] = "450" });
        using var host = new HeadlessHost();

        // Two launches over the same save. The first finds only the old key, the second also what
        // the first has stored under gems.
        for (int launch = 0; launch < 2; launch++)
        {
            var storage = new StorageSystem(new PreferenceStore(_files.Save), new IntVariable());
            var gems = storage.Add(new Resource("gems") { MigrationKey = "Coins" });
            storage.Initialize();
            storage.StartSaving();

            // The first launch imports 450 and counts as migrated. The second reads 449 and does
            // not, so the old entry has not overwritten the newer value. Both count as loaded,
            // which tells the owner of an old save from a new player.
            Assert.Equal((450 - launch, true, launch == 0), (gems.Value, storage.loaded, storage.migrated));
            // Makes the stored value differ from the legacy one; without it a second import could
            // not be told from a normal load.
            gems.Value--;
            host.Step();
        }
    }

    [Fact]
    public void The_next_launch_reports_how_this_one_ended()
    {
        using var game = new TestGame();
        // Each launch tells of the one before it, so the answer is read from the game that the
        // reopening returns.
        Assert.Equal("quit", game.Reopen().Analytics.Sent("loading_start")[0]["previous_run"]);
        Assert.Equal("killed", game.KillAndReopen().Analytics.Sent("loading_start")[0]["previous_run"]);
    }

    /// <summary>
    /// Called once per launch. The defaults, 100 coins and no hats, are what a purse reads when
    /// none of its purchases was stored.
    /// </summary>
    private static (Resource Coins, Resource Hats) Purse(TestGame game) =>
        (game.Core.Storage.Add(new Resource("coins", 100)), game.Core.Storage.Add(new Resource("hats")));
}
