/*
 * Takes a screenshot when the diary's clock reaches the due time, which a change of screen sets
 * anew and each picture moves on.
 */
using System.Globalization;

namespace Sorting.Tools;

/// <summary>Photographs a run: shortly after each change of screen, then at intervals for as long as it stays.</summary>
public sealed class Camera(HeadlessGame game, DirectoryInfo folder, Diary diary)
{
    private const int Height = 640;
    private const double FirstDelay = 0.4;
    private const double MenuInterval = 0.8;
    private const double BoardInterval = 20;

    private UIStateBase? _state;
    private double _due;

    public void OnFrameEnded()
    {
        var states = game.States;
        // The short delay gives a new screen time to appear, and replaces whatever wait the old
        // one had left.
        if (_state != states.System.CurrentState)
            (_state, _due) = (states.System.CurrentState, diary.Seconds + FirstDelay);
        if (diary.Seconds < _due)
            return;

        // An ad, or a board that takes input, changes little and gets a picture every 20 seconds;
        // anything else gets one every 0.8.
        bool isQuiet = game.IsAdShowing || (_state == states.Gameplay && game.InputBlockers.IsEmpty);
        _due = diary.Seconds + (isQuiet ? BoardInterval : MenuInterval);
        // Leading zeros keep the files in order of time: 12.3 seconds becomes 00012.3.
        string name = string.Create(
            CultureInfo.InvariantCulture, $"{diary.Seconds:00000.0}_level{game.Core.PlayerLevel.Value + 1}_{_state?.Name}.png");
        game.Host.Screenshot(Path.Combine(folder.FullName, name), Height * 9 / 16, Height);
    }
}
