namespace Larkspin;

/// <summary>Holds all through a launch that found no earlier game.</summary>
public sealed class Condition_IsFirstGame(StorageSystem storage, bool isNot = false) : Condition
{
    public override bool IsValid => isNot ? storage.loaded : !storage.loaded;
}
