namespace KiteRally;

/// <summary>Decides when an opponent finishes levels by itself.</summary>
public interface IOpponentScheduleStrategy
{
    /// <summary>A fresh draw of hours since the start, ascending.</summary>
    float[] GetProgress(int opponentIndex);

    /// <summary>A text that changes whenever the settings behind the draw do.</summary>
    string GetConfigSnapshot(int opponentIndex);
}
