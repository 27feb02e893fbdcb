namespace Sorting.Look;

/// <summary>What the cat is doing. Each pose has its own face, arms and idle motion.</summary>
public enum MascotPose
{
    Wave,
    ScaredPaw,
    Glasses,
    Crazy,
    Cheer,

    /// <summary>Head and scarf alone, to look over something.</summary>
    Peek,
    PeekWorried,
    PeekGlasses,
}
