namespace Larkspin;

/// <summary>Something that subsystems announce on the bus. The <see cref="Facade"/> keeps its subscribers.</summary>
public class Event;

/// <summary>A bus event that carries a value.</summary>
public class Event<T> : Event;
