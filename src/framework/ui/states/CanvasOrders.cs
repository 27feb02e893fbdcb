namespace Larkspin;

/// <summary>What is drawn over what, from the back to the front.</summary>
public static class CanvasOrders
{
    public const int Background = -100;
    public const int Screen = 0;
    public const int ScreenEffects = 100;
    public const int NavigationBar = 200;
    public const int Banner = 250;
    public const int Popup = 300;
    public const int Rewards = 400;

    /// <summary>Rewards on their way to a counter.</summary>
    public const int FlyingEffects = 600;

    public const int PassivePopup = 700;
    public const int Debug = 800;
    public const int InputBlocker = 900;

    /// <summary>A popup that a sequence holding all other input waits for the player to answer.</summary>
    public const int AnsweredWhileBlocked = 950;

    public const int Loading = 1000;

    /// <summary>The generic popup: a message must be seen and answered even while the game blocks input.</summary>
    public const int Message = 1100;

    /// <summary>Full-screen ads and the store's sheet, which on a phone would be outside the game.</summary>
    public const int Services = 1200;
}
