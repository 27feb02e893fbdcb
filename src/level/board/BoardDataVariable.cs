namespace Sorting.Level;

/// <summary>The board in progress, kept between launches. A change in memory is stored only after <see cref="Save"/>.</summary>
public sealed class BoardDataVariable : RecordVariable<BoardData>
{
    public BoardDataVariable(string key, SimpleEvent boardDataChangedEvent) : base(key) => boardDataChangedEvent.Subscribe(Save);

    public void Save() => ForceSerialize();
}
