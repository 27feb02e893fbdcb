namespace Sorting.Screens;

/// <summary>The player's gems on a pill, whose plus, if it has one, leads to more.</summary>
public sealed class UIView_GemsDisplay : UIBehaviour_Component
{
    private readonly Resource _gems;

    public UIView_GemsDisplay(Resource gems, Action? onPlus)
    {
        _gems = gems;
        Pill = new CounterPill(Icons.Gem, onPlus) { Name = "gems", Width = 373 };
        Size = Pill.Size;
        Add(Pill);
    }

    public CounterPill Pill { get; }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_gems.Subscribe(Refresh));
        Refresh();
    }

    private void Refresh() => Pill.Captioned(FormattableString.Invariant($"{_gems.Value:N0}"));
}
