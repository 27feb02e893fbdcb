namespace Sorting.Board;

/// <summary>The board being played, and the rule for when it is written to storage.</summary>
public sealed class LiveBoard
{
    private int _saveHolds;

    public LiveBoard(GameVariables variables, BoardEvents events)
    {
        Variables = variables;
        Events = events;

        // The level time is stored every second, so the moves that it paid for must survive a closed window too.
        Engine.Current.PauseChanged += _ => Save();
        Engine.Current.Quitting += Save;
    }

    public GameVariables Variables { get; }

    public BoardEvents Events { get; }

    public BoardData Data => Variables.Board.Value;

    /// <summary>The board has changed since it was last written.</summary>
    public bool IsModified { get; set; }

    /// <summary>The board is half way through a change, and the stored one stands until that is complete.</summary>
    public bool IsSaveHeld => _saveHolds > 0;

    /// <summary>Nothing is left but bonus items.</summary>
    public bool IsCleared => Data.ItemsCounter == Data.BonusItemsCounter;

    public void Save()
    {
        if (!IsModified || IsSaveHeld)
            return;

        if (Variables.FreeEditModeEnabled.Value)
        {
            Data.FreeEditMode = true;
            Events.SavedWithFreeEditModeEvent.Invoke();
        }

        Variables.Board.Save();
        IsModified = false;
    }

    public void SaveChanges()
    {
        IsModified = true;
        Save();
    }

    /// <summary>Saves, and then writes nothing more until the result is disposed. A closing window waits for that.</summary>
    public IDisposable HoldSaves()
    {
        Save();
        _saveHolds++;
        var quitDelay = Engine.Current.DelayQuit();
        return new Cleanup(() =>
        {
            _saveHolds--;
            quitDelay.Dispose();
        });
    }
}
