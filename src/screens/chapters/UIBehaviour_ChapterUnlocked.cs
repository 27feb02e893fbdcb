/*
 * Shows the popup for a newly opened chapter and tells the waiting home sequence when the player
 * has answered. The layout is built once in the constructor, while the chapter's name, the flag
 * and the celebration are set on each activation. The theme must be loaded before it opens,
 * because it shows the current chapter's picture beside the previous one's.
 */
namespace Sorting.Screens;

/// <summary>Announces the new chapter, with its shop front and fireworks.</summary>
public sealed class UIBehaviour_ChapterUnlocked : PopupBehaviour
{
    private const float FireworksDelay = 0.35f;

    private static readonly AudioData Fanfare = new(Sounds.Fanfare);

    private readonly ThemeProgressionManager _chapters;
    private readonly BoolVariable _chapterUnlockedDisplayedVariable;
    private readonly ShopSign _chapterNameTextView = new();
    private readonly ParticleEmitter _fireworksLeft = Particles.Firework().At(-480, 760);
    private readonly ParticleEmitter _fireworksRight = Particles.Firework().At(480, 640);

    public UIBehaviour_ChapterUnlocked(ThemeProgressionManager chapters, BoolVariable displayed)
    {
        (_chapters, _chapterUnlockedDisplayedVariable) = (chapters, displayed);
        Veil.Color = Night.WithAlpha(0.2f);
        Body.With(
            new Rays(2300, White.WithAlpha(0.5f)).At(0, 260),
            new Image(Surfaces.GoldRim(44)).Sized(1090, 1090).At(0, 260),
            new UIView_ThemeProgressionImage(chapters, ThemeArt.PreviewKey).Sized(1040, 1040).At(0, 260).With(
                _chapterNameTextView.At(0, 126).Zoomed(0.72f)),
            CompletedShop(chapters).At(-560, -240),
            new Ribbon(Blue).Localized("chapter_unlocked_title").At(0, 1000),
            new Mascot(MascotPose.Cheer).At(0, -760).Zoomed(0.72f)
                .With(new UIAnimation_SkeletonCustomLoop(loopAnimationStart: 0, fullPlayFirstLoop: true)),
            KitButton.Hero(UnlockButtonClicked).Localized("chapter_unlocked_button").Named("unlock").At(0, -1000)
                .With(new UIAnimation_PulseEffect(0.06f, 0.04f)),
            _fireworksLeft,
            _fireworksRight);
    }

    public void UnlockButtonClicked()
    {
        // The popup is closed before the flag falls. Lowering the flag ends the wait in
        // UIAnimation_ChapterComplete, which then opens the wipe on the home scene.
        uiSystem.OnBack();
        _chapterUnlockedDisplayedVariable.Value = false;
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        // Read at each opening and not in the constructor, since the current chapter changes
        // during the popup's lifetime.
        _chapterNameTextView.Captioned(_chapters.CurrentChapterNameShort);
        // Raised on opening, which is what the home sequence waits on; it stays true until the
        // button's handler lowers it.
        _chapterUnlockedDisplayedVariable.Value = true;
        WhileOpen(Run(Celebrate()));
    }

    /// <summary>
    /// The large picture uses the same preview key; usePreviousTheme makes this small one show the
    /// chapter just finished, marked with a tick.
    /// </summary>
    private static Node CompletedShop(ThemeProgressionManager chapters) => new Image(Surfaces.GoldRim(24))
    {
        new UIView_ThemeProgressionImage(chapters, ThemeArt.PreviewKey) { Name = "completed", usePreviousTheme = true }
            .Stretch(14),
        Badge.Tick().At(Anchors.BottomRight, -20, 20).Zoomed(1.3f),
    }.Sized(330, 330);

    private IEnumerator<Wait> Celebrate()
    {
        Fanfare.Play();
        // The fanfare starts alone and both fireworks follow together 0.35 s later.
        yield return Wait.RealSeconds(FireworksDelay);
        _fireworksLeft.Play();
        _fireworksRight.Play();
    }
}
