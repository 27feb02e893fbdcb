namespace KiteRally;

/// <summary>A view of the event that is drawn afresh each time its screen opens.</summary>
public abstract class UIView_KiteRallyScreenBase(KiteRallySystem system) : UIBehaviour_Component
{
    protected KiteRallySystem Rally => system;

    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    protected abstract void ReloadView();

    /// <summary>Gives each participant a row, always the same one, and hides the rows that are left over.</summary>
    protected void RefreshColumns(IReadOnlyList<UIView_KiteRallyLeaderboardPlayerBase> rows)
    {
        var entries = system.GetRankedEntries();
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < entries.Count;
            if (row.Active)
                row.SetData(entries[index].Player, entries[index].Rank);
        }
    }
}
