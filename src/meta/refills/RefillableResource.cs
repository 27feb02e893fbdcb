/*
 * Ties a soft currency's starting balance to a configurable refill record, whose max is read
 * through a delegate, and fixes the item key for lives and for shields.
 */
namespace Sorting.Meta;

/// <summary>A resource that comes back over time. A new player starts with its maximum.</summary>
public abstract class RefillableResource(string key, Resource_HardCurrency gems, RefillResourceVariable_Configurable dataConfig)
    : Resource_SoftCurrency(key, gems, start: () => dataConfig.Value.max)
{
    /// <summary>
    /// Read anew on each access, so a record that a caller keeps can go stale.
    /// </summary>
    public RefillData Config => dataConfig.Value;

    public IDisposable SubscribeToConfig(Action onChanged) => dataConfig.Subscribe(onChanged);
}

public sealed class CurrentLivesVariable(Resource_HardCurrency gems, RefillResourceVariable_Configurable livesDataConfig)
    : RefillableResource(ItemKeys.Lives, gems, livesDataConfig);

public sealed class CurrentShieldsVariable(Resource_HardCurrency gems, RefillResourceVariable_Configurable config)
    : RefillableResource(ItemKeys.Shields, gems, config);
