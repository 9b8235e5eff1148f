namespace Tessavolant.UI;

/// <summary>Makes the graphic on its node flicker like a flame, and if wanted swell and wander too.</summary>
public sealed class PerlinNoiseTransparency : Component
{
    /// <summary>Far enough from the first row of the noise to be unrelated to it.</summary>
    private const float VerticalNoiseRow = 1000;

    public float speed = 1;
    public float minAlpha;
    public float maxAlpha = 1;

    public bool scaleOnOff;
    public float speedScale = 1;
    public float minScale = 1;
    public float maxScale = 2;

    public bool enablePositionChange;
    public float positionRange = 2;
    public float speedPosition = 1;

    private Graphic? graphic;

    protected override void Start() => graphic = Node.Get<Graphic>();

    protected override void Update()
    {
        graphic?.Alpha = Maths.Lerp(minAlpha, maxAlpha, Noise(speed));
        if (scaleOnOff)
            Node.Scale = new Vector2(Maths.Lerp(minScale, maxScale, Noise(speedScale)));
        if (enablePositionChange)
        {
            var drift = new Vector2(Noise(speedPosition), Noise(speedPosition, VerticalNoiseRow)) - new Vector2(0.5f);
            Node.WorldPosition += drift * positionRange;
        }
    }

    private static float Noise(float rate, float row = 0) => Maths.PerlinNoise((float)Time.Elapsed * rate, row);
}
