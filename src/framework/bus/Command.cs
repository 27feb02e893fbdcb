namespace Larkspin;

/// <summary>A request to a subsystem. Each subclass is a group, and its static fields are the group's commands.</summary>
public abstract class Command(string name)
{
    public string Name => name;

    public override string ToString() => $"{GetType().Name}.{name}";
}
