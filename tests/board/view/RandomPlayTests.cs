using CsCheck;

namespace Sorting.Tests;

/// <summary>A careless player on boards of every kind. The <c>soak</c> tool plays the same game for much longer.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(100001)]
    [InlineData(1200003)]
    [InlineData(2200002)]
    [InlineData(3400002)]
    [InlineData(4600001)]
    [InlineData(5200001)]
    [InlineData(6200002)]
    [InlineData(8200001)]
    [InlineData(30200002)]
    public void Views_follow_the_data_items_stay_in_threes_and_input_is_always_released(int levelId) => Gen.Int.Sample(
        seed =>
        {
            using var player = new CarelessPlayer(seed);
            player.Play(steps: 60, levelId);
        },
        iter: 2,
        threads: 1);
}
