using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// An animated figure standing on its node, in world units; under a canvas, scale the node up. It is posed only when
/// it is drawn.
/// </summary>
public sealed class SkeletonAnimation : WorldGraphic
{
    readonly SkeletonData data;
    readonly PaintedAhead faded = new();

    /// <param name="name">A file of <c>skeletons/</c>.</param>
    public SkeletonAnimation(string name)
    {
        data = SkeletonData.Load(name);
        // Made first, so that it lies beside the animation that advances it in every frame.
        Track = new(data);
        Skeleton = new(data, Invalidate);
    }

    public Skeleton Skeleton { get; }
    public AnimationTrack Track { get; }

    internal override Rect Bounds => data.Bounds;

    /// <summary>Puts the figure back as it was made, undressed and without an animation, for a body that is used again.</summary>
    public void Restart()
    {
        Track.Restart();
        Skeleton.Restart();
    }

    public override bool Contains(Vector2 localPoint) => Bounds.Contains(localPoint);

    protected override void Update()
    {
        if (Track.Advance(Time.Delta))
            Invalidate();
    }

    // Faded piece by piece, the figure would show its own arms through its clothes; so it is faded as a whole.
    internal override void PaintAhead(SKCanvas screen, SKSizeI screenSize, in Matrix3x2 toDevice, float alpha)
    {
        if (alpha * Alpha >= 1 || faded.Begin(screen, screenSize, toDevice, Bounds) is not { } canvas)
            return;
        DrawWhole(canvas);
        faded.End();
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var opacity = alpha * Alpha;
        if (opacity >= 1)
        {
            faded.Dispose();
            DrawWhole(canvas);
            return;
        }
        var paint = Tint.Paint(Color.White, opacity);
        if (faded.TryShow(canvas, paint))
            return;
        canvas.SaveLayer(Bounds.ToSkia(), paint);
        DrawWhole(canvas);
        canvas.Restore();
    }

    void DrawWhole(SKCanvas canvas)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[data.Bones.Length];
        Pose(bones);
        canvas.Scale((Skeleton.View.IsMirrored ? -1 : 1) * SkeletonData.DrawingUnit, -SkeletonData.DrawingUnit);
        foreach (var slot in Skeleton.View.Order)
        {
            var attachment = Track.ShownIn(slot) is { } shown ? Skeleton.Find(shown) : Skeleton.AttachedTo(slot);
            if (attachment is not null)
                SpriteBatch.Add(attachment.Region, bones[data.SlotBones[slot]]);
        }
        SpriteBatch.Flush(canvas, Tint.Paint(Color.WithAlpha(1), 1));
    }

    protected override void OnDisable() => faded.Dispose();

    protected override void OnDestroy() => faded.Dispose();

    /// <summary>Gives each bone the matrix that takes the unposed drawing to where the bone is now.</summary>
    internal void Pose(Span<Matrix3x2> bones)
    {
        var channels = BoneAnimation.BoneChannels.Length;
        Span<float> pose = stackalloc float[bones.Length * channels];
        Track.Apply(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            var (parentIndex, joint, isUpright) = data.Bones[i];
            var parent = parentIndex == SkeletonData.Bone.NoParent ? Matrix3x2.Identity : bones[parentIndex];
            if (isUpright)
                parent = Matrix3x2.CreateTranslation(Vector2.Transform(joint, parent) - joint);

            var values = pose.Slice(i * channels, channels);
            var (sin, cos) = MathF.SinCos(values[0] * Maths.DegreesToRadians);
            var scale = 1 + values[3];
            var local = new Matrix3x2(cos * scale, sin * scale, -sin * scale, cos * scale, 0, 0);
            local.Translation = joint + new Vector2(values[1], values[2]) - Vector2.TransformNormal(joint, local);
            bones[i] = local * parent;
        }
    }
}
