namespace Larkspin;

/// <summary>A scrolling list of equally high rows that builds only as many views as fit, and moves them as it scrolls.</summary>
public sealed class VerticalRecyclerView<T> : ScrollView where T : Node
{
    private const int ExtraElements = 1;
    private const int NoEntry = -1;

    private readonly List<(T View, int Index)> _elements = [];
    private readonly float _elementHeight;
    private readonly Func<T> _scrollElementTemplate;
    private readonly Action<T, int> _show;

    /// <param name="show">Makes a view show the entry with that index.</param>
    public VerticalRecyclerView(float elementHeight, Func<T> scrollElementTemplate, Action<T, int> show)
        : base(new Node { AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight })
    {
        (_elementHeight, _scrollElementTemplate, _show) = (elementHeight, scrollElementTemplate, show);
        Scrolled += SetElements;
    }

    public int TotalNumberOfElements { get; private set; }

    /// <summary>Shows a list of that many entries from its top. Call it once the view has its height.</summary>
    public void Initialize(int total)
    {
        FillScrollView();
        TotalNumberOfElements = total;
        Content.Height = total * _elementHeight;
        SetStartPosition();
    }

    private void FillScrollView()
    {
        float requiredElements = MathF.Ceiling(Height / _elementHeight) + ExtraElements;
        while (_elements.Count < requiredElements)
            AddElement();
    }

    private void SetStartPosition()
    {
        for (int slot = 0; slot < _elements.Count; slot++)
            _elements[slot] = (_elements[slot].View, NoEntry);

        Offset = 0;
        SetElements();
    }

    private void AddElement()
    {
        var view = _scrollElementTemplate();
        (view.AnchorMin, view.AnchorMax) = (view.AnchorMin.SetY(1), view.AnchorMax.SetY(1));
        Content.Add(view);
        _elements.Add((view, NoEntry));
    }

    // An entry always gets the same view, so scrolling by one row redraws one view.
    private void SetElements()
    {
        int first = (int)(Math.Clamp(Offset, 0, MaxOffset) / _elementHeight);
        for (int index = first; index < first + _elements.Count; index++)
        {
            var (view, shown) = _elements[index % _elements.Count];
            view.Active = index < TotalNumberOfElements;
            if (!view.Active || shown == index)
                continue;

            _elements[index % _elements.Count] = (view, index);
            view.Y = -(index + 0.5f) * _elementHeight;
            _show(view, index);
        }
    }
}
