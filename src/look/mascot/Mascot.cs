namespace Sorting.Look;

/// <summary>The shop's cat, which idles in whatever pose it is given. Its pivot is between its feet.</summary>
public sealed class Mascot : Rig
{
    private readonly CatFigure _figure = new();

    public Mascot(MascotPose pose = MascotPose.Wave)
    {
        Pivot = Anchors.Bottom;
        Size = new Vector2(CatPiece.Whole.Width, CatPiece.Whole.Height) * Art.Units;
        Add(_figure.Root);
        foreach (var each in Enum.GetValues<MascotPose>())
            Define(each.ToString(), CatMotions.Of(each, _figure));
        Pose = pose;
    }

    /// <summary>The face alone, for a round frame.</summary>
    public static Sprite Portrait { get; } = Head(y: 10, scale: 0.24f);

    /// <summary>The head with all of its hat inside the square, for the window's icon.</summary>
    public static Sprite Emblem { get; } = Head(y: 17, scale: 0.215f);

    /// <summary>For holding on to what the cat peeks over.</summary>
    public static Sprite Paw { get; } = Art.Figure(90, 84, CatBodyPainting.Paw);

    public MascotPose Pose
    {
        get;
        set
        {
            field = value;
            _figure.Show(value);
            Play(value.ToString(), loop: true);
        }
    }

    private static Sprite Head(float y, float scale) => Art.Figure(100, 100, p =>
    {
        using var fitted = p.At(0, y, scale);
        p.BothSides(() => CatHeadPainting.Ear(p));
        CatHeadPainting.Skull(p);
        CatFacePainting.OpenEyes(p);
        CatFacePainting.Smile(p);
        CatHeadPainting.Hat(p);
    });
}
