using SkiaSharp;

namespace Sorting.Look;

/// <summary>One cut-out of the cat, and the box that it covers, measured from the middle of the head.</summary>
internal sealed class CatPiece
{
    /// <summary>The whole cat, from the top of its hat to its feet.</summary>
    public static readonly SKRect Whole = new(-310, -290, 310, 424);

    private static readonly SKRect Eyes = new(-130, -84, 130, 60);
    private static readonly SKRect Muzzle = new(-56, 24, 56, 132);

    public static readonly CatPiece Shadow = new(new(-210, 356, 230, 470), CatBodyPainting.GroundShadow);
    public static readonly CatPiece Tail = new(new(46, 178, 270, 410), CatBodyPainting.Tail);
    public static readonly CatPiece Trunk = new(new(-146, 84, 146, 430), CatBodyPainting.Trunk);
    public static readonly CatPiece Scarf = new(new(-100, 94, 100, 212), CatBodyPainting.Scarf);
    public static readonly CatPiece RaisedArm = new(new(38, -4, 314, 226), CatBodyPainting.RaisedArm);
    public static readonly CatPiece BentArm = new(new(42, 128, 220, 318), CatBodyPainting.BentArm);
    public static readonly CatPiece HipPaw = new(new(76, 226, 180, 330), CatBodyPainting.HipPaw);
    public static readonly CatPiece ShieldingArm = new(new(60, 62, 174, 268), CatBodyPainting.ShieldingArm);
    public static readonly CatPiece Ear = new(new(38, -202, 182, -24), CatHeadPainting.Ear);
    public static readonly CatPiece Skull = new(new(-230, -142, 230, 144), CatHeadPainting.Skull);
    public static readonly CatPiece Hat = new(new(-100, -290, 126, -96), CatHeadPainting.Hat);
    public static readonly CatPiece Sunglasses = new(new(-176, -50, 176, 72), CatHeadPainting.Sunglasses);
    public static readonly CatPiece Drop = new(new(-24, -34, 24, 34), CatHeadPainting.Drop);
    public static readonly CatPiece OpenEyes = new(Eyes, CatFacePainting.OpenEyes);
    public static readonly CatPiece HappyEyes = new(Eyes, CatFacePainting.HappyEyes);
    public static readonly CatPiece StaringEyes = new(Eyes, CatFacePainting.StaringEyes);
    public static readonly CatPiece StarryEyes = new(Eyes, CatFacePainting.StarryEyes);
    public static readonly CatPiece WorriedBrows = new(Eyes, CatFacePainting.WorriedBrows);
    public static readonly CatPiece Smile = new(Muzzle, CatFacePainting.Smile);
    public static readonly CatPiece Laugh = new(Muzzle, CatFacePainting.Laugh);
    public static readonly CatPiece Gasp = new(Muzzle, CatFacePainting.Gasp);
    public static readonly CatPiece Grin = new(Muzzle, CatFacePainting.Grin);
    public static readonly CatPiece Frown = new(Muzzle, CatFacePainting.Frown);

    private readonly SKRect _box;
    private readonly Sprite _sprite;

    private CatPiece(SKRect box, Action<Painter> paint)
    {
        _box = box;
        _sprite = Art.Sheet(box.Width, box.Height, p =>
        {
            using (p.At(-box.Left, -box.Top))
                paint(p);
        }, overflow: 8);
    }

    /// <summary>A node that covers the whole cat, and turns whatever it holds about a point of it.</summary>
    public static Node Joint(float x, float y, params SceneObject[] held) =>
        new Node { Pivot = new Vector2((x - Whole.Left) / Whole.Width, (Whole.Bottom - y) / Whole.Height) }.Stretch().With(held);

    /// <summary>The piece where it belongs, or that far from there, for a parent that covers the whole cat.</summary>
    public Image Placed(float x = 0, float y = 0) =>
        new(_sprite) { Position = new Vector2(_box.MidX + x - Whole.MidX, Whole.MidY - _box.MidY - y) * Art.Units };
}
