namespace Sorting.Board;

/// <summary>One use of the magic wand: the items that it turns into one kind, and the matches that come of it.</summary>
public sealed class MagicWandSpell(
    UIView_GameBoard view, BoardManager manager, int magicWandId, IReadOnlyList<MagicWandPick> picks)
{
    private const float MatchInterval = 0.1f;

    private int _awaitedMatches;

    /// <summary>The views of the picks, in their order.</summary>
    public IReadOnlyList<DraggableItem> Targets { get; } = [.. picks.Select(pick => view.GetItemView(pick.Layer, pick.Slot))];

    /// <summary>Changes the picture only. The data follows when all have been hit, so it is never saved half turned.</summary>
    public void OnTargetHit(DraggableItem target)
    {
        target.Sequence().Append(target.ScaleTo(1.2f, 0.12f)).Append(target.ScaleTo(1, 0.08f).Ease(Ease.InSine));
        target.Type = magicWandId;
    }

    public IEnumerator<Wait> Resolve()
    {
        foreach (var pick in picks)
            pick.Layer.ItemIds[pick.Slot] = magicWandId;
        manager.BoardDataModified = true;

        foreach (var shelf in view.Containers.Where(shelf => shelf is { IsSingle: false, Data.IsPlayable: true }))
        {
            if (shelf.HaveAllLayeredItemsOfTheSameType())
            {
                yield return Wait.Seconds(MatchInterval);
                MatchNextLayer(shelf);
            }
            else if (MatchFront(shelf))
            {
                yield return Wait.Seconds(MatchInterval);
            }
        }

        yield return Wait.Until(() => _awaitedMatches == 0 && view.IsSettled);
    }

    private static bool MatchFront(DraggableItemContainer shelf)
    {
        if (!shelf.HaveAllItemsOfTheSameType())
            return false;

        foreach (var slot in shelf.Slots)
            shelf.GetDraggableItem(slot.Index)?.UseButterfly();
        return shelf.RemoveItemsAndShowNextLayer();
    }

    private void MatchNextLayer(DraggableItemContainer shelf)
    {
        // The three may have come forward during the wait, and then they match by themselves.
        if (!shelf.HaveAllLayeredItemsOfTheSameType())
            return;

        var items = shelf.GetAllDraggableItems().TakeLast(ContainerLayer.Slots).ToList();
        int kind = items[0].Type;
        var match = items[0].Sequence();
        foreach (var item in items)
        {
            shelf.PullOut(item);
            match.Join(item.PlayMatchAnimation(null, keepPivotAndAnchor: false, playStarsAnimation: true));
        }

        _awaitedMatches++;
        match.OnComplete(() =>
        {
            _awaitedMatches--;
            items.ForEach(view.Pool.InsertObject);
            manager.OnItemsMatched(kind);
            MatchFront(shelf);
        });
    }
}
