/*
 * Holds the two looping tracks and remembers which one was asked for last. Play fades out the
 * track in use and starts the other straight away, so the two overlap for the length of the fade.
 */
namespace Sorting.Board;

public enum Music
{
    /// <summary>
    /// The default value, so the first request for either track gets past the check in Play.
    /// </summary>
    None,
    MainMenu,
    Gameplay,
}

/// <summary>Switches between the home screen's music and the level's, fading the old one out.</summary>
public sealed class MusicManager
{
    private const float FadeSeconds = 0.5f;

    private static readonly AudioData MainMenuMusic = new(Sounds.HomeMusic) { isLoop = true, mixerChannel = MixerChannel.Music };
    private static readonly AudioData GameplayMusic = new(Sounds.LevelMusic) { isLoop = true, mixerChannel = MixerChannel.Music };

    private AudioData? _currentMusicData;

    public Music CurrentMusic { get; private set; }

    public void Play(Music music)
    {
        // Asking again for the track in use leaves it running instead of starting it over.
        if (music == CurrentMusic)
            return;

        _currentMusicData?.FadeOut(FadeSeconds);
        CurrentMusic = music;
        _currentMusicData = music == Music.MainMenu ? MainMenuMusic : GameplayMusic;
        _currentMusicData.Play();
    }
}
