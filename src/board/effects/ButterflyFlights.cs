namespace Sorting.Board;

/// <summary>The butterflies on their way to the counter. Each stays marked on the board until it has arrived.</summary>
public sealed class ButterflyFlights
{
    private const float Seconds = 0.8f;

    private readonly List<Tween> _flights = [];

    /// <summary>The flight goes on whatever becomes of the item that it left.</summary>
    public void Start(Action onArrived)
    {
        _flights.RemoveAll(flight => !flight.IsRunning);
        _flights.Add(new Sequence().AppendInterval(Seconds).OnComplete(onArrived));
    }

    public void LandAll() => _flights.ForEach(flight => flight.Complete());
}
