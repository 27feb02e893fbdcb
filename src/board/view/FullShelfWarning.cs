namespace Sorting.Board;

/// <summary>
/// Glows red on a shelf that cannot take the item in the hand, for as long as the item would be dropped on it; and when the
/// item is let go there all the same, shakes the glow, and the item as it flies home.
/// </summary>
public sealed class FullShelfWarning(UIView_GameBoard board, DraggableItemVariable draggedItem) : Image, IUpdatable
{
    private const float PulsesPerSecond = 2.5f;
    private const float LeastAlpha = 0.6f;
    private const float MostAlpha = 0.9f;
    private const float RefusalSeconds = 0.4f;
    private const float ShakeWidth = 10;
    private const float ShakesPerSecond = 9;
    private const float ItemShakeDegrees = 12;

    private static readonly AudioData RefusedSound = new(Sounds.Refuse) { volume = 0.7f };

    private DraggableItemContainer? _shelf;
    private float _shown;
    private float _sinceRefusal = float.PositiveInfinity;

    /// <summary>The shelf that the glow is on, if it is showing.</summary>
    public DraggableItemContainer? Shelf => Sprite is null ? null : _shelf;

    public void Update(float deltaTime)
    {
        (_shown, _sinceRefusal) = (_shown + deltaTime, _sinceRefusal + deltaTime);
        if (_sinceRefusal < RefusalSeconds)
        {
            float left = 1 - (_sinceRefusal / RefusalSeconds);
            Alpha = left;
            Follow(MathF.Sin(_sinceRefusal * ShakesPerSecond * MathF.Tau) * ShakeWidth * left);
            return;
        }

        var shelf = draggedItem.Value is { } item ? RefusingShelfUnder(item) : null;
        if (shelf != Shelf)
            Show(shelf);
        if (shelf is null)
            return;

        float pulse = (1 - MathF.Cos(_shown * PulsesPerSecond * MathF.Tau)) / 2;
        Alpha = float.Lerp(LeastAlpha, MostAlpha, pulse);
        Follow(shake: 0);
    }

    /// <summary>The item has been let go over a shelf that did not take it.</summary>
    public void Refuse(DraggableItem item, DraggableItemContainer shelf)
    {
        Show(shelf);
        _sinceRefusal = 0;
        item.PunchRotation(ItemShakeDegrees, RefusalSeconds, vibrato: 12);
        RefusedSound.Play();
    }

    /// <summary>For a board that is being torn down.</summary>
    public void Clear() => Show(null);

    /// <summary>A shelf of its own hands the item back to its place, which is no refusal.</summary>
    private DraggableItemContainer? RefusingShelfUnder(DraggableItem item) =>
        board.DropSlotAt(Engine.Current.Input.Pointer.Position, item) is { } slot
        && slot.Container != item.Container
        && (slot.IsExitOnly || slot.Frozen || slot.LayerOccupied)
            ? slot.Container
            : null;

    private void Show(DraggableItemContainer? shelf)
    {
        (_shelf, _shown, _sinceRefusal) = (shelf, 0, float.PositiveInfinity);
        Sprite = shelf is null ? null : ShelfArt.Refusal(shelf.ArtWidth, shelf.Slots.Count);
    }

    private void Follow(float shake)
    {
        if (_shelf is null)
            return;

        Zoom = board.BoardZoom;
        StagePosition = _shelf.StagePosition + new Vector2(shake * Zoom, 0);
    }
}
