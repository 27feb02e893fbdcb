namespace Larkspin;

/// <summary>
/// Work that is cut into pieces, which any of the drawing's threads may take, one piece at a time, in any order: the bands of
/// a frame, the pictures of a bake, the pixels to free.
/// </summary>
internal abstract class SharedWork
{
    /// <summary>Which work a thread takes first when several are listed: the lowest.</summary>
    public abstract WorkUrgency Urgency { get; }

    /// <summary>Whether a piece is there to be taken now; read without a lock, so it may be gone once it is taken.</summary>
    public abstract bool HasPieces { get; }

    /// <summary>Takes the next piece that nobody has taken, and does it; false when none is to be had now.</summary>
    /// <param name="thread">0 for the thread that waits for the work, 1 and up for the workers of the drawing.</param>
    public abstract bool TryDoPiece(int thread);
}

internal enum WorkUrgency
{
    /// <summary>A frame, which its thread waits for.</summary>
    Frame,

    /// <summary>Pixels let go of, which are held until they are freed.</summary>
    Freeing,

    /// <summary>Pictures that frames go on without.</summary>
    Painting,
}
