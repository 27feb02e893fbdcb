/*
 * Builds the tree of nodes that Mascot shows and CatMotions moves. Joints are full-size nodes with
 * pivots at chosen points of the body, so turning one turns all it holds, and the head carries
 * ears, eyes, mouth and hat along. In and Only record a piece with its poses in _posed while the
 * constructor runs; Show later walks that list to switch pieces on and off. Motions drive the
 * joints and Show the pieces inside them, so neither disturbs the other.
 */
using static Sorting.Look.CatPiece;
using static Sorting.Look.MascotPose;

namespace Sorting.Look;

/// <summary>The cat's pieces, jointed together. Left limbs are mirrored, so one angle turns both of a pair outwards.</summary>
internal sealed class CatFigure
{
    private static readonly MascotPose[] Standing = [Wave, ScaredPaw, Glasses, Crazy, Cheer];

    private readonly List<(Node Piece, MascotPose[] Poses)> _posed = [];

    public CatFigure()
    {
        Tail = Joint(90, 370, In(CatPiece.Tail, Standing));
        // Arms[0] also shows in Wave and is mirrored below, so the cat waves on the viewer's left
        // while its other paw rests on the hip.
        Arms = [Joint(80, 184, In(RaisedArm, Wave, Crazy, Cheer)), Joint(80, 184, In(RaisedArm, Crazy, Cheer))];
        Ears = [Joint(100, -80, Ear.Placed()), Joint(100, -80, Ear.Placed())];
        // Glasses and PeekGlasses have no eyes here, since sunglasses take their place.
        Eyes = Joint(
            0,
            14,
            In(OpenEyes, Wave, Peek, PeekWorried),
            In(HappyEyes, Cheer),
            In(StaringEyes, ScaredPaw),
            In(StarryEyes, Crazy));
        Hat = Joint(4, -122, CatPiece.Hat.Placed());
        Drop = Joint(0, 0, Only(CatPiece.Drop.Placed(138, -70), ScaredPaw));
        Head = Joint(0, 120, Mirrored(Ears[0]), Ears[1], Skull.Placed(), Eyes, Expression(), Hat, Drop);
        // Listed from back to front: the hip paws follow the trunk so as to lie over the apron.
        // The pivot at the feet keeps them in place when the body is scaled.
        Body = Joint(
            0,
            Whole.Bottom,
            Mirrored(Tail, Arms[0], In(BentArm, Glasses)),
            Arms[1],
            In(BentArm, Wave, Glasses),
            In(Trunk, Standing),
            In(Scarf, Peek, PeekWorried, PeekGlasses),
            Head,
            Mirrored(In(HipPaw, Glasses), In(ShieldingArm, ScaredPaw)),
            In(HipPaw, Wave, Glasses),
            In(ShieldingArm, ScaredPaw));
        Root = Joint(0, 0, In(Shadow, Standing), Body);
    }

    public Node Root { get; }

    public Node Body { get; }

    public Node Head { get; }

    public Node Hat { get; }

    public Node Eyes { get; }

    public Node Drop { get; }

    public Node Tail { get; }

    /// <summary>The raised arms; the first is the one that waves.</summary>
    public Node[] Arms { get; }

    public Node[] Ears { get; }

    /// <summary>
    /// Pieces that were never recorded, such as skull, ears and hat, stay on in every pose.
    /// </summary>
    public void Show(MascotPose pose) => _posed.ForEach(each => each.Piece.Active = each.Poses.Contains(pose));

    private static Node Mirrored(params SceneObject[] pieces) => new Node { Scale = new Vector2(-1, 1) }.Stretch().With(pieces);

    /// <summary>
    /// Each pose is listed for one mouth; a new pose left out here would show none.
    /// </summary>
    private Node Expression() => new Node
    {
        In(WorriedBrows, ScaredPaw, PeekWorried),
        In(Sunglasses, Glasses, PeekGlasses),
        In(Smile, Wave, Peek),
        In(Laugh, Cheer, Crazy),
        In(Gasp, ScaredPaw),
        In(Grin, Glasses, PeekGlasses),
        In(Frown, PeekWorried),
    };

    private Node In(CatPiece piece, params MascotPose[] poses) => Only(piece.Placed(), poses);

    private Node Only(Node piece, params MascotPose[] poses)
    {
        _posed.Add((piece, poses));
        return piece;
    }
}
