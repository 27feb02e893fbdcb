namespace Sorting.Screens;

/// <summary>A chest that fills towards a prize: a disc on the home screen, or a well that counts a won level in.</summary>
public abstract partial class ChestView : UIBehaviour_Component
{
    private const float GainRise = 100;
    private const float GainSeconds = 0.3f;
    private const float CountSeconds = 0.33f;

    private static readonly AudioData ProgressAudioData = new(Sounds.Fill);

    private readonly Livery _livery;

    protected ChestView(Livery livery, ChestViewOptions options)
    {
        (_livery, Options) = (livery, options);
        ProgressBarView = new Bar(livery.Bar);
        Build();
    }

    public abstract int UnlockLevel { get; }

    public abstract bool IsVisible { get; }

    public abstract bool IsUnlocked { get; }

    protected ChestViewOptions Options { get; }

    protected abstract bool WasUnlockedBeforeLevel { get; }

    /// <summary>Whether a chest in this state of unlocking belongs in this place.</summary>
    protected bool FitsPlace =>
        IsVisible && (IsUnlocked || !Options.HideIfLocked) && (WasUnlockedBeforeLevel || !Options.ShowPreviousState);

    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    public abstract void ReloadView();

    public abstract void OnButtonClicked();

    /// <summary>Adds what the level gave to the state before it.</summary>
    public abstract void SetFinalState(bool animate);

    public void ShowCantUseAnimation() => _lockedView.Shake();

    public static string GetLocalizedLockedLevelText() => Localization.Text("level_abbreviation");

    public void UpdateLockedText() => _lockedView.Captioned($"{GetLocalizedLockedLevelText()} {UnlockLevel}");

    public void CheckIfFull(int current, int target) => ShowFull(current >= target);

    protected override void OnCreated() => _lockedView.OnLanguage(UpdateLockedText);

    /// <summary>Shows the lock or the bar, with nothing yet gained or full.</summary>
    protected void ShowLockState()
    {
        _iconView.Active = ProgressBarView.Active = IsUnlocked;
        _lockedView.Active = !IsUnlocked;
        _chestImageView.Sprite = IsUnlocked ? ChestArt.Closed(_livery.Kind) : ChestArt.Locked(_livery.Kind);
        _gainView.Active = false;
        ShowFull(false);
        UpdateLockedText();
    }

    protected void ShowProgress(int current, int target)
    {
        ProgressBarView.SetFillAmountInstant(Share(current, target));
        ShowCount(current, target);
        CheckIfFull(current, target);
    }

    /// <summary>On the won screen, shows what is about to be counted in.</summary>
    protected void ShowGain(int gain)
    {
        _gainView.KillTweens();
        _gainView.Active = Options.ShowPreviousState;
        _gainView.Y = 0;
        _gainView.Alpha = 1;
        _gainView.Captioned($"+{gain}");
    }

    protected void HideGain() => _gainView.Active = false;

    protected void CountIn(int gain, int total, int target)
    {
        _gainView.MoveYTo(GainRise, GainSeconds);
        _gainView.FadeTo(0, GainSeconds);
        this.Animate(Before(gain, total), total, CountSeconds, count => ShowCount((int)MathF.Round(count), target));
        ProgressBarView.FillAmount = Share(total, target);
        ProgressAudioData.Play();
        CheckIfFull(total, target);
    }

    // An event that changed during the level has been given less than the board held.
    protected static int Before(int gain, int total) => Math.Max(total - gain, 0);

    private static float Share(int current, int target) => current >= target ? 1 : (float)current / target;

    private void ShowCount(int current, int target) => ProgressBarView.Captioned($"{current}/{target}");

    private void ShowFull(bool isFull) => _fullShine.Active = _fullGlow.Active = _fullParticles.Active = isFull;

    /// <summary>What tells one kind of chest from the other.</summary>
    protected sealed record Livery(string Name, ChestKind Kind, Sprite Icon, Tone Bar);
}
