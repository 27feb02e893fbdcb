namespace Sorting.Look;

/// <summary>A hand whose fingertip rests on the node's position.</summary>
public sealed class PointingHand : Icon
{
    public PointingHand() : base(Icons.Hand, side: 230) => (Pivot, Rotation) = (Icons.Fingertip, 22);
}
