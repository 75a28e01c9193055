using SkiaSharp;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;

namespace Tidewick.Engine.Graphics.Animation;

/// <summary>
/// Sends out copies of a sprite that drift, grow and fade. Distances are in local units, and they move with the object.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadeInShare = 0.15f;
    private const float FadeOutShare = 0.5f;

    private readonly List<Particle> _particles = [];
    private float _owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Velocity { get; init; }

    /// <summary>How far, either way, a particle's velocity may differ.</summary>
    public Vector2 VelocitySpread { get; init; }

    public Vector2 Acceleration { get; init; }

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public bool IsEmitting { get; private set; } = true;

    public void Play() => IsEmitting = true;

    /// <summary>Sends out no more; those under way live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            _particles.Add(
                new Particle(Scatter(Area / 2), Velocity + Scatter(VelocitySpread), Rng.Range(-Spin, Spin), Now));
    }

    private double Now => UsesRealTime ? Time.UnscaledNow : Time.Now;

    protected override void OnEnabled() => _owed = 1;

    protected override void OnDisabled() => _particles.Clear();

    protected override void OnFrame()
    {
        var expired = 0;
        while (expired < _particles.Count && Now - _particles[expired].Birth >= Lifetime)
            expired++;
        _particles.RemoveRange(0, expired);

        if (!IsEmitting || Rate <= 0)
            return;

        _owed += Rate * (UsesRealTime ? Time.UnscaledDelta : Time.Delta);
        Burst((int)_owed);
        _owed %= 1;
    }

    internal override bool CanBeStill => false;

    internal override GraphicLook LookOf(in DrawContext context) => default;

    /// <summary>Around every particle as it is now, with room for it to turn.</summary>
    internal override SKRect? DrawnArea(in DrawContext context)
    {
        var size = ParticleSize;
        var area = SKRect.Empty;
        foreach (var particle in _particles)
        {
            var (place, half) = Where(particle, size);
            var reach = half.Length();
            var around = new SKRect(place.X - reach, -place.Y - reach, place.X + reach, -place.Y + reach);
            area = area.IsEmpty ? around : SKRect.Union(area, around);
        }

        return area;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var size = ParticleSize;
        foreach (var particle in _particles)
        {
            var age = (float)(Now - particle.Birth);
            var life = age / Lifetime;
            var (place, half) = Where(particle, size);
            var alpha = Math.Min(1, Math.Min(life / FadeInShare, (1 - life) / FadeOutShare));

            context.Canvas.Save();
            context.Canvas.Translate(place.X, -place.Y);
            context.Canvas.RotateDegrees(particle.Spin * age);
            var tint = context.Color with { A = context.Color.A * alpha };
            context.Sprites.Draw(context, Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), tint);
            context.Canvas.Restore();
        }
    }

    /// <summary>Under a canvas a local unit is a pixel; in the world it is a hundred of them.</summary>
    private Vector2 ParticleSize => Sprite.PixelSize / (Owner.FindAbove<Canvas>() is null ? Sprite.PixelsPerUnit : 1);

    /// <returns>The particle's centre, and half its size.</returns>
    private (Vector2 Place, Vector2 Half) Where(Particle particle, Vector2 size)
    {
        var age = (float)(Now - particle.Birth);
        var place = particle.Start + (particle.Velocity * age) + (Acceleration * age * age / 2);
        return (place, size * float.Lerp(StartScale, EndScale, age / Lifetime) / 2);
    }

    private static Vector2 Scatter(Vector2 reach) => new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));

    private readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Spin, double Birth);
}
