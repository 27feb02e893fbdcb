namespace Sorting.Tools;

/// <summary>An amount that the game has reported as earned or spent.</summary>
/// <param name="ResourceId">An item's key, with a suffix where the amount is minutes of unlimited use.</param>
public sealed record Receipt(bool IsEarned, string Location, string ResourceId, long Amount, bool IsForAnAd)
{
    /// <summary>Null for an analytics event that is about something else.</summary>
    public static Receipt? Of(string name, Parameter[] parameters)
    {
        if (name is not ("resource_earned" or "resource_spent"))
            return null;

        var values = parameters.ToDictionary(parameter => parameter.parameterName, parameter => $"{parameter.parameterValue}");
        bool Is(string flag) => values.GetValueOrDefault(flag) == "true";
        return new Receipt(
            name == "resource_earned",
            Is("is_from_iap") ? RewardLocations.Purchase : values["location"],
            values["resource_id"],
            long.Parse(values["resource_amount"], provider: null),
            Is("is_from_rewarded"));
    }

    /// <summary>Whether it is for that entry, as it stands or multiplied after an ad.</summary>
    public bool Pays(ItemEntry entry) =>
        ResourceId == (entry.IsUnlimitedTime ? $"{entry.item}_unlimited" : entry.item)
        && (Amount == entry.amount || (IsForAnAd && (Amount % entry.amount == 0 || Amount == int.MaxValue)));
}
