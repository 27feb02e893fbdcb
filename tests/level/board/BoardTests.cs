/*
 * Tests the rules of a board: its counters, hints, magnets, shuffling, cage repair, extras and
 * stored form. Most tests write a board as text, run one operation and compare the result as text
 * or numbers, so a whole case fits on one line. Shelves are parted by blanks and their layers run
 * from the front to the back, while layer indices count from the back. Kinds are numbered from A
 * as 0.
 */
using System.Text.Json.Nodes;
using static Sorting.Tools.BoardDrawing;

namespace Sorting.Tests;

public sealed class BoardTests : FrameworkTest
{
    [Fact]
    public void A_copy_of_a_board_carries_every_field()
    {
        var board = BoardOf("A0./BBA - 1A. *CC./DD. .");
        int next = 1;
        // Each number field gets a value of its own, so the copy fails both when it forgets a
        // field and when it mixes two up. Reflection brings new primitive fields into the test
        // without a change here; fields of other types keep what the drawing gave them.
        foreach (var field in typeof(BoardData).GetFields().Where(field => field.FieldType.IsPrimitive))
            field.SetValue(board, field.FieldType == typeof(bool) ? true : Convert.ChangeType(next++, field.FieldType));

        Assert.Equal(JsonFormat.Fields.Write(board), JsonFormat.Fields.Write(new BoardData(board)));
    }

    [Fact]
    public void Counters_tell_items_from_bonus_items_and_room_from_ice()
    {
        var board = BoardOf("A0./BBA - 1A. *CC./DD. .");
        board.TotalMatches = 4;

        // Nine letters and two digits make 11 items. Without the 2 bonus items, 9 / 3 = 3 matches
        // remain, and with 4 in total, (4 - 3) / 4 = 0.25 is done.
        Assert.Equal((11, 2, 3), (board.ItemsCounter, board.BonusItemsCounter, board.CurrentMatches));
        Assert.Equal((3, 3, 0.25f), (board.FreeSlotsCounter, board.FreeSlotsCounterNoSingle, board.GetGoalsProgress()));
    }

    /// <summary>
    /// Hints want three of a kind in the front layers, so "AA. B../A.." has none, while a magnet
    /// reaches the A one layer down. Caged and iced items count for neither, and an item in a
    /// single-slot shelf counts only for the magnet. In the last row the three bonus items are no
    /// match, and the third B lies two layers deep.
    /// </summary>
    [Theory]
    [InlineData("BA. AB. B.A", "B", "AB")]
    [InlineData("AA. B../A..", ".", "A")]
    [InlineData("AA. a..", ".", ".")]
    [InlineData("AA. *A..", ".", ".")]
    [InlineData("AA. A", ".", "A")]
    [InlineData("00. 0../B../BB.", ".", ".")]
    public void Hints_look_at_the_front_and_magnets_one_layer_deeper(string drawing, string hinted, string pulled)
    {
        var board = BoardOf(drawing);

        Assert.Equal(hinted, Letters([board.GetMatchableItemIdInFirstLayer(false, false, false)]));
        // The result is looked up within the allowed letters, as either kind may be pulled when
        // both are complete.
        Assert.Contains(Letters([board.GetMatchableItemIdInAnyLayer()]), pulled, StringComparison.Ordinal);
    }

    [Fact]
    public void Hints_pass_over_mystery_kinds_and_half_seen_shelves_but_magnets_do_not()
    {
        var board = BoardOf("AAB ABC BCC");
        // A is now a mystery kind, so the hint goes to B although A is complete as well.
        board.MysteryItemIds = [0];
        Assert.Equal("B", Letters([board.GetMatchableItemIdInFirstLayer(false, false, false)]));

        // With destructibles on, the third shelf is not fully visible and drops out for hints.
        // That leaves two B and one C, and the three A are still a mystery.
        board.DestructiblesEnabled = board.Container(0).DestructibleFullyVisible = true;
        board.Container(1).DestructibleFullyVisible = true;
        Assert.Equal(SlotValue.Empty, board.GetMatchableItemIdInFirstLayer(false, false, false));
        Assert.Equal("A", Letters([board.GetMatchableItemIdInAnyLayer()]));
        Assert.Equal("ABC", Letters(board.GetMatchableItemIdsInAnyLayer(3).Order()));
    }

    // Saved games are read by these names.
    [Fact]
    public void A_board_is_stored_under_its_field_names_and_nothing_derived()
    {
        var board = BoardOf("A..");
        // One move is added so that the stored list has a record whose names can be read.
        board.Moves.Add(new MoveData());

        var stored = JsonNode.Parse(JsonFormat.Fields.Write(board));

        // The names are compared as one string, so adding, removing, renaming or reordering a
        // stored field fails here.
        Assert.Equal(
            "Id Seed Level GameType Difficulty Dimensions ThemeId Containers GameStarted GameFinished GameRestored FreeEditMode "
            + "IsBonus RevivesCount TimeLimit TotalMatches Moves PreLevelPowerUps WinStreakBonuses PairsInContainerChance "
            + "ObstaclesData PowerupsUsedData RevivesData InitialStreakBoost PlayerMovesCount DestructiblesInitialized "
            + "DestructiblesEnabled StarsCollected StarsPerMatch TotalStars ButterfliesIds ButterfliesCollected MysteryIds "
            + "MysteryItemIds ComboTime ComboProgress ComboValue GemsShardsCollected",
            Keys(stored));
        Assert.Equal(
            "Id Layers Tags InitialItemsCount IsSpacing IsSingle MoveDirection FrozenObstacleMaxHealth "
            + "FrozenObstacleCurrentHealth FrozenObstacle DestructiblePosition DestructibleHidden DestructibleFullyVisible "
            + "DestructibleDestroyed",
            Keys(stored?["Containers"]?[0]));
        Assert.Equal(
            "Id ContainerId ItemIds SingleContainer LockObstacleSlot LockObstacle LockObstacleUnlocked",
            Keys(stored?["Containers"]?[0]?["Layers"]?[0]));
        Assert.Equal("ItemId FromContainer FromIndex ToContainer ToIndex", Keys(stored?["Moves"]?[0]));
        Assert.Equal(
            "name id boardColumns boardRows additionalColumns additionalRows singleContainerWidth", Keys(stored?["Dimensions"]));

        // A missing record gives an empty string, which shows up as a failed comparison rather
        // than an exception.
        static string Keys(JsonNode? record) => string.Join(' ', (record?.AsObject() ?? []).Select(member => member.Key));
    }

    [Fact]
    public void Only_the_first_three_revives_are_reported()
    {
        // The goal of 0.999 is cut to 99, not rounded to 100, and the fourth revive is left out.
        var board = new BoardData { RevivesData = [.. Enumerable.Repeat(new ReviveData("move", "gems", 0.999f, 50), 4)] };

        Assert.Equal(
            """{1: {"why": "move", "goal": 99}, 2: {"why": "move", "goal": 99}, 3: {"why": "move", "goal": 99}}""",
            board.GetRevivesDataStr());
    }

    /// <summary>
    /// A cage is stuck when its kind lies beneath it or in other cages. In the first row the A
    /// below the caged a trades places with F. In the fourth, turning the second cage into d leaves
    /// a D underneath, so that D is traded for E in turn. The last row has only cages to trade with
    /// and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("aB./AC. DE./FG.", "aB./FC. DE./AG.")]
    [InlineData("aB. aC. DE.", "aB. dC. AE.")]
    [InlineData("aB. aC. aE. DDF", "aB. dC. fE. AAD")]
    [InlineData("aB. aC./D.. DE. FG.", "aB. dC./E.. AD. FG.")]
    [InlineData("aB. aC.", "aB. aC.")]
    public void Cages_that_could_never_open_are_repaired_where_there_is_something_to_swap(string before, string after)
    {
        var board = BoardOf(before);

        board.SwapLockedItemsUnderLockedLayers();

        Assert.Equal(after, board.Drawing());
    }

    [Theory]
    [InlineData("aBC/DE. BBD/CF. **EFG/AG. A/G C/D E../F../HHH")]
    [InlineData("A../B../CC. D../E../FF. G../H../II.")]
    [InlineData("ABC/A.. BCD/D.. . EEF/F..")]
    public void A_shuffle_keeps_every_item_within_reach_and_leaves_cages_and_ice_alone(string drawing)
    {
        for (int seed = 0; seed < 300; seed++)
        {
            var board = BoardOf(drawing);
            board.PairsInContainerChance = 50;

            board.ShuffleBoard(seed);

            // Upper and lower case are told apart, so the number of caged items must match too,
            // not just the kinds.
            Assert.Equal(drawing.Where(char.IsLetter).Order(), board.Drawing().Where(char.IsLetter).Order());
            Assert.Equal(Fixed(drawing), Fixed(board.Drawing()));
            // A shelf may show an empty front layer only when it holds no items at all.
            Assert.All(board.PresentContainers, shelf => Assert.True(shelf.CurrentLayer.HasAnyItems || shelf.ItemsCount == 0));
        }

        // Keeps iced shelves whole and the caged letter of others, and masks the rest. It looks
        // only at the first slot, so a drawing for this test needs its cage there.
        static string Fixed(string board) => string.Concat(board.Split(' ').Select(cell =>
            cell[0] == '*' ? cell : char.IsLower(cell[0]) ? cell[..1] : "-"));
    }

    /// <summary>
    /// Nine are asked for and three fit. The ids agree with shelf * 1000 + layer * 100 + slot,
    /// layers counted from the back: 2 is the B behind the first shelf, 100 the A in front of it
    /// and 2000 the C. Collecting 100 a second time changes nothing.
    /// </summary>
    [Fact]
    public void As_many_butterflies_as_fit_are_placed_and_each_is_collected_once()
    {
        var board = BoardOf("AA./..B - C..");

        board.InitializeButterflies(new ButterflyChestData { State = FeatureState.InProgress, CountForLevel = 9 });
        board.CollectButterfly(100);
        board.CollectButterfly(100);

        Assert.Equal([2, 2000], board.ButterfliesIds.Order());
        Assert.Equal((1, 3), (board.ButterfliesCollected, board.ButterfliesTotal));
    }

    /// <summary>
    /// Five bonus items are offered, but the number placed depends on the room. In the first row
    /// the only free front slot stays free and both slots behind it are filled. In the second, iced
    /// slots neither take an item nor count as free, so one of the two open slots remains.
    /// </summary>
    [Theory]
    [InlineData("AB./C.. DEF", "AB./C00 DEF")]
    [InlineData("A.. *B..", "A0. *B..")]
    public void Bonus_items_never_take_the_last_free_front_slot(string before, string after)
    {
        var board = BoardOf(before);

        board.InitializeWinStreakBonuses(new() { data = [new() { bonus_type = "extra_time", placed_in_level = 5 }] }, 3);

        Assert.Equal(after, board.Drawing());
    }

    /// <summary>
    /// The first weight belongs to the front layer, which has index 1 in a stack of two. A weight
    /// for a third layer finds none and is ignored, so { 0, 0, 9 } leaves nothing to choose and
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 9 }, 1)]
    [InlineData(new[] { 0, 1 }, 0)]
    [InlineData(new[] { 0, 0, 9 }, -1)]
    public void Mystery_weights_count_from_the_front_of_the_tallest_stack(int[] weights, int layer) =>
        Assert.Equal(layer, BoardOf("A../B.. C..").GetLayerByProbability(weights));
}
