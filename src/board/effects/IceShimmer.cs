namespace Sorting.Board;

/// <summary>Now and then a gleam runs across the ice that this lies on, and it glints.</summary>
internal sealed class IceShimmer : Component
{
    private const float MinDelay = 1.5f;
    private const float MaxDelay = 4;

    private readonly Shine _shiny = new() { Strength = 0.5f };
    private readonly ParticleEmitter _sparkles = new ParticleEmitter(BoardParticles.Glints).Stretch(30);

    protected override void OnCreated() => Node.With(_shiny, _sparkles);

    protected override void OnEnabled() => Run(Shimmer());

    private IEnumerator<Wait> Shimmer()
    {
        while (true)
        {
            yield return Wait.Seconds(Engine.Current.CosmeticRandom.Range(MinDelay, MaxDelay));
            _shiny.Play();
            _sparkles.Play();
            yield return Wait.Seconds(_shiny.Duration);
        }
    }
}
