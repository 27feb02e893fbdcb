namespace Sorting.Meta;

/// <summary>A resource that comes back over time. A new player starts with its maximum.</summary>
public abstract class RefillableResource(string key, Resource_HardCurrency gems, RefillResourceVariable_Configurable config)
    : Resource_SoftCurrency(key, gems, start: () => config.Value.max)
{
    public RefillData Config => config.Value;

    public IDisposable SubscribeToConfig(Action onChanged) => config.Subscribe(onChanged);
}

public sealed class CurrentLivesVariable(Resource_HardCurrency gems, RefillResourceVariable_Configurable config)
    : RefillableResource(ItemKeys.Lives, gems, config);

public sealed class CurrentShieldsVariable(Resource_HardCurrency gems, RefillResourceVariable_Configurable config)
    : RefillableResource(ItemKeys.Shields, gems, config);
