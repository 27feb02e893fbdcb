/*
 * Holds the tutorial's on/off switches, all false until the record sets them.
 */
namespace Sorting.Meta;

/// <summary>How a new player is led in.</summary>
public sealed class TutorialSettings
{
    public bool first_launch_in_gameplay;
    public bool first_powerup_is_free;
    public bool magnet_enable_tutorial;
    public bool magicwand_enable_tutorial;
    public bool timerfreeze_enable_tutorial;
    public bool shuffle_enable_tutorial;

    /// <summary>
    /// A power-up without an arm here gets false, so a new one has its tutorial off until it gains
    /// a field and an arm.
    /// </summary>
    public bool IsTutorialPowerUpEnabled(PowerUps powerUp) => powerUp switch
    {
        PowerUps.Shuffle => shuffle_enable_tutorial,
        PowerUps.Magnet => magnet_enable_tutorial,
        PowerUps.TimerFreeze => timerfreeze_enable_tutorial,
        PowerUps.MagicWand => magicwand_enable_tutorial,
        _ => false,
    };
}

public sealed class TutorialSettingsVariable_Configurable() : Variable_Configurable<TutorialSettings>("tutorial_settings");
