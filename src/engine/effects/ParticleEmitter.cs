/*
 * Simulates a spray of short-lived sprites and draws them. Play sets how long throwing lasts and
 * emits the burst; Update then moves the live particles, emits those owed for the time passed and
 * may destroy the node. Emit fills the array through Spawn, and Draw reads it without changing it.
 * The first Count entries of the array are the live particles, and whatever removes one must keep
 * them packed.
 */
namespace Larkspin;

/// <summary>Throws particles from its rectangle. They are plain values in one array, so they make no garbage.</summary>
public class ParticleEmitter(ParticleSettings settings) : Graphic, IUpdatable
{
    /// <summary>
    /// Parallel to settings.Sprites: particles with the same sprite share one slot, and so one
    /// bake.
    /// </summary>
    private readonly SpriteSlot[] _slots = Array.ConvertAll(settings.Sprites, _ => new SpriteSlot());
    private Particle[] _particles = [];
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle carried from one update to the next.
    /// </summary>
    private float _owed;

    public ParticleSettings Settings => settings;

    /// <summary>How fast time passes for its particles.</summary>
    public float Speed { get; set; } = 1;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Destroys the emitter once it has played and its last particle is gone, or it is hidden before then.</summary>
    public bool DestroysWhenDone { get; set; }

    public int Count { get; private set; }

    /// <summary>Still throwing, or with particles in the air.</summary>
    public bool IsPlaying => Count > 0 || _secondsLeft > 0;

    public void Play()
    {
        // Without a rate nothing is timed, so IsPlaying then rests on Count alone.
        _secondsLeft = settings.Rate > 0 ? settings.Duration : 0;
        Emit(settings.Burst);
    }

    /// <summary>Throws no more; those in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _secondsLeft = 0;
        Count = clear ? 0 : Count;
    }

    public void Emit(int count)
    {
        if (count <= 0)
            return;
        // Once it has room the array is never resized: without a rate, a first burst above
        // Capacity sets the limit for later ones. Particles that don't fit are dropped.
        if (_particles.Length == 0)
            _particles = new Particle[settings.Rate > 0 ? settings.Capacity : Math.Max(settings.Capacity, count)];
        for (; count > 0 && Count < _particles.Length; count--)
            _particles[Count++] = Spawn(Engine.Current.CosmeticRandom);
    }

    /// <summary>Removes the particles inside an area of the stage, and tells how many there were.</summary>
    public int Absorb(Rect area)
    {
        var toStage = settings.StaysBehind ? Matrix3x2.Identity : StageMatrix;
        int before = Count;
        // Runs backwards so that the last particle, moved into the gap, has already been tested.
        for (int i = Count - 1; i >= 0; i--)
        {
            if (area.Contains(Vector2.Transform(_particles[i].Position, toStage)))
                _particles[i] = _particles[--Count];
        }

        return before - Count;
    }

    public void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;

        deltaTime *= Speed;
        // Moves before emitting, so that new particles are first drawn at age zero where they were
        // spawned.
        Move(deltaTime);
        // Only the throwing time left counts: at a rate of 10 with 0.05 s left, a 0.2 s update
        // owes 0.5. Speed must not be negative, as Clamp throws when its maximum is below its
        // minimum.
        _owed += settings.Rate * Math.Clamp(_secondsLeft, 0, deltaTime);
        _secondsLeft -= deltaTime;
        Emit((int)_owed);
        // With 2.7 owed, two are emitted and 0.7 is kept. Those that found no room are not owed
        // again.
        _owed %= 1;
        if (DestroysWhenDone && !IsPlaying)
            Destroy();
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        var space = settings.StaysBehind ? list.StageMatrix : list.NodeMatrix;
        if (list.IsForeseeing)
        {
            for (int i = 0; i < _slots.Length; i++)
                list.Draw(_slots[i], settings.Sprites[i], Shown(settings.Sprites[i]), Color, space);
        }

        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var sprite = settings.Sprites[particle.Sprite];
            var shown = Shown(sprite);
            float lived = particle.Age / particle.Life;
            float scale = particle.Scale * settings.ScaleOverLife.At(lived);
            // Flutter is in turns per second and squeezes the height by a cosine: at 0.5, the
            // sprite is edge-on after 0.5 s and upside down after 1 s.
            var matrix = Matrix3x2.CreateScale(scale, scale * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position);
            var color = particle.Color * Color * Color.White.WithAlpha(settings.AlphaOverLife.At(lived));
            list.Draw(_slots[particle.Sprite], sprite, shown, color, matrix * space);
        }
    }

    // All are baked at the largest size and scaled down, so that one bake serves a sprite.
    private Rect Shown(Sprite sprite) =>
        Rect.Around(default, sprite.Size * (settings.Size.Max / Math.Max(sprite.Size.X, sprite.Size.Y)));

    private protected override void RefreshContents()
    {
        if (!IsEnabled && DestroysWhenDone && IsPlaying)
            Destroy();
        else if (!IsEnabled)
            Stop(clear: true);
        else if (PlaysWhenEnabled)
            Play();
        base.RefreshContents();
    }

    /// <summary>
    /// Scale is a share of the largest size: a pick of 10 where the maximum is 40 gives 0.25, which
    /// Draw applies to a picture whose longer side is 40.
    /// </summary>
    private Particle Spawn(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(settings.Direction.Pick(random)));
        var direction = new Vector2(cos, sin);
        var start = Rect.At(new Vector2(random.Value, random.Value)) + (direction * settings.Radius.Pick(random));
        return new Particle
        {
            Position = settings.StaysBehind ? ToStage(start) : start,
            Velocity = direction * settings.Speed.Pick(random),
            Life = settings.Life.Pick(random),
            Scale = settings.Size.Pick(random) / settings.Size.Max,
            Rotation = settings.Rotation.Pick(random),
            Spin = settings.Spin.Pick(random),
            Flutter = settings.Flutter.Pick(random),
            Sprite = random.Range(0, settings.Sprites.Length),
            Color = random.Pick(settings.Colors),
        };
    }

    private void Move(float seconds)
    {
        // Exponential, so that drag doesn't depend on the frame rate: a drag of 2 keeps about 0.37
        // of the speed over 0.5 s, in one step or several.
        float speedKept = MathF.Exp(-settings.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * speedKept) + (settings.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Packs survivors towards the front in their order; the write index never passes the
            // one being read.
            if (particle.Age < particle.Life)
                _particles[alive++] = particle;
        }

        Count = alive;
    }

    private struct Particle
    {
        /// <summary>
        /// In stage units if settings.StaysBehind, otherwise in the node's own; Absorb and Draw
        /// pick their matrix to match.
        /// </summary>
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Rotation;
        public float Spin;
        public float Flutter;
        public int Sprite;
        public Color Color;
    }
}
