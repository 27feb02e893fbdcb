namespace Sorting.Board;

/// <summary>Makes the particles of a beam vanish where they strike a target, and reports the first that does.</summary>
public sealed class BeamParticleTrigger : Component, IUpdatable
{
    private ParticleEmitter[] _systems = [];
    private Node? _targetCollider;
    private Action<Node>? _onFirstHit;

    public void Arm(Node target, Action<Node> onFirstHit) => (_targetCollider, _onFirstHit) = (target, onFirstHit);

    public void Update(float deltaTime)
    {
        if (_targetCollider is not { } target)
            return;

        int hits = 0;
        foreach (var system in _systems)
            hits += system.Absorb(target.StageBounds);
        if (hits == 0 || _onFirstHit is not { } report)
            return;

        _onFirstHit = null;
        report(target);
    }

    protected override void OnCreated() => _systems = [.. Node.FindAll<ParticleEmitter>(includeInactive: true)];
}
