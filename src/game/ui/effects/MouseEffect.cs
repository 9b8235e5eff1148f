/*
 * Plays a ring and sparkles where the pointer is. Layout builds both particle systems under one
 * node, so that Play can move them together before starting them.
 */
namespace Tessavolant.UI;

/// <summary>The ring and sparkles that answer every touch, over everything and in every scene.</summary>
[Template("Particle_TouchRing")]
public sealed class MouseEffect : View
{
    private const int SortingOrder = 1000;

    private Node spot = null!;
    private Particles[] mouseParticleList = [];

    public void Play()
    {
        // The node is moved under the persistent root once, on the first play that finds it
        // elsewhere, so that it outlives a scene change.
        if (Node.Parent != Scenes.Persistent.Root)
            Scenes.Persistent.Add(Node);
        // The position counts from the middle of the stage: on a stage 1000 wide, a pointer at 500
        // gives 0.
        spot.Position = Input.PointerPosition - Stage.Size / 2;
        foreach (var particles in mouseParticleList)
            particles.Play();
    }

    public void Stop()
    {
        foreach (var particles in mouseParticleList)
            particles.Stop();
    }

    protected override Node Layout()
    {
        var ring = new Particles
        {
            PlayOnEnable = false,
            Shape = ParticleShape.Ring,
            Colors = [Theme.Rose],
            Burst = 1,
            Lifetime = (0.35f, 0.35f),
            Size = (36, 36),
            Speed = (0, 0),
            EndScale = 3.5f,
        };
        spot = Kit.Box(new Node("Ring").Having(ring), Kit.Sparkles(out var sparkles, reach: 80));
        (sparkles.Burst, sparkles.Lifetime) = (6, (0.3f, 0.45f));
        mouseParticleList = [ring, sparkles];
        return Kit.Layer(SortingLayers.SystemMessage, SortingOrder).With(spot);
    }
}
