using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Cuts its sprite's opaque area out of the sprites of one layer, within a range of orders, that allow it.</summary>
public sealed class SpriteMask : Component
{
    static readonly List<SpriteMask> masks = [];

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate(Node);
        }
    }
    public int SortingLayer { get; set; }
    public int LowestOrder { get; set; } = int.MinValue;
    public int HighestOrder { get; set; } = int.MaxValue;

    protected override void OnEnable() => masks.Add(this);

    protected override void OnDisable() => masks.Remove(this);

    internal static bool AnyCuts(SpriteRenderer target)
    {
        foreach (var mask in masks)
            if (mask.Cuts(target))
                return true;
        return false;
    }

    /// <summary>All that decides the holes cut into a sprite, which change with the masks rather than the sprite.</summary>
    internal static int CutState(SpriteRenderer target)
    {
        var state = 0;
        foreach (var mask in masks)
            if (mask.Cuts(target))
                state = HashCode.Combine(state, mask, mask.Sprite, mask.Node.LocalToWorld);
        return state;
    }

    internal static void CutHoles(SKCanvas canvas, SpriteRenderer target, Matrix3x2 targetToDevice)
    {
        if (!Matrix3x2.Invert(target.Node.LocalToWorld, out var worldToTarget))
            return;
        foreach (var mask in masks)
        {
            if (!mask.Cuts(target))
                continue;
            canvas.SetMatrix((mask.Node.LocalToWorld * worldToTarget * targetToDevice).ToSkia());
            mask.Sprite!.Draw(canvas, mask.Sprite.Bounds, Tint.Paint(Color.White, 1, SKBlendMode.DstOut));
        }
    }

    /// <summary>
    /// The shader of a sprite's picture with the masks' holes cut out of it, which it takes over; null while the picture
    /// cannot be drawn. The sprite's node is drawn under <paramref name="targetToDevice"/>, and the shader is painted
    /// under <paramref name="canvasToDevice"/>.
    /// </summary>
    internal static SKShader? Cut(
        SKShader? picture,
        SpriteRenderer target,
        in SKMatrix targetToDevice,
        in SKMatrix canvasToDevice
    )
    {
        if (
            picture is null
            || !canvasToDevice.TryInvert(out var fromDevice)
            || !Matrix3x2.Invert(target.Node.LocalToWorld, out var worldToTarget)
        )
            return picture;
        var toDevice = targetToDevice.ToMatrix();
        foreach (var mask in masks)
        {
            if (!mask.Cuts(target))
                continue;
            var maskToDevice = (mask.Node.LocalToWorld * worldToTarget * toDevice).ToSkia();
            var toShader = fromDevice.PreConcat(maskToDevice);
            if (mask.Sprite!.ShaderFor(mask.Sprite.Bounds, maskToDevice, toShader, isClear: true) is not { } hole)
                continue;
            var cut = SKShader.CreateCompose(picture, hole, SKBlendMode.DstOut);
            picture.Dispose();
            hole.Dispose();
            picture = cut;
        }
        return picture;
    }

    bool Cuts(SpriteRenderer target) =>
        Sprite is not null
        && target.SortingLayer == SortingLayer
        && target.SortingOrder >= LowestOrder
        && target.SortingOrder <= HighestOrder
        && Sprite.Bounds.Transform(Node.LocalToWorld).Overlaps(target.WorldBounds);
}
