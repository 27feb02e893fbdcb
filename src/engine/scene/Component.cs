namespace Larkspin;

/// <summary>Behaviour that is added to a node and lives as long as it does.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"The {GetType().Name} has not been added to a node.");

    internal override bool RunsOnRealTime => _node is { RunsOnRealTime: true };

    private protected override bool IsHostEnabled => _node is { IsEnabled: true };

    internal void AttachTo(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"The {GetType().Name} already has a node.");
        Refresh();
    }

    private protected override void Dismantle() => _node?.Forget(this);
}
