namespace Sorting.Tests;

/// <summary>A bare engine with an empty storage, for the services that keep something.</summary>
public abstract class StoredFrameworkTest : FrameworkTest
{
    protected StoredFrameworkTest()
    {
        Preferences = new PreferenceStore(new MemorySaveFile());
        Storage = new StorageSystem(Preferences, PlayerLevel);
    }

    protected IntVariable PlayerLevel { get; } = new("player_level");

    protected PreferenceStore Preferences { get; }

    protected StorageSystem Storage { get; }

    protected T Started<T>(T system) where T : _LarkspinSystem
    {
        system.Initialize();
        NextFrame();
        return system;
    }
}
