/*
 * Creates the player's resources, adds them to storage and registers them in the item catalogue.
 * The constructor's order matters: Gems must exist before Lives and Shields, which take it as an
 * argument, and everything must be assigned before Resources is read for the catalogue.
 */
namespace Sorting.Meta;

/// <summary>Everything that the player can own, stored and listed in the item catalogue.</summary>
public sealed class Wallet
{
    /// <param name="iconOf">The picture of an item, by its key.</param>
    public Wallet(StorageSystem storage, RemoteRecords remote, Func<string, Sprite?> iconOf)
    {
        ShopMisc = remote.Add(new ShopMiscVariable_Configurable());
        Gems = storage.Add(new Resource_HardCurrency(ItemKeys.Gems) { Image = iconOf(ItemKeys.Gems) });
        Lives = storage.Add(new CurrentLivesVariable(Gems, RefillOf(ItemKeys.Lives)) { Image = iconOf(ItemKeys.Lives) });
        Shields = storage.Add(new CurrentShieldsVariable(Gems, RefillOf(ItemKeys.Shields)) { Image = iconOf(ItemKeys.Shields) });
        Stars = storage.Add(new Resource(ItemKeys.Stars) { Image = iconOf(ItemKeys.Stars) });
        PowerUps = new PowerUpStock(storage, iconOf);
        Items.Register(Resources.Select(resource => new ItemResource(resource.Key, resource)));

        // Gives each refillable resource its own remote record, named from its key: "lives" reads
        // "lives_refill".
        RefillResourceVariable_Configurable RefillOf(string key) => remote.Add(new RefillResourceVariable_Configurable(key));
    }

    public ShopMiscVariable_Configurable ShopMisc { get; }

    public Resource_HardCurrency Gems { get; }

    public CurrentLivesVariable Lives { get; }

    public CurrentShieldsVariable Shields { get; }

    public Resource Stars { get; }

    public PowerUpStock PowerUps { get; }

    /// <summary>
    /// A resource left out of this list is still stored but never registered as an item.
    /// </summary>
    public IEnumerable<Resource> Resources => [Gems, Lives, Shields, Stars, .. PowerUps.Resources];
}
