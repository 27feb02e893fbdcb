namespace Sorting.Board;

/// <summary>The sounds of the things on the board.</summary>
internal static class BoardSounds
{
    /// <summary>Shelves that act together are heard as one.</summary>
    private const float Together = 0.1f;

    public static readonly AudioData Pick = new(Sounds.Pick);
    public static readonly AudioData Drop = new(Sounds.Drop);
    public static readonly AudioData Rattle = new(Sounds.Refuse);
    public static readonly AudioData FreeEdit = new(Sounds.Pop);
    public static readonly AudioData Layer = new(Sounds.Layer) { delayBetweenSounds = Together };
    public static readonly AudioData Thud = new(Sounds.Thud) { delayBetweenSounds = Together };
    public static readonly AudioData RemoveIce = new(Sounds.IceCrack);
    public static readonly AudioData RemoveAllIce = new(Sounds.IceBreak);
}
