namespace Sorting.Board;

/// <summary>Carries the power-up that the player should be reminded of.</summary>
public sealed class ShowPowerUpHintRequestedEvent : _GenericEvent<PowerUps>;
