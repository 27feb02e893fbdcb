/*
 * Plays drags with a real pointer on small drawn boards and compares the board's data, written
 * back in the same notation, with the expected drawing. Most tests go through DrawnBoard.Drag,
 * which lets the board settle and checks views against data. Tests about what happens in mid-move
 * use the host or the player directly, since settling would hide that moment. Layers in a drawing
 * run from front to back, parted by slashes.
 */
namespace Sorting.Tests;

public sealed class DragTests
{
    /// <summary>
    /// The drop goes to the free slot nearest the point. With B in the middle, 20 to the left gives
    /// AB. and 20 to the right .BA, but in .BC only the first slot is free, so even 20 to the right
    /// gives ABC. A point 400 up, a full shelf and a frozen one send the item home without a move.
    /// </summary>
    [Theory]
    [InlineData("...", 2, 0, 0, "..A", 1)]
    [InlineData("B..", 0, 0, 0, "BA.", 1)]
    [InlineData("BC.", 0, 0, 0, "BCA", 1)]
    [InlineData(".B.", 1, -20, 0, "AB.", 1)]
    [InlineData(".B.", 1, 20, 0, ".BA", 1)]
    [InlineData(".BC", 1, 20, 0, "ABC", 1)]
    [InlineData("...", 2, 110, -130, "..A", 1)]
    [InlineData("...", 2, 0, 400, "...", 0)]
    [InlineData("BCD", 1, 0, 0, "BCD", 0)]
    [InlineData("**B..", 2, 0, 0, "**B..", 0)]
    public void A_drop_lands_in_the_nearest_slot_that_can_take_it_or_comes_back(
        string target, int slot, float right, float up, string expected, int moves)
    {
        // E stays behind, so the source shelf never runs empty, and the letters differ, so no
        // match disturbs the result.
        using var board = new DrawnBoard("###", $"AE. ... {target}");
        board.Drag(0, 0, 2, slot, right, up);
        Assert.Equal($"{(moves == 0 ? 'A' : '.')}E. ... {expected}", board.Stacks);
        Assert.Equal(moves, board.Data.PlayerMovesCount);
    }

    [Theory]
    [InlineData("BCD", 0)]
    [InlineData("**B..", 0)]
    [InlineData(".", 0)]
    [InlineData("...", 400)]
    public void A_refused_drop_only_flies_the_item_back_to_its_slot_at_the_return_speed(string target, float up)
    {
        using var board = new DrawnBoard("###", $"AE. ... {target}");
        var (host, item, home) = (board.Game.Host, board.ItemAt(0, 0), board[0].Slots[0].StagePosition);
        host.Drag(home, board[2].Slots[0].StagePosition + new Vector2(0, up));
        // Taken just after the release, without the item's own nodes, so that whatever the refusal
        // switches on during the flight stands out afterwards.
        var shown = board.View.FindAll<Node>().Where(node => node.IsEnabled && !node.IsWithin(item)).ToHashSet();

        float flown = 0;
        for (; Vector2.Distance(item.StagePosition, home) > 0.01f; flown += HeadlessHost.FrameSeconds)
        {
            Assert.Equal((0f, Vector2.One), (item.Rotation, item.Scale));
            host.Step();
        }

        // Despite its name the return speed is compared with seconds flown, so it is a duration,
        // the same for near and far targets. One frame of tolerance covers the counting in whole
        // frames.
        Assert.Equal(board.Game.Gameplay.BoardManager.ReturnToSlotSpeed, flown, tolerance: HeadlessHost.FrameSeconds);
        Assert.Empty(board.View.FindAll<Node>().Where(node => node.IsEnabled && !node.IsWithin(item)).Except(shown));
        Assert.Equal(($"AE. ... {target}", 0), (board.Stacks, board.Data.PlayerMovesCount));
    }

    /// <summary>
    /// Dropping A on its own slot is no move, while another slot counts as one. B stays covered in
    /// both cases, because the front layer still holds A when the drag ends.
    /// </summary>
    [Theory]
    [InlineData(0, "A../B..", 0)]
    [InlineData(2, "..A/B..", 1)]
    public void A_move_within_a_shelf_uncovers_nothing(int slot, string expected, int moves)
    {
        using var board = new DrawnBoard("##-", "A../B.. ...");
        board.Drag(0, 0, 0, slot);
        Assert.Equal(($"{expected} ...", moves), (board.Stacks, board.Data.PlayerMovesCount));
    }

    [Fact]
    public void The_item_is_under_the_pointer_in_the_frame_of_each_move_and_a_flick_within_one_frame_counts()
    {
        using var board = new DrawnBoard("##-", "AB. ...");
        var item = board.ItemAt(0, 0);
        board.Game.Host.Press(item.Centre);
        board.Game.Host.MoveTo(new Vector2(200, 700));
        // No frame is stepped between the move and this check, so the item must follow within the
        // move itself.
        Assert.True(Vector2.Distance(item.Centre, new Vector2(200, 700)) < 0.1f);
        board.Game.Host.Release();
        board.Settle();

        // Press and release are both posted before another frame runs, so the drag has no frame in
        // between to be noticed in.
        board.Game.Engine.Input.PostPress(item.Centre);
        board.Game.Engine.Input.PostRelease(board[1].Slots[1].StagePosition);
        board.Settle();
        Assert.Equal(".B. .A.", board.Stacks);
    }

    [Fact]
    public void A_press_while_a_drop_is_still_playing_is_caught_by_the_blocker_and_never_becomes_a_drag()
    {
        using var board = new DrawnBoard("###", "AB. AA. ...");
        int caught = 0;
        board.Game.Gameplay.Events.InputBlockerPressedEvent.Subscribe(() => caught++);
        // This drag does not settle, so the match of three A is still playing and the blocker is
        // up when the next press comes.
        board.Player.Drag(board[0].Id, 0, board[1].Id, 2);
        Assert.False(board.Game.InputBlockers.IsEmpty);

        // The press lands on the blocker, which counts it once. The pointer then moves on for half
        // a second, and B must stay put even if the blocker goes in the meantime.
        board.Game.Host.Drag(board.ItemAt(0, 1).Centre, board[2].Slots[2].StagePosition, seconds: 0.5f);
        board.Settle();

        Assert.True(board.Game.InputBlockers.IsEmpty);
        Assert.Equal((1, ".B. ... ..."), (caught, board.Stacks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_is_interrupted_makes_no_move(bool byLosingFocus)
    {
        using var board = new DrawnBoard("##-", "AB. ...");
        board.Game.Host.Press(board.ItemAt(0, 0).Centre);
        board.Game.Host.MoveTo(board[1].Slots[1].StagePosition);
        if (byLosingFocus)
        {
            board.Game.SetPaused(true);
            board.Game.SetPaused(false);
        }
        else
        {
            board.Game.States.Pause.Activate();
        }

        // The board settles while the pointer is still down, so the views must agree with the data
        // before the release, and the late release must not drop the item either.
        board.Settle();
        board.Game.Host.Release();
        Assert.Equal("AB. ...", board.Stacks);
    }

    /// <summary>
    /// The cases in turn: both shelves uncover their next layer, a caged item counts towards a
    /// match and goes with it, empty layers are skipped, and a layer that is already a triple (CCC)
    /// matches by itself once uncovered.
    /// </summary>
    [Theory]
    [InlineData("A../B../C.. AA./DE./F.. ...", "B../C.. DE./F.. ...")]
    [InlineData("AB. aA. ...", ".B. ... ...")]
    [InlineData("A../.../B.. AA./.../.../C.. ...", "B.. C.. ...")]
    [InlineData("AB. AA./CCC/D.. ...", ".B. D.. ...")]
    public void Three_alike_vanish_and_the_next_layer_with_items_comes_forward(string stacks, string expected)
    {
        using var board = new DrawnBoard("###", stacks);
        board.Drag(0, 0, 1, 2);
        Assert.Equal(expected, board.Stacks);
        Assert.True(board.Game.InputBlockers.IsEmpty);
    }

    [Fact]
    public void A_triple_saved_before_its_match_matches_on_resume()
    {
        using var board = new DrawnBoard("##-", "ABC AA./DEF");
        // The player's drag does not settle, so the data already holds the move but not yet the
        // match. Reopening at this moment must finish it.
        Assert.True(board.Player.Drag(board[0].Id, 0, board[1].Id, 2));
        Assert.Equal(".BC AAA/DEF", board.Stacks);
        board.Reopen();
        Assert.Equal(".BC DEF", board.Stacks);
    }

    [Fact]
    public void Mystery_and_butterfly_stay_with_their_items_when_places_change()
    {
        // Layers are numbered from the back, so layer 2 is the front one of these three. On shelf
        // 9, the first one drawn, A becomes the mystery item and B carries the butterfly.
        using var board = new DrawnBoard("###", "AB./.../C.. ... DE.", prepare: data =>
        {
            data.MysteryIds = [GameData.GetId(9, 2, 0)];
            data.ButterfliesIds = [GameData.GetId(9, 2, 1)];
        });
        board.Drag(0, 0, 1, 1);
        // D now lies where A began. If the mark belonged to the place and not to the item, D would
        // turn into the mystery item.
        board.Drag(2, 0, 0, 0);
        Assert.True(board.ItemAt(0, 1).IsButterfly);
        // B is dropped on its own slot twice, and still only one butterfly may be counted.
        board.Drag(0, 1, 0, 1);
        board.Drag(0, 1, 0, 1);
        Assert.Equal((1, 0), (board.Data.ButterfliesCollected, board.Data.ButterfliesIds.Length));

        board.Reopen();
        Assert.True(board.ItemAt(1, 1).IsMysteryItem);
        Assert.False(board.ItemAt(0, 0).IsMysteryItem);
    }

    /// <summary>
    /// The bonus is dragged towards the other shelf but never arrives there. It is used up, which
    /// empties the front layer and brings A forward.
    /// </summary>
    [Fact]
    public void A_time_bonus_is_used_where_it_lies_and_uncovers_the_next_layer()
    {
        using var board = new DrawnBoard("##-", "0../A.. ...");
        board.Drag(0, 0, 1, 1);
        Assert.Equal("A.. ...", board.Stacks);
    }

    [Fact]
    public void The_solver_can_clear_the_board_through_the_views_without_waiting_for_them()
    {
        using var board = new DrawnBoard("###", "AAB/CC. B.A/..C .B0");
        // The condition itself makes a hint move each time it is asked, with no pause for
        // animations. The board holds three each of A, B and C, so it can be cleared. Settling
        // afterwards checks that the views have caught up.
        board.Game.RunUntil(() =>
        {
            board.Game.Game.Levels.Simulator.HintMove();
            return board.Data.ItemsCounter == 0;
        });
        board.Settle();
    }

    [Fact]
    public void Free_edit_moves_the_cage_and_removes_items()
    {
        using var board = new DrawnBoard("##-", "aB./C.. ...");
        var mode = board.Game.Game.Shared.Variables.FreeEditMode;
        mode.Value = Meta.FreeEditMode.ToggleLock;
        // In this mode the drag only picks the item to cage: B stays in its slot and gets the
        // lock.
        board.Drag(0, 1, 1, 0);
        Assert.True(board.ItemAt(0, 1).IsLocked);

        mode.Value = Meta.FreeEditMode.Remove;
        foreach (int slot in (int[])[0, 1, 1])
            board.Drag(0, slot, 1, 0);
        Assert.Equal("C.. ...", board.Stacks);
    }

    [Fact]
    public void On_the_first_level_a_hand_shows_the_way_until_the_level_is_won_but_never_during_a_drag()
    {
        using var game = new TestGame(new GameSetup().AtLevel(0));
        game.Resume();
        game.RunUntil(() => game.Host.Root.Find<Node>("Tutorial hand") is not null, seconds: 2);

        var player = new PointerPlayer(game);

        Assert.True(player.Press(game.Board.PresentContainers.First().Id, 0));
        // The item is held all this time. Nine seconds are far more than the two in which the hand
        // must appear before the press and after the release.
        Assert.False(game.Host.TryRunUntil(() => game.Host.Root.Find<Node>("Tutorial hand") is not null, seconds: 9));
        game.Host.Release();
        game.RunUntil(() => game.Host.Root.Find<Node>("Tutorial hand") is not null, seconds: 2);

        Assert.Null(player.PlayLevel());
        game.RunUntil(() => game.Core.PlayerLevel.Value == 1);
        game.StartBoard(game.Deal(100001));
        // Two seconds again, the time in which the hand would have shown on the first level.
        game.Run(2);
        Assert.Null(game.Host.Root.Find<Node>("Tutorial hand"));
    }
}
