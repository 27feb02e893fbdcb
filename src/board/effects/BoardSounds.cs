/*
 * Holds one shared AudioData per board sound, so a setting such as the spacing between plays is
 * made once here and holds for whichever shelf plays it.
 */
namespace Sorting.Board;

/// <summary>The sounds of the things on the board.</summary>
internal static class BoardSounds
{
    /// <summary>Shelves that act together are heard as one.</summary>
    private const float Together = 0.1f;

    public static readonly AudioData PickAudioData = new(Sounds.Pick);
    public static readonly AudioData OnDropAudioData = new(Sounds.Drop);
    public static readonly AudioData RattleAudioData = new(Sounds.Refuse);
    public static readonly AudioData FreeEditAudioData = new(Sounds.Pop);
    /// <summary>
    /// Played by ShowNextLayer when a layer comes forward, which several shelves may do at nearly
    /// the same moment.
    /// </summary>
    public static readonly AudioData LayerAudioData = new(Sounds.Layer) { delayBetweenSounds = Together };
    public static readonly AudioData ThudAudioData = new(Sounds.Thud) { delayBetweenSounds = Together };
    public static readonly AudioData FrozenRemoveIceAudioData = new(Sounds.IceCrack);
    public static readonly AudioData FrozenRemoveAllAudioData = new(Sounds.IceBreak);
}
