namespace Sorting.Tests;

public sealed class InputsTests
{
    [Fact]
    public void Blockers_swallow_a_drag_without_pausing_play_until_all_are_cleared()
    {
        using var board = new DrawnBoard("##-", "AB. ...");
        var inputs = board.Game.Gameplay.Inputs;
        inputs.AddBlockerProcess(Blockers.StreakBonus, 2);
        inputs.AddBlockerProcess(Blockers.ShuffleProcessId);

        board.Drag(0, 0, 1, 0);
        Assert.Equal(("AB. ...", true, false), (board.Stacks, inputs.GameplayBlocked, inputs.GameplayPaused));

        inputs.ClearAllBlockers();
        board.Drag(0, 0, 1, 0);
        Assert.Equal((".B. A..", false), (board.Stacks, inputs.GameplayBlocked));
    }

    [Fact]
    public void The_pointer_is_over_the_interface_only_while_it_presses_something()
    {
        using var board = new DrawnBoard("##-", "AB. ...");
        Assert.False(board.Game.Gameplay.Inputs.IsPointerOverUI);

        board.Game.Host.Press(board.ItemAt(0, 0).Centre);

        Assert.True(board.Game.Gameplay.Inputs.IsPointerOverUI);
    }
}
