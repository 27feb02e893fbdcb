namespace Sorting.Screens;

/// <summary>The player's gems on a pill, whose plus, if it has one, leads to more.</summary>
public sealed class UIView_GemsDisplay : UIBehaviour_Component
{
    private readonly Resource _gems;
    private readonly CounterPill _pill;

    public UIView_GemsDisplay(Resource gems, Action? onPlus)
    {
        _gems = gems;
        _pill = new CounterPill(Icons.Gem, onPlus) { Name = "gems", Width = 373 };
        Size = _pill.Size;
        this.With(_pill).OnLanguage(Refresh);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_gems.Subscribe(Refresh));
        Refresh();
    }

    private void Refresh() => _pill.Captioned(Localization.Number(_gems.Value));
}
