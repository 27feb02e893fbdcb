namespace KiteRally;

/// <summary>The faces of the neighbourhood's other kite flyers.</summary>
public static class Portraits
{
    private static readonly string[] Faces =
        ["fox_face", "panda_face", "frog_face", "koala", "rabbit_face", "dog_face", "pig_face", "bear_face"];

    public static IReadOnlyList<Sprite> Opponents { get; } = [.. Faces.Select(face => Pictures.Icon(face))];
}
