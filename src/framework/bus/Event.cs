namespace Larkspin;

/// <summary>The name of something that subsystems announce on the bus. Its subscribers are kept by the <see cref="Facade"/>.</summary>
public class Event;

/// <summary>A bus event that carries a value.</summary>
public class Event<T> : Event;
