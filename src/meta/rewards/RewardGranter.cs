/*
 * Routes a reward by the type of its item and reports each resource grant with its location,
 * balance and cost. ApplyReward sorts bundle entries into special items, minutes of unlimited use
 * and plain counts, while RewardsManager calls the other public methods directly for purchases and
 * for gems that fly. Lives and shields go through their refill managers, other counted resources
 * straight to the resource.
 */
namespace Sorting.Meta;

/// <summary>Puts one reward where its kind belongs, and reports it.</summary>
public sealed class RewardGranter(Wallet wallet, LivesManager lives, ShieldsManager shields, AnalyticsManager analytics)
{
    public Resource_HardCurrency Gems => wallet.Gems;

    /// <summary>An entry that names no item of this game is logged and skipped.</summary>
    public void ApplyReward(ItemEntry reward, GrantTerms terms)
    {
        switch (reward.Item)
        {
            // Collected one by one, so an amount of 3 makes three calls and 0 makes none.
            case SpecialItem special:
                for (int i = 0; i < reward.amount; i++)
                    special.Collect(reward.id, terms.Location);
                break;
            // Must stand before the plain case, which would otherwise match too and turn 30
            // minutes of lives into 30 lives.
            case ItemResource item when reward.IsUnlimitedTime:
                GiveUnlimitedTime(item.variable, reward.amount, terms);
                break;
            case ItemResource item:
                // Give does not check the amount itself, so zero and negative counts are dropped
                // here, without a report.
                if (reward.amount > 0)
                    Give(item.variable, reward.amount, terms);
                break;
            default:
                InventoryLogger.Error($"The reward '{terms.Placement}' names the unknown item '{reward.item}'.");
                break;
        }
    }

    public void GiveUnlimitedTime(Resource resource, int minutes, GrantTerms terms)
    {
        if (resource == wallet.Lives)
            lives.AddUnlimitedTime(minutes);
        else
            wallet.PowerUps.AddUnlimitedTime(resource, minutes);
        Report($"{resource.LocalizationKey}_unlimited", minutes, resource.Value, terms);
    }

    /// <summary>Reports the balance before the grant.</summary>
    public void Give(Resource resource, int amount, GrantTerms terms)
    {
        // Has to precede the grant: with 5 in the wallet and 3 granted, the balance sent is 5.
        Report(resource.LocalizationKey, amount, resource.Value, terms);
        if (RefillerOf(resource) is not { } refiller)
            resource.Award(amount, terms.Placement);
        else if (terms.IsPaidFor)
            refiller.AddResourcesUnclamped(amount);
        else
            refiller.AddResources(amount);
    }

    /// <summary>Reports the balance after the grant.</summary>
    public void GiveFlyingGems(int amount, GrantTerms terms)
    {
        Gems.Award(amount, terms.Placement);
        Report(Gems.LocalizationKey, amount, Gems.Value, terms);
    }

    /// <summary>
    /// Null means that no refill manager looks after the resource, and Give then awards it
    /// directly.
    /// </summary>
    private RefillResourceManager? RefillerOf(Resource resource) =>
        resource == wallet.Lives ? lives : resource == wallet.Shields ? shields : null;

    private void Report(string resourceId, int amount, int balance, GrantTerms terms) =>
        analytics.TrackResourceEarned(terms.Location, resourceId, amount, balance, terms.Cost);
}
