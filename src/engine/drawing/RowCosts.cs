namespace Larkspin;

/// <summary>
/// What each row of a frame has lately cost to draw, by which the next frame is cut into bands of like cost. A band through
/// the thick of a popup then holds the frame up no longer than one through its edges, as it would if all were cut alike.
/// </summary>
internal sealed class RowCosts
{
    /// <summary>How much a drawing's times count against what was learnt from those before it.</summary>
    private const float Learning = 0.5f;

    /// <summary>No band is cut thinner, so that none costs more in quads passed over than it draws.</summary>
    private const int ThinnestBand = 8;

    private float[] _rows = [];

    /// <summary>
    /// Cuts the rows from <paramref name="top"/> to <paramref name="bottom"/> into bands, band i from cuts[i] to cuts[i + 1].
    /// </summary>
    /// <param name="height">The rows of the whole picture, of which the costs are kept.</param>
    public void Cut(int top, int bottom, int height, Span<int> cuts)
    {
        int bands = cuts.Length - 1;
        if (_rows.Length != height)
            _rows = new float[height];
        (cuts[0], cuts[bands]) = (top, bottom);

        double total = 0;
        for (int y = top; y < bottom; y++)
            total += _rows[y];

        int band = 1;
        if (total > 0 && bottom - top >= bands * ThinnestBand)
        {
            double sum = 0;
            for (int y = top; y < bottom && band < bands; y++)
            {
                sum += _rows[y];
                for (; band < bands && sum >= total * band / bands; band++)
                    cuts[band] = Math.Clamp(y + 1, cuts[band - 1] + ThinnestBand, bottom - ((bands - band) * ThinnestBand));
            }
        }

        // What was never measured, and what rounding leaves over, is shared out alike.
        for (int from = band - 1; band < bands; band++)
            cuts[band] = cuts[from] + ((bottom - cuts[from]) * (band - from) / (bands - from));
    }

    /// <summary>Learns from how long each band took, taking its rows to have cost alike.</summary>
    public void Learn(ReadOnlySpan<int> cuts, ReadOnlySpan<long> took)
    {
        for (int band = 0; band + 1 < cuts.Length; band++)
        {
            float perRow = (float)took[band] / Math.Max(1, cuts[band + 1] - cuts[band]);
            for (int y = cuts[band]; y < cuts[band + 1]; y++)
                _rows[y] += (perRow - _rows[y]) * Learning;
        }
    }
}
