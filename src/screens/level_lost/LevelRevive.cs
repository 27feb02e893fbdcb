namespace Sorting.Screens;

/// <summary>The ways to go on with a lost board. A revive is paid for and counted only in the frame in which it acts.</summary>
public sealed class LevelRevive(
    LevelFlowContext level,
    TimersManager timers,
    PowerUpsManager powerUps,
    InputsManager inputs,
    LevelFailedReviveVariable_Configurable config)
{
    private const float PowerUpDelay = 0.3f;

    private static readonly PowerUps[] Rescuers = [PowerUps.Shuffle, PowerUps.Magnet];

    public LevelFailedReviveConfig.ReviveData CurrentReviveData => config.Value.GetReviveData(level.BoardData.RevivesCount);

    public bool TimeIsUp => timers.TimeIsUp;

    /// <summary>The power-up that would free a board without moves; null when neither can act.</summary>
    public PowerUps? FindPowerUp() => Rescuers.Where(powerUps.CanUsePowerUp).Cast<PowerUps?>().FirstOrDefault();

    public void AddTime(RevivePayment payment)
    {
        int seconds = CurrentReviveData.time_is_up_power;
        if (TryCharge(payment, "time"))
            timers.AddGameplayTime(seconds);
        Resume();
        level.Board.CheckIfAnyMovesAvailable();
    }

    /// <summary>Waits for the popup to clear the shelves first.</summary>
    public void UsePowerUp(PowerUps powerUp, RevivePayment payment)
    {
        Routine.Run(UseAfterDelay(powerUp, payment));
        Resume();
    }

    private IEnumerator<Wait> UseAfterDelay(PowerUps powerUp, RevivePayment payment)
    {
        using var blocker = inputs.Block(Blockers.ReviveDelay);
        yield return Wait.Seconds(PowerUpDelay);
        if (powerUps.CanUsePowerUp(powerUp) && TryCharge(payment, "move"))
            powerUps.UsePowerUp(powerUp);
        else
            level.Board.CheckIfAnyMovesAvailable();
    }

    private bool TryCharge(RevivePayment payment, string reason)
    {
        if (!payment.TryTake())
            return false;

        var board = level.BoardData;
        board.RevivesData.Add(new ReviveData(reason, payment.Unit, board.GetGoalsProgress(), payment.Price));
        board.RevivesCount++;
        level.Board.SaveChanges();
        return true;
    }

    private void Resume()
    {
        level.States.System.OnBack();
        timers.StartGameplayTimer();
    }
}

/// <summary>What a revive costs: the unit and price of its analytics row, and how to collect it.</summary>
public sealed record RevivePayment(string Unit, int Price, Func<bool> TryTake);
