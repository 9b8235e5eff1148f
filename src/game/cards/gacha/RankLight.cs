/*
 * Builds a stack of lights and three particle emitters once, and lets a prize's rank decide how
 * much of it shows. SetRank must come before Burst, which reads the stored rank and emits in the
 * colours set there. FallBehind suits prizes that stand side by side: it moves the light out of
 * its cell, so later changes to the cell no longer carry it along.
 */
namespace Tessavolant.Cards;

/// <summary>The light behind a prize: the higher its rank, the more there is of it. It suits a prize 600 units wide.</summary>
public sealed class RankLight : View
{
    Image glow = null!,
        rays = null!,
        counterRays = null!,
        halo = null!;
    Particles sparks = null!,
        rings = null!,
        petals = null!;
    int rank;

    public static Color[] ColorsOf(int rank) =>
        rank >= (int)Rank.UR ? GachaArt.Rainbow : [Theme.OfRank(rank), Theme.OfRank(rank).Pale(), Color.White];

    public void SetRank(int rank)
    {
        this.rank = rank;
        var color = Theme.OfRank(rank);
        (glow.Color, rays.Color, counterRays.Color) = (color, color.WithAlpha(0.8f), Theme.Honey.WithAlpha(0.5f));
        // The glow shows at every rank; each further light has a threshold of its own.
        rays.Node.Active = rank >= (int)Rank.SR;
        counterRays.Node.Active = rank >= (int)Rank.SSR;
        halo.Node.Active = rank >= (int)Rank.MR;
        halo.Sprite = GachaArt.Sprite(rank >= (int)Rank.UR ? "Gashapon_Halo_Rainbow" : "Gashapon_Halo_Gold");
        sparks.Colors = petals.Colors = ColorsOf(rank);
        rings.Colors = [color.WithAlpha(0.45f)];
    }

    /// <summary>Throws out sparks, and from SSR on petals too.</summary>
    public void Burst()
    {
        // Sparks grow with the square: rank 3 throws 18, rank 4 throws 32. Rings count the steps
        // above R, and petals come 16 to each step above SR, so R has no rings and SR no petals.
        sparks.Emit(rank * rank * 2);
        rings.Emit(rank - (int)Rank.R);
        petals.Emit((rank - (int)Rank.SR) * 16);
    }

    /// <summary>Leaves its cell for the back of the cell's parent, where it cannot wash out the neighbours.</summary>
    public void FallBehind(Node cell)
    {
        // With keepWorld the light stays where the cell had placed it, although its parent
        // changes.
        Node.SetParent(cell.Parent, keepWorld: true);
        Node.SetAsFirstSibling();
        Node.Active = true;
    }

    protected override Node Layout()
    {
        sparks = Thrown(ParticleShape.Sparkle);
        petals = Thrown(ParticleShape.Petal);
        (petals.Additive, petals.Gravity, petals.Lifetime) = (false, new(0, -420), (1.6f, 2.6f));
        // The rings stand still and only grow: one that starts at 180 ends at 1260.
        rings = new Particles
        {
            Shape = ParticleShape.Ring,
            Additive = true,
            Speed = (0, 0),
            Size = (180, 320),
            Lifetime = (0.4f, 0.9f),
            EndScale = 7,
        };
        return Kit.Box(
                GachaArt.Light(out glow, Glyph.Glow, 1700),
                GachaArt.Light(out rays, Glyph.Rays, 2200).Spinning(20),
                GachaArt.Light(out counterRays, Glyph.Rays, 1700).Spinning(-13),
                GachaArt.Light(out halo, Glyph.Glow, 1300).Spinning(30),
                GachaArt.Emitter(rings),
                GachaArt.Emitter(sparks),
                GachaArt.Emitter(petals)
            )
            .Sized(0)
            .At(Anchor.Center);
    }

    static Particles Thrown(ParticleShape shape) =>
        new()
        {
            Shape = shape,
            Additive = true,
            Speed = (900, 2400),
            Drag = 2.6f,
            Size = (36, 96),
            Spin = (-200, 200),
            Lifetime = (0.9f, 1.6f),
            EndScale = 0.5f,
        };
}
