namespace Sorting.Debug;

/// <summary>Runs one batch simulation at a time, on the board and in the tester's sight.</summary>
public sealed class SimulationRuns(BatchSimulation batch, LevelAccess access)
{
    public _ReactiveVariable<bool> IsRunning { get; } = new(false);

    /// <summary>Raised when a run has ended or been stopped, with its results in the log.</summary>
    public SimpleEvent Finished { get; } = new();

    public void Start(Func<BatchSimulation, Task> run)
    {
        if (!IsRunning)
            Run(run).Forget();
    }

    public void Stop() => batch.StopSimulateActiveGameResults();

    private async Task Run(Func<BatchSimulation, Task> run)
    {
        access.ShowBoard();
        IsRunning.Value = true;
        try
        {
            await run(batch);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            CoreLogger.Warning($"The report could not be written: {failure.Message}");
        }
        finally
        {
            IsRunning.Value = false;
        }

        Finished.Invoke();
    }
}
