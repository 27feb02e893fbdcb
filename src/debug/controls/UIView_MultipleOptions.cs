namespace Sorting.Debug;

/// <summary>One of several options, kept in a variable. A table says which of its children each option shows.</summary>
public sealed class UIView_MultipleOptions(IntVariable targetVariable, int numberOfOptions) : UIBehaviour_Component
{
    private readonly List<bool[]> _optionsMatrix = [];
    private int _currentOption;

    /// <summary>Adds a child that shows for those options.</summary>
    public UIView_MultipleOptions Showing(Node child, params int[] options)
    {
        _optionsMatrix.Add([.. Enumerable.Range(0, numberOfOptions).Select(options.Contains)]);
        return this.With(child);
    }

    public override void Activated()
    {
        SetOption(0);
        base.Activated();
    }

    public void SetOption(int index)
    {
        targetVariable.Value = _currentOption = index;
        foreach (var (child, shownFor) in Children.Zip(_optionsMatrix))
            child.Active = shownFor[index];
    }

    public void CycleNextOption() => SetOption((_currentOption + 1) % numberOfOptions);
}
