/*
 * Stages the home screen at chosen player levels, with its popups and the change of chapter.
 * AtHome sets the gems, lets the screen settle, runs the stage action and then runs SettleSeconds
 * more, so that what the action began can be seen. The home_loading shot skips that path and does
 * nothing, which leaves the game at its start-up. ChapterLevels is read by GameplayShots too, and
 * its order must follow ThemeArt.Chapters, since both pair the two by position.
 */
namespace Sorting.Tools;

/// <summary>The start-up, the home screen of each chapter and the popups that it opens itself.</summary>
public static class HomeShots
{
    private const int UsualLevel = 23;
    private const int FirstChapterEnd = 10;
    private const float SettleSeconds = 0.6f;

    /// <summary>A level in each chapter.</summary>
    public static readonly int[] ChapterLevels = [3, 16, 33, 56, 82, 118, 151, 203, 244, 301];

    public static IEnumerable<Shot> All =>
    [
        new("home_loading", _ => { }),
        AtHome("home", UsualLevel, game => game.Economy.Lives.LoseResource()),
        .. ThemeArt.Chapters.Zip(ChapterLevels, (theme, level) => AtHome($"home_chapter_{theme.Id}", level, _ => { })),
        AtHome("home_unlimited_lives", UsualLevel, game => game.Economy.Lives.AddUnlimitedTime(minutes: 90)),
        AtHome("home_settings", UsualLevel, game => game.States.Settings.Activate()),
        AtHome("home_lives_full", UsualLevel, game => game.States.MoreLives.Activate()),
        AtHome("home_lives_none", UsualLevel, game =>
        {
            // Count is read again after each loss, so the loop works for any number of lives to
            // start with.
            while (game.Economy.Lives.Count > 0)
                game.Economy.Lives.LoseResource();
            game.States.MoreLives.Activate();
        }),
        AtHome("home_shields", UsualLevel, game =>
        {
            game.Economy.Shields.LoseResource();
            game.States.MoreShields.Activate();
        }),
        AtHome("home_wipe", FirstChapterEnd - 1, game => CompleteChapter(game, seconds: 1.2f)),
        AtHome("home_new_chapter", FirstChapterEnd - 1, game => CompleteChapter(game, seconds: 2.3f)),
    ];

    private static Shot AtHome(string name, int playerLevel, Action<HeadlessGame> stage) => new(name, game =>
    {
        game.Wallet.Gems.Value = 1250;
        game.SettleAtHome();
        stage(game);
        game.Run(SettleSeconds);
    })
    { Setup = new GameSetup().AtLevel(playerLevel) };

    /// <summary>
    /// The run in AtHome comes on top of these seconds: the wipe is taken 1.2 + 0.6 = 1.8 seconds
    /// after the animation starts, the new chapter at 2.9.
    /// </summary>
    private static void CompleteChapter(HeadlessGame game, float seconds)
    {
        // The shots begin at level 9, and the step to 10 must come before the animation that shows
        // the chapter as complete.
        game.Core.PlayerLevel.Value = FirstChapterEnd;
        // If the screen has no such animation, nothing plays and the shot shows the plain home
        // screen.
        game.Game.Home.Screen.Find<UIAnimation_ChapterComplete>()?.TestAnimate();
        game.Run(seconds);
    }
}
