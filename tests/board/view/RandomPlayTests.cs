using CsCheck;
using Sorting.Board;
using Sorting.Level;

namespace Sorting.Tests;

/// <summary>
/// A careless player on boards of every kind: whatever happens, the views agree with the data and no item is lost.
/// </summary>
public sealed class RandomPlayTests
{
    private const int Steps = 70;

    private static readonly Action<TestGame, RandomSource>[] Deeds =
    [
        (game, random) => game.Host.Drag(NearASlot(game, random), NearASlot(game, random), random.Range(0, 0.1f)),
        (game, random) => game.Host.Drag(NearASlot(game, random), NearASlot(game, random), random.Range(0, 0.1f)),
        (game, random) => game.Host.Click(NearASlot(game, random)),
        (game, random) => game.Host.Press(NearASlot(game, random)),
        (game, random) => game.Run(random.Range(0, 0.4f)),
        (game, _) => PlayWithoutWaiting(game),
        (game, _) => PlayWithoutWaiting(game),
        (game, _) => PlayWithoutWaiting(game),
        (game, _) => Interrupt(game),
        (game, random) => LoseFocusOrReopen(game, random),
    ];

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
    public void Views_follow_the_data_and_items_stay_in_threes(int levelId) =>
        Gen.Int.Sample(seed => Play(levelId, seed), iter: 3, threads: 1);

    private static void Play(int levelId, int seed)
    {
        var random = new RandomSource(seed);
        using var game = new TestGame(LevelLaunch.SecondLevel with { Seed = seed });
        game.Start(game.Deal(levelId), board => Decorate(board, random));
        for (int step = 0; step < Steps && IsInPlay(game); step++)
        {
            Deeds[random.Range(0, Deeds.Length)](game, random);
            if (game.IsAdShowing)
                game.WatchAd();

            var kinds = game.Game.Levels.Board.Value.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsKind);
            Assert.All(kinds.CountBy(kind => kind), kind => Assert.Equal(0, kind.Value % ContainerLayer.Slots));
            if (step % 10 == 9)
                AssertSoundAtRest(game);
        }
    }

    private static void AssertSoundAtRest(TestGame game)
    {
        game.Engine.Input.CancelPress();
        game.Run(1.5f);
        game.RunUntil(() => game.Game.Shared.Variables.InputBlockers.IsEmpty, seconds: 6);
        if (IsInPlay(game))
            game.AssertViewsAgreeWithData();
    }

    private static void Decorate(BoardData board, RandomSource random)
    {
        var places = (
            from container in board.PresentContainers
            from layer in container.Layers.Index()
            from slot in layer.Item.ItemIds.Index()
            let id = GameData.GetId(container.Id, layer.Index, slot.Index)
            select (Layer: layer.Item, Slot: slot.Index, Kind: slot.Item, Id: id)).ToList();
        int[] SomeItems() =>
            [.. places.Where(place => SlotValue.IsKind(place.Kind) && random.Chance(0.15f)).Select(place => place.Id)];
        (board.MysteryIds, board.ButterfliesIds) = (SomeItems(), SomeItems());
        foreach (var place in places.Where(place => place.Kind == SlotValue.Empty && random.Chance(0.15f)))
            place.Layer.ItemIds[place.Slot] = (int)BonusType.extra_time;
    }

    private static bool IsInPlay(TestGame game) => game.Game.States.System.CurrentState == game.Game.States.Gameplay;

    private static Vector2 NearASlot(TestGame game, RandomSource random)
    {
        var view = game.Game.BoardView.View;
        var slots = view.FindAll<DraggableItemSlot>().Where(slot => view.StageBounds.Contains(slot.StagePosition)).ToList();
        return slots[random.Range(0, slots.Count)].StagePosition + new Vector2(random.Range(-70f, 70), random.Range(-70f, 70));
    }

    // A good move keeps the level going; the next deed comes while its item is still in the air.
    private static void PlayWithoutWaiting(TestGame game)
    {
        var board = game.Game.Levels.Board.Value;
        if (game.Game.Levels.Simulator.HintMove(board, SimulationMoveType.Simulation) is not { } hint)
            return;

        var move = MoveModel.Resolve(board, hint);
        game.Engine.Input.CancelPress();
        new PointerPlayer(game).Drag(move.FromContainer, move.FromIndex, move.ToContainer, move.ToIndex);
    }

    private static void Interrupt(TestGame game)
    {
        game.Game.States.Pause.Activate();
        game.Run(0.1f);
        game.Game.States.System.OnBack();
    }

    private static void LoseFocusOrReopen(TestGame game, RandomSource random)
    {
        if (random.Chance(0.3f))
        {
            game.Reopen().Resume();
            return;
        }

        game.SetPaused(true);
        game.SetPaused(false);
    }
}
