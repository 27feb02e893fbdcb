namespace Larkspin;

/// <summary>Follows the device's safe area.</summary>
public sealed class SimpleSafeArea() : SafeAreaBehaviour(SafeAreaSystem.Instance);
