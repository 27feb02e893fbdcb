namespace Larkspin;

/// <summary>Decides from outside its record whether a pack is on offer.</summary>
public interface IActiveIAPProvider
{
    bool IsActive { get; }
}
