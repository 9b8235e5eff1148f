namespace Tessavolant.Cafe;

/// <summary>Makes the small figures, for the café and for layouts.</summary>
public static class Figures
{
    /// <summary>From the feet to the top of the hair, in world units.</summary>
    public const float Height = 1.8f;

    const float Width = 1.1f;
    const float DogHeight = 0.8f;

    /// <summary>The skeleton that the heroine, the leads and the customers share. A <see cref="HouseCharacterSpine"/> dresses it.</summary>
    public static SkeletonAnimation NewSkeleton() => new("figure");

    /// <summary>A box of the given height with an undressed figure standing in it, facing left.</summary>
    public static Node Preview(out SkeletonAnimation skeleton, float height) =>
        Stand(skeleton = NewSkeleton(), height, height / Height);

    /// <summary>A character who stands in a layout in what he or she wears. The clothes' tables must have been loaded.</summary>
    public static Node Dressed(int characterId, float height)
    {
        var node = Preview(out var skeleton, height);
        new HouseCharacterSpine(skeleton, characterId).ShowFrontInFittingRoom();
        return node;
    }

    /// <summary>Pudding, trotting to the left; he also knows "idle". Half a figure's height suits him.</summary>
    public static Node Dog(out SkeletonAnimation skeleton, float height)
    {
        skeleton = new("dog");
        skeleton.Track.Set(HouseCharacterSpine.WALK_FORWORD_ANIMATION_NAME, loop: true);
        return Stand(skeleton, height, height / DogHeight);
    }

    static Node Stand(SkeletonAnimation skeleton, float height, float scale) =>
        Kit.Box(
                new Node("Skeleton") { Scale = new(scale) }
                    .Having(skeleton)
                    .Sized(0)
                    .At(Anchor.Bottom)
            )
            .Named("Figure")
            .Sized(Width * scale, height);
}
