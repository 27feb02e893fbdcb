using static Sorting.Tools.BoardDrawing;

namespace Sorting.Tests;

public sealed class MagicWandPickerTests : FrameworkTest
{
    [Theory]
    [InlineData("AAB/AAC ABC B..")]
    [InlineData("AAB ABC C..")]
    [InlineData("AB./.../BB. AC.")]
    public void The_wand_turns_items_into_the_commonest_kind_in_view(string shelves) =>
        Assert.Equal(ValueOf('A'), new MagicWandPicker(BoardOf(shelves)).GetMagicWandPowerUpSourceItemId());

    [Theory]
    [InlineData(9, "BCD", "BBBDDDCCC")]
    [InlineData(4, "BCD", "BBBD")]
    [InlineData(99, "bCD", "DDDCCC")]
    public void The_wand_takes_kinds_all_in_front_then_the_most_buried_and_never_a_caged_one(
        int power, string front, string taken)
    {
        var board = BoardOf($"{front}/CDD/DDD BCA/AAA BEE");

        var picks = new MagicWandPicker(board).GetMagicWandPowerUpTargetPicks(ValueOf('A'), power);

        Assert.Equal(taken, Letters(picks.Select(pick => pick.Layer.ItemIds[pick.Slot])));
        Assert.All(picks, pick =>
            Assert.Equal(pick.Layer == board.Container(pick.Layer.ContainerId).CurrentLayer, pick.InCurrentLayer));
    }
}
