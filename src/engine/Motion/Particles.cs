using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Emits small shapes or sprites that fly, turn and fade in the node's space.</summary>
public sealed class Particles : WorldGraphic
{
    const float FadeInShare = 0.12f,
        FadeOutShare = 0.4f;

    readonly List<Particle> particles = [];
    float age,
        owed;
    bool isEmitting;

    /// <summary>Raised when emission has ended and the last particle is gone.</summary>
    public event Action? Finished;

    public ParticleShape Shape { get; set; } = ParticleShape.Sparkle;

    /// <summary>Drawn in place of the shape when set.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];
    public bool Additive { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second, for <see cref="Duration"/> seconds or, when looping, for ever.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; }
    public bool Loop { get; set; }

    /// <summary>The size of the box, centred on the node, in which particles are born.</summary>
    public Vector2 Area { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Size { get; set; } = (24, 48);
    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at death over its size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>What the live particles cover, each turned any way at its largest; the node's origin when none is.</summary>
    internal override Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
                return default;
            // A shape is one unit wide about its origin, a sprite one unit wide and as tall as its proportions make it.
            var tall = Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1;
            var reach = MathF.Sqrt(1 + tall * tall) / 2 * MathF.Max(1, EndScale);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var extent = new Vector2(particle.Size * reach);
                (min, max) = (
                    Vector2.Min(min, particle.Position - extent),
                    Vector2.Max(max, particle.Position + extent)
                );
            }
            return Rect.Between(min, max);
        }
    }

    public void Play()
    {
        (age, owed, isEmitting) = (0, 0, true);
        Emit(Burst);
    }

    /// <summary>Ends emission, and either lets the particles live out their time or removes them.</summary>
    public void Stop(bool clear = false)
    {
        isEmitting = false;
        if (clear)
            particles.Clear();
        Invalidate();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Draw(Direction) * Maths.DegreesToRadians);
            particles.Add(
                new()
                {
                    Position = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Area,
                    Velocity = new Vector2(cos, sin) * Draw(Speed),
                    Lifetime = Draw(Lifetime),
                    Size = Draw(Size),
                    Spin = Draw(Spin),
                    Color = Rng.Pick(Colors),
                }
            );
        }

        static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        if (isEmitting)
        {
            owed += Rate * Time.Delta;
            Emit((int)owed);
            owed %= 1;
            age += Time.Delta;
            isEmitting = Loop || age < Duration;
        }
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * Time.Delta) + Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Invalidate();
        if (!IsPlaying)
            Finished?.Invoke();
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var placed = canvas.TotalMatrix.ToMatrix();
        var blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var fade = Maths.Clamp01(MathF.Min(life / FadeInShare, (1 - life) / FadeOutShare));
            var local =
                Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.Apply(life)))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age * Maths.DegreesToRadians);
            local.Translation = particle.Position;
            canvas.SetMatrix((local * placed).ToSkia());

            var paint = Tint.Paint(particle.Color * Color, alpha * fade, blend);
            if (Sprite is { } sprite)
            {
                var size = sprite.Size / sprite.Size.X;
                sprite.Draw(canvas, new(-size / 2, size), paint);
            }
            else if (PixelsAcross(canvas.TotalMatrix) > ParticleOutlines.PictureSide)
            {
                paint.ColorFilter = null;
                canvas.DrawPath(Shape.Outline(), paint);
            }
            else
                Shape.Picture().Draw(canvas, ParticleOutlines.PictureArea, paint);
        }
    }

    // How many of the device's pixels a shape's picture would cover across, under the matrix that it is drawn with.
    static float PixelsAcross(SKMatrix matrix) =>
        MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY))
        * ParticleOutlines.PictureArea.Width;

    struct Particle
    {
        public Vector2 Position,
            Velocity;
        public float Age,
            Lifetime,
            Size,
            Spin;
        public Color Color;
    }
}
