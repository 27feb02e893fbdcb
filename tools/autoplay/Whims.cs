namespace Sorting.Tools;

/// <summary>The buttons that lead off the straight road, and how likely a player who sees one is to press it.</summary>
public static class Whims
{
    private static readonly Dictionary<string, float> Chances = new()
    {
        // Around a level.
        ["pick_extra_time"] = 0.1f,
        ["pick_super_magnet"] = 0.1f,
        ["streak_info"] = 0.03f,
        ["multiply"] = 0.15f,
        ["revive_power_up"] = 0.6f,
        ["revive_gems"] = 0.3f,
        ["revive_ad"] = 0.4f,
        ["no"] = 0.15f,
        ["refill_gems"] = 0.3f,
        ["refill_ad"] = 0.4f,
        ["buy_with_gems"] = 0.4f,
        ["buy_with_ad"] = 0.5f,

        // At home.
        ["wheel"] = 0.12f,
        ["kite_rally"] = 0.08f,
        ["tab_shop"] = 0.06f,
        ["tab_collections"] = 0.02f,
        ["chapter"] = 0.02f,
        ["star_chest"] = 0.02f,
        ["butterfly_chest"] = 0.02f,
        ["streak_ladder"] = 0.03f,
        ["starter_pack"] = 0.02f,
        ["limited_pack"] = 0.02f,
        ["no_ads"] = 0.02f,
        ["settings"] = 0.03f,
        ["lives"] = 0.03f,
        ["shields"] = 0.03f,

        // On the screens that those open.
        ["spin"] = 0.9f,
        ["footer"] = 0.6f,
        ["info"] = 0.3f,
        ["language"] = 0.3f,
        ["rate_us"] = 0.3f,
        ["stars_5"] = 0.5f,
        ["buy"] = 0.1f,
        ["free_gems"] = 0.5f,
        ["store_confirm"] = 0.7f,
    };

    /// <summary>The name that a button goes by: its own, or else that of the view which it is part of.</summary>
    public static string NameOf(Node button) => button is { Name: "", Parent: { } parent } ? NameOf(parent) : button.Name;

    public static float ChanceOf(Button button) => Chances.GetValueOrDefault(NameOf(button));
}
