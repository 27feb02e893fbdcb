/*
 * Runs one game through randomly picked moods until its frames cover the time asked for. A mood
 * repeats a deed through Repeat, which lets Interfere slip in accidents, fumbles and spoiled
 * records after each one. A sudden end is planned as a frame number; when the frame counter
 * reaches it, a Dropped exception unwinds whatever is running back to Run, which reopens the game
 * and goes on. After each launch the watch must be told through AfterLaunch.
 */
namespace Sorting.Tools;

/// <summary>Plays one save, in earnest and at random, under every mishap and every check. The seed decides it all.</summary>
public sealed class Monkey : IDisposable
{
    private const int MostFramesToACrash = 90;
    private const int MostMovesOnAStrickenDisk = 100;

    private readonly RandomSource _random;
    private readonly Tally _tally;
    private readonly Action<string>? _trace;
    private readonly MonkeyWatch _watch;
    private readonly EagerPlayer _player;
    private readonly Mishaps _mishaps;
    private readonly MemoryFiles _files = new();
    private readonly StrickenDisk _disk;
    private readonly Action[] _fumbles;
    private readonly Action[] _accidents;
    private readonly Action[] _moods;
    private readonly bool _getsBadRecords;
    /// <summary>
    /// Goes on counting across relaunches, since both Played and the crash frame are measured by
    /// it.
    /// </summary>
    private long _frames;
    /// <summary>
    /// The counter is never negative, so -1 means that no crash is planned.
    /// </summary>
    private long _crashFrame = -1;

    /// <param name="trace">Is told each thing that happens.</param>
    public Monkey(int seed, Tally tally, Action<string>? trace = null)
    {
        (_random, _tally, _trace, _watch) = (new RandomSource(seed), tally, trace, new MonkeyWatch(tally));
        _getsBadRecords = int.IsOddInteger(seed);
        var save = StartingSaves.Draw(_random);
        // The disk and the watch have to exist before the game, because its launch hook calls
        // both.
        _disk = new StrickenDisk(_files, _random, Note);
        Game = new HeadlessGame(save with { Seed = seed, AllowErrors = true, BeforeLaunch = BeforeLaunch, Files = _files });
        _watch.AfterLaunch(Game);
        _player = new EagerPlayer(Game, _random);
        _mishaps = new Mishaps(Game, _random, _watch, Note);

        var hand = new Fumbling(Game, _random);
        // An entry listed twice is twice as likely to be picked: clicks are 2 of these 12.
        _fumbles =
        [
            hand.Click, hand.Click, hand.Drag, hand.Drag, hand.Hold, hand.DoubleClick, hand.DoubleClick, hand.ClickTwiceInAFrame,
            hand.Escape, hand.Escape, hand.PressAnyKey, hand.TurnWheel,
        ];
        _accidents =
        [
            _mishaps.LoseFocus, _mishaps.LoseFocus, _mishaps.JumpClock, _mishaps.JumpClock, _mishaps.ChangeConnection,
            _mishaps.Stall, DropSoon, DropSoon, StrikeTheDisk,
        ];
        _moods = [Play, Play, Play, Play, Play, LookAround, LookAround, Rampage, Rampage, Lose, Lose, ProvePlayable];
    }

    public HeadlessGame Game { get; }

    /// <summary>The time that its frames have covered.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(_frames * (double)HeadlessHost.FrameSeconds);

    public void Run(TimeSpan time)
    {
        // Time is checked only between moods, so the last one may run past the limit.
        while (Played < time)
        {
            try
            {
                Do(_random.Pick(_moods));
            }
            catch (Dropped)
            {
                // The planned frame is already behind the counter here, so the frames of the
                // relaunch cannot throw Dropped outside the try.
                Reopen();
            }
        }

        // Nothing would catch a Dropped from here on, so a drop still pending is called off before
        // the final proof.
        _crashFrame = -1;
        ProvePlayable();
    }

    public void Dispose() => Game.Dispose();

    private void BeforeLaunch(Engine engine)
    {
        _disk.BeforeLaunch();
        _watch.BeforeLaunch(engine);
        engine.FrameEnded += () =>
        {
            if (++_frames == _crashFrame)
                throw new Dropped();
        };
    }

    private void Play() => Repeat(_player.PlayOn, most: 200);

    private void LookAround()
    {
        if (_player.IsAtTheShelves && _random.Chance(0.5f))
            Game.Host.PressKey(Key.Back);
        Repeat(_player.LookAround, most: 60);
    }

    private void Rampage() => Repeat(
        () =>
        {
            Do(_random.Pick(_fumbles));
            Game.Run(_random.Pick([0, 0, 0.05f, 0.2f, 0.6f]));
        },
        most: 80);

    private void Lose()
    {
        ProvePlayable();
        _player.PlayOn();
        _player.Dawdle();
        // The deed is picked once, so the whole run either plays on or looks around.
        Repeat(_random.Pick<Action>([_player.PlayOn, _player.LookAround]), most: 40);
    }

    private void ProvePlayable()
    {
        // An earlier Hold may have left the pointer down.
        Game.Host.Release();
        if (_random.Chance(0.3f))
            Do(_mishaps.JumpClock);
        // Without this, a spoiled refill record could leave the game with no lives to play on.
        _mishaps.LetLivesComeBack();
        new WayToPlay(Game).Follow();
        _watch.Board?.CheckAtRest();
    }

    private void Repeat(Action deed, int most)
    {
        for (int left = _random.Range(1, most); left > 0; left--)
        {
            deed();
            Interfere();
        }
    }

    // Most of what can go wrong does so away from the shelves, where a player spends the least time.
    private void Interfere()
    {
        // At the shelves an accident has a chance of 0.06 * 0.25 = 0.015 after a deed. The draws
        // are independent, so one call can bring several mishaps.
        float exposure = _player.IsAtTheShelves ? 0.25f : 1;
        if (_random.Chance(0.06f * exposure))
            Do(_random.Pick(_accidents));
        if (_random.Chance(0.06f * exposure))
            Do(_random.Pick(_fumbles));
        if (_getsBadRecords && _random.Chance(0.15f * exposure))
            Do(_mishaps.SpoilARecord);
        if (_random.Chance(0.01f))
            Do(_random.Chance(0.3f) ? _mishaps.Resize : _mishaps.Draw);
    }

    // Dropped while its disk refuses it, the game would rightly lose what it could not store, which no check forgives.
    private void StrikeTheDisk()
    {
        _crashFrame = -1;
        // Of all strikes 30% open a damaged copy, 0.7 * 0.3 = 21% a spoiled copy, and the
        // remaining 49% make this game's own disk refuse writes.
        if (_random.Chance(0.3f))
        {
            bool writesFailed = _disk.VisitADamagedCopy(_random.Range(0, int.MaxValue));
            _tally.Count("disk", writesFailed ? "damaged, then refusing the first writes" : "damaged");
            // The visit ran another game, so this one's engine has to be made current again.
            Game.Engine.MakeCurrent();
            return;
        }

        if (_random.Chance(0.3f))
        {
            _disk.VisitASpoiledCopy(_random.Range(0, int.MaxValue));
            _tally.Count("disk", "a stored field spoiled");
            Game.Engine.MakeCurrent();
            return;
        }

        bool fillsUp = _random.Chance(0.5f);
        _tally.Count("disk", fillsUp ? "full" : "read-only");
        // This only prepares the refusal; the launch hook applies it during the Reopen below, so
        // trouble must be expected before that.
        _disk.RefuseWrites(fillsUp);
        _watch.ExpectsDiskTrouble = true;
        Game.Reopen();
        _watch.AfterLaunch(Game);
        // A copy, taken after the relaunch, to compare with the entries once the moves are over.
        var stored = new Dictionary<string, string>(_files.Save.Entries);
        new WayToPlay(Game).Follow();
        for (int move = _random.Range(1, MostMovesOnAStrickenDisk); move > 0; move--)
            _player.PlayOn();
        // A disk that fills up still takes a few writes, so only the read-only one must leave the
        // entries as they were.
        BoardChecks.Require(fillsUp || _files.Save.Entries.SequenceEqual(stored), "A read-only save was changed.");

        // Recovery runs the game for a while, so disk trouble stays expected until it is done.
        _disk.Recover(Game);
        _watch.ExpectsDiskTrouble = false;
        Game.Reopen();
        _watch.AfterLaunch(Game);
    }

    /// <summary>
    /// At least one frame ahead, as the counter must meet the number exactly. Picking the bound
    /// first favours early drops: at frame 500, a draw of 3 ends the game with frame 503.
    /// </summary>
    private void DropSoon() => _crashFrame = _frames + _random.Range(1, _random.Pick([4, 20, MostFramesToACrash]));

    private void Reopen()
    {
        var after = _random.Chance(0.3f) ? _mishaps.AWhile : TimeSpan.Zero;
        bool isKilled = _random.Chance(0.75f);
        Note($"{(isKilled ? "killed" : "closed")}, and reopened after {after}");
        _tally.Count("reopened", isKilled ? "killed" : "closed");
        _ = isKilled ? Game.KillAndReopen(after) : Game.Reopen(after);
        _watch.AfterLaunch(Game);
    }

    private void Do(Action deed)
    {
        // Noted before it runs, so that a trace shows the deed that failed.
        Note(deed.Method.Name);
        _tally.Count("deeds", deed.Method.Name);
        deed();
    }

    /// <summary>
    /// Without a trace, the ?. skips building the text as well.
    /// </summary>
    private void Note(string what) => _trace?.Invoke($"{_frames,7} {Game.Showing,-20} {what}");

    /// <summary>Ends whatever the monkey is in the middle of, at the end of a frame.</summary>
    private sealed class Dropped : Exception;
}
